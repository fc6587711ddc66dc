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
            if (!ShowOwed()) displayer.TryShowFirstAvailablePopup();
            return shown;
        });

        // A player who goes straight to the board is not asked in the middle of the level: what was due waits for the way on.
        var owing = Binding.On(assets.Offers.PlayBegun, () =>
        {
            if (turn.Enabled && assets.Offers.GapIsFree) assets.Offers.Owed ??= offers.Find(offer => offer.Schedule.IsPopUpAvailable())?.Schedule;
        });
        return new("Scheduled offers") { displayer, turn, owing, offers.Select(offer => offer.Root) };

        // Whatever else holds it back still does; only the level that it fell on has passed.
        bool ShowOwed()
        {
            if (assets.Offers.Owed is not { } owed) return false;
            assets.Offers.Owed = null;
            if (offers.Find(offer => offer.Schedule == owed) is not { } offer || !owed.Data.Enable) return false;
            if (!owed.popupAvailableConditions.AllHold()) return false;
            offer.PopUp.Show();
            return true;
        }
    }
}
