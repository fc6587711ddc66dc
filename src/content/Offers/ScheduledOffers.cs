using Velmora.Offers;

namespace Skeinwork.Content;

/// <summary>Puts the offers that are due on the current level to the player, one after another.</summary>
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

        var turn = new PopupTurn { isCovered = assets.Flow.IsCovered, show = displayer.TryShowFirstAvailablePopup };
        displayer.OnOfferPopupShow.Add(turn.Enable);
        return new("Scheduled offers") { displayer, turn, offers.Select(offer => offer.Root) };
    }
}
