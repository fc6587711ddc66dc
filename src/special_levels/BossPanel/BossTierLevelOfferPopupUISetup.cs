/*
 * Paints the offer popup in the colours, picture and name of the tier it is handed, then
 * celebrates if the saved new-tier flag is up. BossTiersSaveDataSync puts that flag up when it
 * opens a later tier.
 */
using PersistentSO;
using VelmoraCore.Utils;

namespace Velmora.Skeinwork.Boss;

/// <summary>Dresses the offer in its tier's look. The first offer of a new tier also celebrates it.</summary>
public sealed class BossTierLevelOfferPopupUISetup : Component
{
    public required PersistentBoolVariable didUnlockNewTierRecently;
    public required Image titleBackground;
    public List<Image> tierImages = [];
    public List<Label> tierNames = [];
    public required UIGradientControllerEvents backgroundGradientEvents;
    public readonly SceneEvent OnUnlockedNewTierRecently = new();

    public void OnTierOfferedCallback(BossTierSystem tier)
    {
        var look = tier.TierData;
        backgroundGradientEvents.TriggerSetAllColors(look.BackgroundGradient, animate: false);
        titleBackground.Color = look.Color;
        foreach (var image in tierImages) image.Picture = look.TierImage;
        foreach (var label in tierNames) label.Text = look.DisplayName.ToUpperInvariant();

        if (!didUnlockNewTierRecently.Value) return;
        // Taken down before the event goes out, so a handler that leads back here finds it down
        // and cannot celebrate twice.
        didUnlockNewTierRecently.Value = false;
        OnUnlockedNewTierRecently.Raise();
    }
}
