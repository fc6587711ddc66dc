using System.CommandLine;
using System.Diagnostics;
using static Skeinwork.Devkit.RopeBenchmark;

namespace Skeinwork.Devkit;

/// <summary>Measures the real program from outside: how soon it shows a level, what memory it holds, and what it costs minimised.</summary>
static class StartBenchmark
{
    const int Starts = 5;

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
            FirstLevel.Rehearse(game.WindowSize).Win(game);
            Ramble.Rehearse(game.WindowSize).Walk(game, rounds);
            spot = game.WindowCorner + FeltSpot * game.WindowSize;
            Print("peak_resident_mb", game.PeakResidentBytes / 1e6);
            Print("minimised_cpu_percent", 100 * MinimisedLoad(game));
            game.Quit();
        }

        double[] seconds = [.. Enumerable.Range(0, Starts).Select(_ => TimeStart(program, spot)).Order()];
        Print("first_level_s", seconds[Starts / 2]);
        Print("first_level_best_s", seconds[0]);
    }

    static double MinimisedLoad(RealGame game)
    {
        game.Minimise();
        Thread.Sleep(TimeSpan.FromSeconds(1));
        var (before, watch) = (game.ProcessorTime, Stopwatch.StartNew());
        Thread.Sleep(TimeSpan.FromSeconds(5));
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
