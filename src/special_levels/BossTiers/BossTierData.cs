using VelmoraCore.Utils;

namespace Velmora.Skeinwork.Boss;

/// <summary>The number, name and look of a boss tier.</summary>
public sealed class BossTierData : DataAsset
{
    public int TierNumber = 1;
    public string DisplayName = "Tier 1";
    public Color Color = Color.White;
    public Picture? Icon, TierImage;
    public required Template<BossTierItem> ItemTemplate;
    public UIGradientColors BackgroundGradient, BottomShadowGradient;
}
