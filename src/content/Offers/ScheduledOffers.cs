using Velmora.Offers;

namespace Skeinwork.Content;

/// <summary>Puts the first of the offers that are due on the current level to the player. The others are not due on the next.</summary>
static class ScheduledOffers
{
    /// <summary>Of several that are due, the first here comes first.</summary>
    static List<ScheduledOffer> All(GameAssets assets) =>
    [
        BossOffer.Build(assets),
        SkinOffer.Build(assets),
        RaceScreens.Offer(assets),
    ];

    public static SceneObject Build(GameAssets assets)
    {
        var offers = All(assets);
        var displayer = new OfferPopUpsLevelDisplayer();
        foreach (var (_, popUp, schedule) in offers)
        {
            displayer.offerPopUpsLevelSettings.Add(new() { offerPopUp = popUp, settingsDataService = schedule });
            popUp.OnShow.Add(() => assets.Offers.MarkMet(schedule));
        }

        bool shown = false;
        displayer.OnOfferPopupShow.Add(() => shown = true);
        var turn = PopupTurn.Of(assets, () =>
        {
            displayer.TryShowFirstAvailablePopup();
            return shown;
        });
        return new("Scheduled offers") { displayer, turn, offers.Select(offer => offer.Root) };
    }
}
