/*
 * Wins level 1 in the real window, then loads a copy of the saved files into a game without a
 * window and succeeds only if that one is on level 2 with coins.
 */
using System.CommandLine;
using Skeinwork.Harness;

namespace Skeinwork.Devkit;

/// <summary>Wins the first level in the real window, and finds the progress on the disk afterwards.</summary>
static class WindowCheck
{
    public static Command Command()
    {
        var command = new Command("window", "Win level 1 in the real window. Needs an X display and xdotool.");
        command.SetAction(_ =>
        {
            using var data = new DataFolder();
            Play(data);
            using var later = TestGame.Start(machine: data.ToMachine());
            Console.WriteLine($"After the real window: level {later.LevelNumber}, {later.Assets.Economy.Coins.Value} coins");
            return later is { LevelNumber: 2, Assets.Economy.Coins.Value: > 0 } ? 0 : 1;
        });
        return command;
    }

    public static FirstLevel Play(DataFolder data)
    {
        using var game = new RealGame(data.Path);
        // The size can be measured only once the window is there, and the rehearsal needs it
        // because its points are pixels.
        game.WaitFor("the window opened", () => game.HasReported("level_started"));
        var level = FirstLevel.Rehearse(game.WindowSize);
        level.Win(game);
        // Throws on a logged error or a bad exit code, so a returned level also means a clean end.
        game.Quit();
        return level;
    }
}
