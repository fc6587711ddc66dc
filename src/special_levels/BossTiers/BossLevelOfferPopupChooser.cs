using Velmora.Offers;

namespace Velmora.Skeinwork.Boss;

/// <summary>Shows the boss offer with or without tiers.</summary>
public sealed class BossLevelOfferPopupChooser : Component
{
    public required SharedVariable<bool> bossTiersEnabled;
    public required OfferPopUp coreOffer, tierOffer;

    public void OnShow() => (bossTiersEnabled.Value ? tierOffer : coreOffer).Show();
}
