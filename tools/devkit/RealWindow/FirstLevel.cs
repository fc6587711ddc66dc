using System.Diagnostics;
using Skeinwork.Content;
using Skeinwork.Harness;

namespace Skeinwork.Devkit;

/// <summary>Where to point to win the first level and go on, learnt from a rehearsal without a window.</summary>
sealed record FirstLevel(Vector2 Pin, Vector2 Slot, Vector2 Next, float Coins)
{
    public static FirstLevel Rehearse(Vector2 windowSize)
    {
        using var game = TestGame.Start();
        game.World.ScreenSize = windowSize;
        game.Run(1);
        var (pin, slot) = (game.OnScreen(Tuning.TutorialFromSlot), game.OnScreen(Tuning.TutorialToSlot));
        float coins = game.Assets.Economy.Coins.Value;
        game.Drag(pin, slot);
        game.Reach("Next", patience: 10);
        game.Run(1);
        var next = game.Reach("Next").Rect.ScreenCentre;
        game.Click(next);
        game.FinishLoading();
        return new(pin, slot, next, game.Assets.Economy.Coins.Value - coins);
    }

    public void Win(RealGame game)
    {
        game.WaitFor("the first level started", () => game.HasReported("\"level_started\",\"level\":1"));

        // The level reports its start while the loading screen may still lie over it, and a press under that screen takes up no
        // pin; on a busy machine it lifts late. So the pin is dragged again, now and then, until the level is won.
        var sinceDrag = Stopwatch.StartNew();
        game.Drag(Pin, Slot);
        game.WaitFor("the first level was won", () => game.HasReported("\"level_completed\",\"level\":1"), meanwhile: () =>
        {
            if (sinceDrag.Elapsed < TimeSpan.FromSeconds(5)) return;
            game.Drag(Pin, Slot);
            sinceDrag.Restart();
        });
        game.WaitFor(
            "the second level started", () => game.HasReported("\"level_started\",\"level\":2"), meanwhile: () => game.Click(Next));
    }
}
