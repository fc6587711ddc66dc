namespace Velmora.UI;

/// <summary>One element's way into a panel. A fade has a group, and every other motion a rectangle.</summary>
public sealed record AnimatedPanelTargetData<T>(T StartValue, T EndValue)
{
    public AnimatedPanelTargetData(CanvasGroup group, T start, T end) : this(start, end) => Group = group;

    public AnimatedPanelTargetData(AnchoredRect rect, T start, T end) : this(start, end) => Rect = rect;

    public CanvasGroup? Group { get; }
    public AnchoredRect? Rect { get; }
}
