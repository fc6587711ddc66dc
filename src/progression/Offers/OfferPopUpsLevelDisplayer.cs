/*
 * Opens at most one popup for each request: it goes through the offers in list order, so the order
 * of the list is their priority. The schedules are fetched at creation, before a request asks them
 * whether their popup is due. The relay to OnOfferPopupShow hangs on the popup's own OnShow, not
 * on the request made here.
 */
namespace Velmora.Offers;

/// <summary>A popup and its schedule.</summary>
public sealed record OfferPopUpWithLevelSettingsData
{
    public required BaseOfferPopUp offerPopUp;
    public required OfferPopUpLevelSettingsDataService settingsDataService;
}

/// <summary>Shows, on request, the first of several offers that is due.</summary>
public sealed class OfferPopUpsLevelDisplayer : Component
{
    public List<OfferPopUpWithLevelSettingsData> offerPopUpsLevelSettings = [];
    public readonly SceneEvent OnOfferPopupShow = new(), OnNoPopUpAvailable = new();

    protected override void AtCreation()
    {
        foreach (var offer in offerPopUpsLevelSettings) offer.settingsDataService.GetSync();
    }

    protected override void AtEnable()
    {
        foreach (var offer in offerPopUpsLevelSettings) WhileEnabled(offer.offerPopUp.OnShow, OnOfferPopupShow.Raise);
    }

    public void TryShowFirstAvailablePopup()
    {
        foreach (var offer in offerPopUpsLevelSettings)
        {
            bool due = offer.settingsDataService.IsPopUpAvailable();
            World.Log.Message((due ? "shown " : "not shown ") + offer.offerPopUp.Name);
            if (!due) continue;
            offer.offerPopUp.Show();
            // With the second and third offers both due, the second opens and the third is not
            // even asked.
            return;
        }
        World.Log.Message("no popups available");
        OnNoPopUpAvailable.Raise();
    }
}
