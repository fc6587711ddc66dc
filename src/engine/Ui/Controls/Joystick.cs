namespace Skeinwork.Engine;

/// <summary>An on-screen stick: the pointer's offset from the middle of the rectangle, while it is held.</summary>
public sealed class Joystick : Control
{
    public AnchoredRect? Knob { get; init; }

    /// <summary>At most 1 long.</summary>
    public Vector2 Axes { get; private set; }

    public override bool KeepsDrag => true;

    protected override void AtDisable() => Tilt(Vector2.Zero);

    protected override void Operate(PointerEventKind kind, PointerEvent pointer)
    {
        if (kind == PointerEventKind.Up) Tilt(Vector2.Zero);
        if (kind is PointerEventKind.Down or PointerEventKind.Drag)
            Tilt((Rect.ScreenToLocal(pointer.Position) - Rect.Area.Center) / (Rect.Size / 2));
    }

    void Tilt(Vector2 towards)
    {
        Axes = towards / Math.Max(towards.Length(), 1);
        Knob?.AnchoredPosition = Axes * Rect.Size / 2;
    }
}
