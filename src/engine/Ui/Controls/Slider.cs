namespace Skeinwork.Engine;

/// <summary>A value from 0 at the left end of a track to 1 at the right.</summary>
public sealed class Slider : Control
{
    float current;

    /// <summary>The stretch that the handle travels.</summary>
    public required AnchoredRect Track { get; init; }

    /// <summary>A child of the track.</summary>
    public AnchoredRect? Handle { get; init; }

    public Image? Filling { get; init; }

    public float Value
    {
        get => current;
        set
        {
            float before = current;
            SetSilently(value);
            if (current != before) Changed.Raise(current);
        }
    }

    public SceneEvent<float> Changed { get; } = new();

    public override bool KeepsDrag => true;

    public void SetSilently(float value)
    {
        current = Maths.Clamp01(value);
        Filling?.FillAmount = current;
        Handle?.LowAnchor = Handle.HighAnchor = new(current, 0.5f);
    }

    protected override void AtCreation() => SetSilently(current);

    protected override void Operate(PointerEventKind kind, PointerEvent pointer)
    {
        if (kind is PointerEventKind.Down or PointerEventKind.Drag)
            Value = Maths.Fraction(Track.Area.Min.X, Track.Area.Max.X, Track.ScreenToLocal(pointer.Position).X);
    }
}
