using Velmora.DailyRewards;
using Velmora.Skeinwork;
using Velmora.UI;
using static Skeinwork.Content.Palette;
using static Skeinwork.Content.Widgets;

namespace Skeinwork.Content;

/// <summary>Collects the reward of each golden rope and shows it. It is paid with the win, so a restart cannot earn it again.</summary>
static class GoldenRopePanel
{
    /// <param name="card">Stays open until the player closes it, even when the level is won meanwhile.</param>
    public static SceneObject Build(GameAssets assets, PuzzleRules rules, LevelTerms terms, CollectablesChannel collected, out Popup card)
    {
        var dialog = Dialog("Golden rope!", Honey,
            WinArt.Prize(Gold).Height(380),
            Title("", 108, Honey).Its(out Label amount),
            Paragraph("Clear the board to take it home.", 44),
            TextButton("Collect", Leaf).Its(out Button collect)).Its(out Popup popup);
        collect.Clicked.Add(popup.Close);
        card = popup;
        popup.Opened.Add(Sounds.Reward.Play);

        var controller = new GoldenRopePopupController { panelPivot = dialog, ropesChannel = assets.Puzzle.Ropes };
        var waiting = new AfterTheMove { puzzle = assets.Puzzle };
        var ropes = new RopesChannelListener { objectsChannel = assets.Puzzle.Ropes, OnAnyGoldenRopeMerged = { Show } };

        // As the rope sets off, not as it arrives: the level may be won before the last one has.
        rules.Finish.OnRopeStartMergeCollide.Add(Collect);
        return new("Golden rope") { controller, ropes, waiting, dialog };

        void Collect(RopeCollideData freed)
        {
            float coins = terms.GoldenReward.Value;
            if (coins <= 0 || !freed.RopeEntity.GoldenObjectVisualizer.Active) return;
            collected.Add(new ResourceDailyRewardData
            {
                RewardIcon = Art.YarnBall(Gold),
                RewardInfo = $"Golden rope <icon=coin> +{coins}",
                resourceChannel = assets.Economy.Coins,
                amount = coins,
            });
            amount.Text = $"<icon=coin> +{coins}";
        }

        // A rope freed by one move may be gone only once the player has taken up the next pin; the card waits for that move too.
        void Show()
        {
            if (collected.Collectables.Count > 0) waiting.Then(controller.TryShowOnGoldenRopeMerged);
        }
    }
}

/// <summary>Does what would cover the board once no move is under way, at once when none is.</summary>
sealed class AfterTheMove : Component
{
    public required PuzzleAssets puzzle;

    Action? due;

    public void Then(Action action)
    {
        due = action;
        EachFrame();
    }

    protected override void EachFrame()
    {
        if (due is not { } action || puzzle.IsMoveUnderWay) return;
        due = null;
        action();
    }
}
