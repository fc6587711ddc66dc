using Skeinwork.Harness;

namespace Skeinwork.Devkit;

/// <summary>The clicks that lead from level 2 through every page of the home menu and back, learnt without a window.</summary>
/// <param name="Home">Leads from a level to the home menu.</param>
sealed record Ramble(List<Vector2> Clicks, Vector2 Home)
{
    const float Pause = 1.2f;

    static readonly string[] Controls =
    [
        "Restart", "Gear", "Close", "House",
        "Shop", "Ropes", "Pins", "Boards", "Bosses", "Challenges", "Ranking", "Home", "Daily", "Close", "Play",
    ];

    /// <param name="sound">Whether the real program has a sound device, without which its settings are laid out otherwise.</param>
    public static Ramble Rehearse(Vector2 windowSize, bool sound)
    {
        using var game = TestGame.Start(level: 2, machine: new() { HasSoundDevice = sound });
        game.World.ScreenSize = windowSize;
        List<Vector2> clicks = [];
        foreach (string control in Controls)
        {
            game.Run(Pause);
            clicks.Add(game.Reach(control).Rect.ScreenCentre);
            game.Click(clicks[^1]);
        }
        return new(clicks, clicks[Array.IndexOf(Controls, "House")]);
    }

    public void Walk(RealGame game, int rounds)
    {
        for (int round = 0; round < rounds; round++)
        {
            int starts = game.TimesReported("level_started");
            foreach (var click in Clicks)
            {
                Thread.Sleep(TimeSpan.FromSeconds(Pause));
                game.Click(click);
            }
            game.WaitFor("the level had started twice more", () => game.TimesReported("level_started") >= starts + 2);
        }
    }
}
