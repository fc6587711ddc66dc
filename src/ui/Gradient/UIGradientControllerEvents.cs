namespace VelmoraCore.Utils;

/// <summary>Lets any screen recolour the background without holding it. The flag of each request asks for a gradual change.</summary>
public sealed class UIGradientControllerEvents : DataAsset
{
    public readonly SceneEvent<UIGradientColors, bool> OnSetTwoColors = new(), OnSetAllColors = new();
    public readonly SceneEvent<bool> OnRestoreOriginalColors = new();

    public void TriggerSetTwoColors(UIGradientColors colors, bool animate) => OnSetTwoColors.Raise(colors, animate);
    public void TriggerSetAllColors(UIGradientColors colors, bool animate) => OnSetAllColors.Raise(colors, animate);
    public void TriggerRestoreOriginalColors(bool animate) => OnRestoreOriginalColors.Raise(animate);
}
