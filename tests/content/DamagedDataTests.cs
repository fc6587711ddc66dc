/*
 * Starts whole games on an in-memory disk whose files are cut short, overwritten, missing or
 * read-only. PlayedFiles plays a short game and returns its files, and each test builds a machine
 * from them, spoils something and starts a new game there. The checks compare the files left
 * behind, the level and coins that came back, and whether the player was told. A file's sound copy
 * has the same path with ".last-good" added.
 */
using Skeinwork.Content;

namespace Skeinwork.Tests.ContentTests;

/// <summary>The whole game on a disk that lets it down.</summary>
public sealed class DamagedDataTests
{
    [Fact]
    public void Each_damaged_file_is_set_aside_and_put_back_as_last_saved()
    {
        var sound = PlayedFiles();
        var saved = sound.Keys.Where(path => !path.EndsWith(".last-good")).ToList();
        // Assert.All passes on an empty list, so this makes sure there are files to damage.
        Assert.True(saved.Count > 15);

        // Some files change on the way home, such as the count of levels left, so the same visit on sound files says what to expect.
        var visited = TestMachine.Holding(sound);
        using (var undamaged = TestGame.Start(machine: visited)) undamaged.OpenHome();

        Assert.All(saved, damaged =>
        {
            var machine = TestMachine.Holding(sound);
            // Half a file stands for a write that was cut off.
            byte[] half = sound[damaged][..(sound[damaged].Length / 2)];
            machine.Files.Put(damaged, half);

            using var game = TestGame.Start(machine: machine);
            game.OpenHome();

            // The damaged bytes are kept unchanged under the file's own name.
            Assert.Equal(half, machine.Files.Contents["/data/unreadable/" + Path.GetFileName(damaged)]);
            // The expected content comes from the undamaged visit, not from the files before it,
            // because opening the home menu changes some of them itself.
            Assert.Equal(visited.Files.Contents[damaged], machine.Files.Contents[damaged]);
            Assert.Equal((6, 777), (game.LevelNumber, game.Assets.Economy.Coins.Value));
            Assert.Equal(LastRopeSkin(game), game.Assets.Shop.Ropes.SelectedShopItem.Value);
            Assert.False(game.Shows(StartedOver));
        });
    }

    [Theory]
    [InlineData("preferences.json", true)]
    [InlineData("preferences.json", false)]
    [InlineData("COINS", true)]
    [InlineData("COINS", false)]
    public void A_file_without_a_sound_copy_starts_over_alone_and_the_player_is_told(string file, bool copyIsDamaged)
    {
        // An attribute takes only constants, so COINS is swapped here for the file name built from
        // the saved id. Single also proves that exactly one path ends that way; the copy does not,
        // as it ends in ".last-good".
        var sound = PlayedFiles();
        string damaged = sound.Keys.Single(path => path.EndsWith(file.Replace("COINS", SavedIds.Coins.ToHexString() + ".dat")));
        var machine = TestMachine.Holding(sound);
        machine.Files.Put(damaged, [1, 2, 3]);
        if (copyIsDamaged) machine.Files.Put(damaged + ".last-good", [4, 5]);
        else machine.Files.Contents.Remove(damaged + ".last-good");

        using var game = TestGame.Start(machine: machine);
        game.OpenHome();

        bool wasPreferences = file == "preferences.json";
        // The level lives in the preferences and the coins in a file of their own, so losing one
        // must leave the other: level 1 with 777 coins, or level 6 with none.
        Assert.Equal((wasPreferences ? 1 : 6, wasPreferences ? 777 : 0), (game.LevelNumber, game.Assets.Economy.Coins.Value));
        // A damaged copy is set aside like the file itself, while a missing one leaves nothing
        // there.
        Assert.Equal(copyIsDamaged, machine.Files.Contents.ContainsKey($"/data/unreadable/{Path.GetFileName(damaged)}.last-good"));
        Assert.True(game.Shows(StartedOver));
        // The notice has to go away by itself within nine seconds.
        game.Run(9);
        Assert.False(game.Shows(StartedOver));
    }

    [Fact]
    public void Files_saved_before_copies_were_kept_get_theirs_at_the_first_start()
    {
        // Without the copies, the disk looks as it did before they were kept.
        var older = PlayedFiles().Where(file => !file.Key.EndsWith(".last-good")).ToDictionary();
        var machine = TestMachine.Holding(older);
        using (var first = TestGame.Start(machine: machine)) first.OpenHome();
        var disk = machine.Files.Contents;
        // Empty files are left out, so nothing is claimed about copies of them.
        Assert.All(older.Keys.Where(path => disk[path].Length > 0), path => Assert.Equal(disk[path], disk[path + ".last-good"]));

        string coins = older.Keys.Single(path => path.Contains(SavedIds.Coins.ToHexString()));
        // Both files are spoiled after the first start, so level 6 and 777 coins can only come
        // from the copies made then.
        machine.Files.Put(coins, [1, 2, 3]);
        machine.Files.Put("/data/preferences.json", [4, 5]);
        using var game = TestGame.Start(machine: machine);
        game.OpenHome();
        Assert.Equal((6, 777), (game.LevelNumber, game.Assets.Economy.Coins.Value));
    }

    const string StartedOver = "Some saved progress was damaged and starts over";

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void On_a_disk_that_takes_nothing_the_game_says_so_plays_on_and_destroys_nothing(bool hasPlayedBefore)
    {
        var before = hasPlayedBefore ? PlayedFiles() : [];
        var machine = TestMachine.Holding(before);
        machine.Files.ReadOnly = true;
        // The failed save logs an error, which is announced here as expected.
        machine.ExpectedErrors.Add("be saved");

        using var game = TestGame.Play(Boards.TwoCrossedRopes.Record(), machine: machine);
        game.RunUntil(() => game.Shows("Your progress cannot be saved"));
        game.Drag(Tuning.TutorialFromSlot, Tuning.TutorialToSlot);
        game.Press("Next", patience: 8);
        game.FinishLoading();
        // Both cases reach level 3, even with saved files that say level 6, so play goes on from
        // memory.
        Assert.Equal(3, game.LevelNumber);
        game.OpenHome();
        game.Press("Play");
        game.FinishLoading();

        // Nothing may be added, changed or removed, whether the disk began full or empty.
        Assert.Equal(before, machine.Files.Contents);
    }

    /// <summary>The saved values and preferences of a player at level 6, with 777 coins and a skin.</summary>
    static Dictionary<string, byte[]> PlayedFiles()
    {
        using var game = TestGame.Start(level: 6);
        game.OpenHome();
        game.Assets.Economy.Coins.Value = 777;
        game.Assets.Shop.Unlocked.Add(LastRopeSkin(game));
        game.Assets.Shop.Ropes.SelectedShopItem.Value = LastRopeSkin(game);
        // The dictionary is filled before the game is disposed, so it holds what was on the disk
        // while the game still ran. Analytics files are left out.
        return game.Machine.Files.Contents.Where(file => !file.Key.Contains("analytics")).ToDictionary();
    }

    static string LastRopeSkin(TestGame game) => game.Assets.Shop.Ropes.ItemsService.Data.Items[^1].Id;
}
