/*
 * Plays one undisturbed round to learn how long it lasts and what level 1 pays, then sends the
 * game back to level 1 for each kill and compares the progress read before and after. The rounds
 * share one data folder, so coins add up from round to round. A last undisturbed round must still
 * succeed, and the exit code is 0 only if every kill was sound.
 */
using System.CommandLine;
using System.Diagnostics;
using Skeinwork.Content;
using Skeinwork.Harness;

namespace Skeinwork.Devkit;

/// <summary>Kills the real program again and again while it starts, wins a level, pays for it and moves on.</summary>
static class KillCheck
{
    public static Command Command()
    {
        var times = new Option<int>("--times") { Description = "How many kills.", DefaultValueFactory = _ => 100 };
        var command = new Command("kills", "Kill the real program at random moments. Needs an X display and xdotool.") { times };
        command.SetAction(arguments => Run(arguments.GetValue(times)));
        return command;
    }

    static int Run(int times)
    {
        using var data = new DataFolder();
        var watch = Stopwatch.StartNew();
        var level = WindowCheck.Play(data);
        var wholeRound = watch.Elapsed;
        // Puts a skin into the save before the kills start, so that losing it would show in the
        // comparison.
        data.Change(assets => Wear(assets.Shop, assets.Shop.Ropes.ItemsService.initialData.Items[^1].Id));

        int sound = 0, paid = 0;
        for (int round = 0; round < times; round++)
        {
            var before = Progress.In(data);
            // The factor lies between 0 and 1, so after a 20 second round a draw of 0.25 kills at
            // 5 seconds.
            KillDuring(level, data, after: wholeRound * Random.Shared.NextDouble());
            var now = Progress.In(data);
            if (now.Coins > before.Coins) paid++;
            if (now.Follows(before, level.Coins)) sound++;
            else Console.WriteLine($"Kill {round + 1}: {before} became {now}");
        }

        BackToFirstLevel(data);
        WindowCheck.Play(data);
        Console.WriteLine($"{sound} of {times} kills lost nothing; {paid} came after the level was paid for");
        return sound == times ? 0 : 1;
    }

    static void KillDuring(FirstLevel level, DataFolder data, TimeSpan after)
    {
        BackToFirstLevel(data);
        using var game = new RealGame(data.Path);
        // The kill runs beside the play below, and its delay counts from when the process has been
        // started.
        var killer = Task.Delay(after).ContinueWith(_ => game.Kill());
        try
        {
            level.Win(game);
        }
        catch (HarnessException) when (killer.Wait(TimeSpan.FromSeconds(1)))
        {
            // Losing the window in the middle of play is the point.
        }
        // Play may finish before the delay is over; the process must be dead before the caller
        // reads its files.
        killer.Wait();
    }

    static void Wear(ShopAssets shop, string ropeSkin)
    {
        shop.Unlocked.Add(ropeSkin);
        shop.Ropes.SelectedShopItem.Value = ropeSkin;
    }

    /// <summary>
    /// Coins and unlocked skins lie in files that stay. File.Delete accepts a missing file, which
    /// an early kill can leave behind.
    /// </summary>
    static void BackToFirstLevel(DataFolder data)
    {
        File.Delete(Path.Combine(data.Path, "preferences.json"));
        File.Delete(Path.Combine(data.Path, "PersistentSO", SavedIds.PaidLevel.ToHexString() + ".dat"));
    }

    /// <summary>
    /// With a reward of 50 and 100 coins before, 100 coins are sound only on level 1, and 150 on
    /// level 1 or 2.
    /// </summary>
    sealed record Progress(int Level, float Coins, string Skins, bool Damaged)
    {
        public static Progress In(DataFolder data)
        {
            // The game runs on a copy of the files, so looking at the progress does not change the
            // folder.
            using var game = TestGame.Start(machine: data.ToMachine());
            string skins = $"{game.Assets.Shop.Ropes.SelectedShopItem.Value} of {string.Join(' ', game.Assets.Shop.Unlocked.Value)}";
            return new(game.LevelNumber, game.Assets.Economy.Coins.Value, skins, game.Logged(LogKind.Warning, "could not be read"));
        }

        /// <summary>The coins are written before the level moves on, so the second level is never reached unpaid.</summary>
        public bool Follows(Progress before, float reward) =>
            !Damaged && Skins == before.Skins && (Coins == before.Coins ? Level == 1 : Coins == before.Coins + reward && Level is 1 or 2);
    }
}
