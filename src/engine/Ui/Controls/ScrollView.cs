namespace Skeinwork.Engine;

/// <summary>A window on a longer child, moved by dragging, flicking or the wheel. It runs on real time.</summary>
public sealed class ScrollView : Control
{
    const float Friction = 3.2f, EdgeFriction = 22, Spring = 14, Give = 0.35f, WheelStep = 190, RestingSpeed = 6;

    float velocity, wheelLeft, grabbedAt, lastOffset;
    bool held;

    /// <summary>A child, which the view anchors to its top or left edge.</summary>
    public required AnchoredRect Content { get; init; }

    public bool Horizontal { get; init; }

    /// <summary>Marks the visible stretch along its parent, and is hidden while everything fits.</summary>
    public AnchoredRect? Thumb { get; init; }

    public SceneEvent Scrolled { get; } = new();

    /// <summary>How far the content has been moved from its start, in units.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition[Axis] * Sign;
        set
        {
            (velocity, wheelLeft) = (0, 0);
            MoveTo(Math.Clamp(value, 0, Range));
        }
    }

    public float Range => Math.Max(Content.Size[Axis] - Rect.Size[Axis], 0);

    /// <summary>1 at the top and 0 at the bottom.</summary>
    public float VerticalPosition { get => 1 - Maths.Fraction(0, Range, Offset); set => Offset = (1 - value) * Range; }

    /// <summary>The content must be anchored before anything is laid out.</summary>
    public override int ExecutionOrder => AnchoredRect.WakingOrder - 2;

    int Axis => Horizontal ? 0 : 1;
    int Sign => Horizontal ? -1 : 1;

    /// <summary>Scrolls at once until something inside the content is in the middle, or as near as it can get.</summary>
    public void Reveal(Transform item) => Offset -= (Rect.ScreenToLocal(item.Position.XY()) - Rect.Area.Center)[Axis] * Sign;

    protected override void AtCreation()
    {
        if (SceneObject.Find<Clipping>() is null) SceneObject.Add(new Clipping());
        float start = Horizontal ? 0 : 1;
        Content.LowAnchor = Content.LowAnchor.WithElement(Axis, start);
        Content.HighAnchor = Content.HighAnchor.WithElement(Axis, start);
        Content.Pivot = Content.Pivot.WithElement(Axis, start);
    }

    protected override void AtDisable() => (held, velocity, wheelLeft) = (false, 0, 0);

    protected override void EachFrame()
    {
        float seconds = World.Time.RealDelta;
        held &= World.Input.PointerHeld;
        if (World.Input.PointerPressed && Rect.ContainsScreenPoint(World.Input.Pointer)) velocity = 0;
        if (!held) Coast(seconds);
        else if (seconds > 0) velocity = Maths.Blend(velocity, (Offset - lastOffset) / seconds, seconds * 20);
        lastOffset = Offset;
        PlaceThumb();
    }

    protected override void Operate(PointerEventKind kind, PointerEvent pointer)
    {
        if (kind == PointerEventKind.Wheel) (velocity, wheelLeft) = (0, wheelLeft - pointer.Notches * WheelStep);
        if (kind == PointerEventKind.DragStart) (held, wheelLeft, grabbedAt) = (true, 0, Along(pointer.PressedAt) - Offset);
        if (kind != PointerEventKind.Drag) return;

        float wanted = Along(pointer.Position) - grabbedAt;
        MoveTo(float.Lerp(Math.Clamp(wanted, 0, Range), wanted, Give));
    }

    float Along(Vector2 screenPoint) => Rect.ScreenToLocal(screenPoint)[Axis] * Sign;

    void Coast(float seconds)
    {
        float offset = Offset + velocity * seconds, inside = Math.Clamp(offset, 0, Range), settling = 1 - MathF.Exp(-Spring * seconds);
        velocity = Math.Abs(velocity) < RestingSpeed ? 0 : velocity * MathF.Exp(-(offset == inside ? Friction : EdgeFriction) * seconds);
        float wheeled = Math.Abs(wheelLeft) < 0.5f ? wheelLeft : wheelLeft * settling;
        wheelLeft -= wheeled;
        float overshoot = Math.Abs(offset - inside) < 0.5f ? 0 : (offset - inside) * (1 - settling);
        MoveTo(Math.Clamp(inside + wheeled, 0, Range) + overshoot);
    }

    void MoveTo(float offset)
    {
        if (Math.Abs(offset - Offset) < 0.001f) return;
        Content.AnchoredPosition = Content.AnchoredPosition.WithElement(Axis, offset * Sign);
        Scrolled.Raise();
    }

    void PlaceThumb()
    {
        Thumb?.SceneObject.Active = Range > 1;
        if (Thumb is null || Range <= 1) return;
        float share = Math.Max(Rect.Size[Axis] / Content.Size[Axis], 0.08f);
        float start = (1 - share) * (Horizontal ? 1 - VerticalPosition : VerticalPosition);
        (Thumb.LowAnchor, Thumb.HighAnchor) = (Thumb.LowAnchor.WithElement(Axis, start), Thumb.HighAnchor.WithElement(Axis, start + share));
    }
}
