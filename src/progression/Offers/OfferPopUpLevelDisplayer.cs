namespace Velmora.Offers;

/// <summary>Shows one offer on request, if it is due.</summary>
public sealed class OfferPopUpLevelDisplayer : Component
{
    public required OfferPopUp offerPopUp;
    public required OfferPopUpLevelSettingsDataService settingsDataService;

    protected override void AtCreation() => settingsDataService.GetSync();

    public void ShowPopUpIfAvailable()
    {
        if (settingsDataService.IsPopUpAvailable()) offerPopUp.Show();
    }
}
