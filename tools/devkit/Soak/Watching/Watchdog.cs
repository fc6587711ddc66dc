using Skeinwork.Content;
using Skeinwork.Harness;

namespace Skeinwork.Devkit;

/// <summary>Looks the game over in every frame, and throws at the first thing that is wrong or has gone on for too long.</summary>
public sealed class Watchdog
{
    const float SlowCheckInterval = 0.5f;

    readonly TestGame game;
    readonly Ledger ledger;
    readonly BoardWatchdog board;
    readonly Deadlines deadlines;
    float nextSlowCheck, now;

    Watchdog(TestGame game, Ledger ledger) => (this.game, this.ledger, board, deadlines) = (game, ledger, new(game), new(() => Now));

    /// <summary>The time that the game had to act in: the soak's stalls are its own, and count only as a long frame.</summary>
    float Now => now;

    public static void Watch(TestGame game, Ledger ledger) => game.Draw = new Watchdog(game, ledger).Check;

    void Check()
    {
        now += Math.Min(game.World.Time.RealDelta, GameTime.LongestFrame);
        var economy = game.Assets.Economy;
        bool solvent = economy.Coins.Value >= 0 && economy.Hearts.Value >= 0 && game.Puzzle.Cuts.Value >= 0;
        Deadlines.Forbid("negative coins, hearts or cuts", !solvent);
        ledger.Check();
        board.CheckFrame();
        if (Now < nextSlowCheck) return;

        nextSlowCheck = Now + SlowCheckInterval;
        board.CheckStates();
        CheckScreens();
        foreach (var root in game.World.Scenes.Roots) CheckNumbers(root);
    }

    static void CheckNumbers(SceneObject thing)
    {
        if (!thing.Active) return;
        bool sound = thing.Transform.Position.IsFinite() && thing.Transform.LocalScale.IsFinite()
            && thing.Find<Label>()?.Text.Contains("NaN") != true;
        if (!sound) throw new HarnessException($"Found a number that is not finite in {thing.Transform}.");
        foreach (var child in thing.Transform.Children) CheckNumbers(child.SceneObject);
    }

    void CheckScreens()
    {
        // With its panels hidden the editor shows no control on purpose; the way back is a key, or a button that waits for the pointer.
        bool filming = game.Workbench?.PanelsHidden.Value ?? false;
        deadlines.Limit("a loading screen", game.Assets.Flow.IsCovered.Value, 10);
        deadlines.Limit("a card", game.Card, 60);
        deadlines.Limit("a popup", game.TopPopup, 180);
        deadlines.Limit("hidden panels", filming, 180);
        deadlines.Limit("a paused game", game.World.Time.Scale == 0 && game.Card is null && !Popup.AnyOpen, 10);
        deadlines.Limit("a screen with nothing to press", !filming && game.ControlsInReach().Count == 0, 20);
    }
}
