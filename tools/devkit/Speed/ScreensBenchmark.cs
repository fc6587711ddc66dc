/*
 * Plays one fixed walk through the game in a hidden window and prints the median and the longest
 * frame of each step. The command sets up window, renderer and game, and Walk hooks Draw into the
 * game. Time clears the shared list, acts, lingers, and sums up what Draw has added meanwhile. The
 * steps can't be shuffled freely, as each presses controls on the screen that the one before it
 * left open.
 */
using System.CommandLine;
using System.Diagnostics;
using Skeinwork.Content;
using Skeinwork.Desktop;
using Skeinwork.Harness;
using static Skeinwork.Devkit.RopeBenchmark;

namespace Skeinwork.Devkit;

/// <summary>Draws every frame of a first visit to each screen, to find the frames that a player would feel.</summary>
sealed class ScreensBenchmark(TestGame game, FrameRenderer renderer)
{
    const int Width = 540, Height = 960;

    readonly List<double> frames = [];
    readonly Stopwatch frame = new();

    public static Command Command()
    {
        var command = new Command("screens", "Time the usual and the worst frame of each screen, seen for the first time.");
        command.SetAction(_ =>
        {
            using var window = Window.OpenHidden(Width, Height);
            using var renderer = new FrameRenderer(window, multisample: !window.IsSoftwareRendered);
            using var game = TestGame.Start();
            (game.FrameTime, game.World.ScreenSize) = (1 / 60f, new(Width, Height));
            renderer.Attach(game.World);
            new ScreensBenchmark(game, renderer).Walk();
        });
        return command;
    }

    void Walk()
    {
        Console.WriteLine("# Frames behind the loading screen are left out");
        game.Draw = Draw;
        game.Run(0.5f);
        Time("move", () => game.Drag(Tuning.TutorialFromSlot, Tuning.TutorialToSlot), linger: 0.3f);
        Time("win", () => game.Reach("Next", patience: 8), linger: 2);
        Visit("next_level", "Next");
        Visit("restart", "Restart");
        Visit("settings", "Gear");
        // Frames drawn during this press are listed too, but the next Time clears them, so closing
        // counts towards no screen.
        game.Press("Close");
        Visit("home", "House");
        foreach (string page in new[] { "Shop", "Pins", "Boards", "Bosses", "Challenges", "Ranking" }) Visit(page.ToLowerInvariant(), page);
        game.Press("Home");
        Visit("daily", "Daily");
        game.Draw = null;
    }

    void Visit(string name, string control) => Time(name, () => game.Press(control, patience: 5));

    void Time(string name, Action act, float linger = 1)
    {
        frames.Clear();
        frame.Restart();
        act();
        game.Run(linger);
        frames.Sort();
        // Sorting puts the median in the middle: of 60 frames it is number 30, counted from 0. At
        // least one uncovered frame is needed.
        Print($"{name}_frame_ms", frames[frames.Count / 2]);
        Print($"{name}_worst_ms", frames[^1]);
    }

    void Draw()
    {
        renderer.Show(game.World);
        // The watch runs from the end of the last drawing, so a frame includes the game's own
        // update. It restarts after covered frames as well, which keeps their time out of the next
        // one.
        if (!game.Assets.Flow.IsCovered.Value) frames.Add(frame.Elapsed.TotalMilliseconds);
        frame.Restart();
    }
}
