using System.CommandLine;
using System.Diagnostics;
using Skeinwork.Desktop;
using static Skeinwork.Devkit.RopeBenchmark;

namespace Skeinwork.Devkit;

/// <summary>
/// Measures the real program from outside: how soon it shows a level, what memory it holds, and what a core it takes on screens
/// where little or nothing moves, and minimised.
/// </summary>
static class StartBenchmark
{
    const int Starts = 5;

    /// <summary>Long enough for an entrance to end and the ropes to settle.</summary>
    static readonly TimeSpan Settling = TimeSpan.FromSeconds(4), Watched = TimeSpan.FromSeconds(10);

    /// <summary>Felt near the first board's left edge, as a share of the window. The loading screen uncovers it about halfway.</summary>
    static readonly Vector2 FeltSpot = new(0.15f, 0.5f);

    public static Command Command()
    {
        var program = new Option<string>("--program") { Description = "A published game; the one built with the devkit otherwise." };
        var rounds = new Option<int>("--rounds") { Description = "Walks through the menus.", DefaultValueFactory = _ => 2 };
        var command = new Command("start", "Measure the real program. Needs an X display, a window manager and xdotool.")
        {
            program,
            rounds,
        };
        command.SetAction(given => Run(given.GetValue(program), given.GetValue(rounds)));
        return command;
    }

    static void Run(string? program, int rounds)
    {
        Vector2 spot;
        using (var data = new DataFolder())
        using (var game = new RealGame(data.Path, program))
        {
            game.WaitFor("the window opened", () => game.HasReported("level_started"));
            Console.WriteLine($"# a window of {game.WindowSize.X} x {game.WindowSize.Y}; a core's share over {Watched.TotalSeconds} s");
            var (level, ramble) = (FirstLevel.Rehearse(game.WindowSize), Ramble.Rehearse(game.WindowSize, FindsSound()));

            // The first level's hand goes on showing the move until it is made.
            Print("small_motion_cpu_percent", 100 * Load(game));
            level.Win(game);
            ramble.Walk(game, rounds);
            Print("still_board_cpu_percent", 100 * Load(game));
            game.Click(ramble.Home);
            Print("still_home_cpu_percent", 100 * Load(game));

            spot = game.WindowCorner + FeltSpot * game.WindowSize;
            Print("peak_resident_mb", game.PeakResidentBytes / 1e6);
            game.Minimise();
            Print("minimised_cpu_percent", 100 * Load(game));
            game.Quit();
        }

        double[] seconds = [.. Enumerable.Range(0, Starts).Select(_ => TimeStart(program, spot)).Order()];
        Print("first_level_s", seconds[Starts / 2]);
        Print("first_level_best_s", seconds[0]);
    }

    static bool FindsSound()
    {
        using var data = new DataFolder();
        using var desktop = DesktopPlatform.Open(data.Path);
        return desktop.Platform.Audio.HasDevice;
    }

    /// <summary>The share of a core that the game takes once the screen has settled, with nobody touching it.</summary>
    static double Load(RealGame game)
    {
        Thread.Sleep(Settling);
        var (before, watch) = (game.ProcessorTime, Stopwatch.StartNew());
        Thread.Sleep(Watched);
        return (game.ProcessorTime - before) / watch.Elapsed;
    }

    static double TimeStart(string? program, Vector2 spot)
    {
        using var screen = new ScreenProbe();
        using var data = new DataFolder();
        var watch = Stopwatch.StartNew();
        using var game = new RealGame(data.Path, program);

        // A bare display goes on showing the last game's window.
        game.WaitFor("the window opened", () => !IsFelt(screen.At(spot)));
        game.WaitFor("the first level showed", () => IsFelt(screen.At(spot)));
        return watch.Elapsed.TotalSeconds;
    }

    static bool IsFelt(Color color) => color is { r: > 0.8f, g: > 0.7f, b: > 0.55f };
}
