using VelmoraCore.Utils;

namespace Velmora.Skeinwork.Boss;

/// <summary>Fades the page to a tier's colours when its tab comes up.</summary>
public sealed class BossTierTabPanelUISetup : Component
{
    public required UIGradientControllerEvents backgroundGradientEvents, bottomShadowGradientEvents;
    public required BossTierSystem bossTierSystem;

    protected override void AtEnable()
    {
        backgroundGradientEvents.TriggerSetAllColors(bossTierSystem.TierData.BackgroundGradient, animate: true);
        bottomShadowGradientEvents.TriggerSetAllColors(bossTierSystem.TierData.BottomShadowGradient, animate: true);
    }
}
