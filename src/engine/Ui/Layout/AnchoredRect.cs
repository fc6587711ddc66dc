namespace Skeinwork.Engine;

/// <summary>
/// A rectangle around its object's transform, tied to the rectangle above it. The transform stays the one truth about where the
/// object is: anchoring only shifts it when its anchor point moves, so either may be set or tweened.
/// </summary>
public sealed class AnchoredRect : Component
{
    /// <summary>Rectangles wake early, so that other components find them in place.</summary>
    internal const int WakingOrder = -10000;

    const int MostPasses = 4;

    Vector2 origin;
    Transform? parentSeen;
    bool hasWoken, isArranged;

    /// <summary>Corners within the frame, from (0, 0) at its lower left to (1, 1). Where they differ, the rectangle stretches.</summary>
    public Vector2 LowAnchor { get; set; } = Anchor.Centre;

    /// <inheritdoc cref="LowAnchor"/>
    public Vector2 HighAnchor { get; set; } = Anchor.Centre;

    /// <summary>The point of the rectangle that the transform stands on.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Centre;

    /// <summary>The size beyond the span of the anchors: the whole size, along an axis that does not stretch.</summary>
    public Vector2 ExtraSize { get; set; } = new(100);

    /// <summary>Takes the width of the label or layout on the same object.</summary>
    public bool HugsWidth { get; set; }

    public bool HugsHeight { get; set; }

    /// <summary>Keeps the whole parent as its frame, even when the parent lays out its children.</summary>
    public bool Floats { get; set; }

    /// <summary>The pivot's offset from the anchor point.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            if (hasWoken) Follow();
            return Transform.LocalPosition.XY() - origin;
        }
        set
        {
            if (hasWoken) Follow();
            Transform.LocalPosition = new(origin + value, Transform.LocalPosition.Z);
        }
    }

    public Vector2 Size => LowAnchor == HighAnchor ? ExtraSize : Frame.Size * (HighAnchor - LowAnchor) + ExtraSize;

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Area
    {
        get
        {
            var size = Size;
            return new(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    public Vector2 ScreenCentre => Transform.ToWorldPoint(new(Area.Center, 0)).XY();

    public override int ExecutionOrder => WakingOrder;

    /// <summary>The place that the parent's layout has set aside for this rectangle.</summary>
    internal Rect? Slot { get; set; }

    Rect Frame => Slot ?? Transform.Parent?.SceneObject.FindAbove<AnchoredRect>()?.Area ?? default;

    public Vector2 ScreenToLocal(Vector2 point) => Transform.ToLocalPoint(new(point, 0)).XY();

    public bool ContainsScreenPoint(Vector2 point) => Transform.Scale is { X: not 0, Y: not 0 } && Area.Contains(ScreenToLocal(point));

    /// <param name="axis">0 for x, 1 for y.</param>
    public bool Stretches(int axis) => LowAnchor[axis] != HighAnchor[axis];

    protected override void AtEnable()
    {
        if (!isArranged) Arrange(SceneObject);
    }

    protected override void AtDisable() => isArranged = false;

    /// <summary>Places an object and all below it. Widths flow down and heights up, so a change takes a few passes to settle.</summary>
    internal static void Arrange(SceneObject node)
    {
        var rect = node.Find<AnchoredRect>();
        var content = rect is null ? null : node.Find<IRectContent>();
        rect?.Follow();
        rect?.isArranged = true;
        for (int pass = 0; pass < MostPasses; pass++)
        {
            var children = node.Transform.Children;
            for (int i = 0; i < children.Count; i++)
                if (children[i].SceneObject.Active) Arrange(children[i].SceneObject);

            bool resized = content is not null && rect!.Hug(content), moved = content is Layout layout && layout.AssignSlots();
            if (!resized && !moved) break;
        }
    }

    /// <summary>Carries the transform along with the anchor point. Given a new parent, it stays where the transform put it.</summary>
    internal void Follow()
    {
        bool adopted = hasWoken && Transform.Parent != parentSeen;
        if (adopted) Slot = null;
        var frame = Frame;
        var point = frame.Min + frame.Size * (LowAnchor + (HighAnchor - LowAnchor) * Pivot);
        if (point != origin && !adopted) Transform.LocalPosition += new Vector3(point - origin, 0);
        (origin, parentSeen, hasWoken) = (point, Transform.Parent, true);
    }

    bool Hug(IRectContent content)
    {
        if (!HugsWidth && !HugsHeight) return false;
        var (before, wanted) = (ExtraSize, content.ContentSize);
        ExtraSize = new(HugsWidth ? wanted.X : before.X, HugsHeight ? wanted.Y : before.Y);
        return ExtraSize != before;
    }
}

/// <summary>What a rectangle can hug.</summary>
interface IRectContent
{
    Vector2 ContentSize { get; }
}
