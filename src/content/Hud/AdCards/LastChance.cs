/*
 * Puts a rescue offer between a spent limit and the loss of the level. Build makes one dialog for
 * moves and one for time, and sets rules.TryRescue to open the one that fits the shortage.
 * Watching the card grants the amount and closes the dialog, while dismissing it ends the game.
 */
using Velmora.Skeinwork;
using static Skeinwork.Content.Palette;
using static Skeinwork.Content.Widgets;

namespace Skeinwork.Content;

/// <summary>Offers more moves or more time for a rewarded card, just before a level would be lost.</summary>
sealed class LastChance(GameAssets assets, PuzzleLevel level)
{
    /// <summary>
    /// Offer adds its ad and dialog here as well, so Build should run once for each LastChance.
    /// </summary>
    readonly SceneObject root = new("Last chance");

    public SceneObject Build(LevelTerms terms)
    {
        var (rules, moves) = (level.Rules, new SharedVariable<int>());
        var provider = new RWMoveCountProvider
        {
            rwMinMoveCount = terms.FewMoves,
            rwMaxMoveCount = terms.ManyMoves,
            predictedRemainingMoveCount = assets.Puzzle.PredictedMoves,
            OnGetRWMoveCount = { count => moves.Value = count },
        };
        var offerMoves = Offer(Shortage.Moves, moves, rules.Moves.IncreaseMoveCount);
        var offerTime = Offer(Shortage.Time, terms.ExtraSeconds, rules.Time.ResetTimeLimit);
        rules.TryRescue = () =>
        {
            // This must come before the offer is tried: the provider's answer fills moves, which
            // offerMoves reads to decide whether there is anything to give.
            provider.TriggerRWMoveCount();
            return Shortage.Of(rules) == Shortage.Moves ? offerMoves() : offerTime();
        };
        return root.With(provider);
    }

    /// <returns>A function that opens the offer, unless there is nothing to give or no card to watch.</returns>
    Func<bool> Offer(Shortage shortage, SharedVariable<int> amount, Action<int> grant)
    {
        var dialog = Dialog("Keep going?", Leaf,
            Group("Picture", Sunburst(Honey, 640), Sticker(shortage.Icon, 250, Coral).At(0, 40).Bobbing(),
                Title("", 96, Honey).Its(out Label gift).At(0, -150)).Height(420),
            Paragraph($"{shortage.Reason} Watch a tip to carry on from here.", 44),
            TextButton("<icon=Video> Play on", Leaf, width: 640).Its(out Button accept).Pulsing(),
            QuietButton("Give up").Its(out Button decline)).Its(out Popup popup);
        // The reward path uses Close, not Dismiss, because Dismissed is bound to GameOver.
        var ad = assets.Ads.Rewarded(shortage.Placement, () =>
        {
            grant(amount.Value);
            popup.Close();
            Sounds.Reward.Play();

            // The other limit may have run out as well.
            if (level.Rules.IsSpent) level.Rules.Verdict.Enable();
        });
        accept.Clicked.Add(ad.RequestRewarded);
        decline.Clicked.Add(popup.Dismiss);
        popup.Dismissed.Add(level.State.GameOver);
        root.With(ad).With(dialog);

        return () =>
        {
            // False tells the caller that no dialog was opened. The amount is read at each
            // opening, since the number of moves can differ from one rescue to the next.
            if (amount.Value <= 0 || !assets.Ads.CanReward) return false;
            gift.Text = $"+{amount.Value} {shortage.Unit}";
            popup.Open();
            return true;
        };
    }
}
