/*
 * Starts a game without a window, gives it the screen size from the command line and prints where
 * the tutorial's two slots then appear, as four whole numbers on one line.
 */
using System.CommandLine;
using Skeinwork.Content;
using Skeinwork.Harness;

namespace Skeinwork.Devkit;

/// <summary>Tells a script that drives the real window where the first level's one move begins and ends.</summary>
public static class FirstMove
{
    public static Command Command()
    {
        Argument<int> width = new("WIDTH"), height = new("HEIGHT");
        var command = new Command("first-move", "Print x and y of the drag that wins level 1, in pixels from the upper left.")
        {
            width, height,
        };
        command.SetAction(given => Print(new(given.GetValue(width), given.GetValue(height))));
        return command;
    }

    static void Print(Vector2 size)
    {
        using var game = TestGame.Start();
        game.World.ScreenSize = size;
        game.RunFrames();
        var (from, to) = (game.OnScreen(Tuning.TutorialFromSlot), game.OnScreen(Tuning.TutorialToSlot));
        // The game counts Y from the bottom, so it is taken from the height: at height 800, a slot
        // at 300 prints as 500.
        Console.WriteLine(FormattableString.Invariant($"{from.X:0} {size.Y - from.Y:0} {to.X:0} {size.Y - to.Y:0}"));
    }
}
