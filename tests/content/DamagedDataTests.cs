using Skeinwork.Content;

namespace Skeinwork.Tests.ContentTests;

/// <summary>The whole game on a disk that lets it down.</summary>
public sealed class DamagedDataTests
{
    [Fact]
    public void Each_damaged_file_is_set_aside_and_costs_no_other_value()
    {
        var sound = PlayedFiles();
        Assert.True(sound.Count > 15);
        Assert.All(sound.Keys, damaged =>
        {
            var machine = TestMachine.Holding(sound);
            byte[] half = sound[damaged][..(sound[damaged].Length / 2)];
            machine.Files.Put(damaged, half);

            using var game = TestGame.Start(machine: machine);
            game.OpenHome();

            Assert.Equal(half, machine.Files.Contents["/data/unreadable/" + Path.GetFileName(damaged)]);
            Assert.Equal(damaged.EndsWith("preferences.json") ? 1 : 6, game.LevelNumber);
            Assert.Equal(damaged.Contains(SavedIds.Coins.ToHexString()) ? 0 : 777, game.Assets.Economy.Coins.Value);
            Assert.Equal(!damaged.Contains(SavedIds.RopeSkin.ToHexString()),
                game.Assets.Shop.Ropes.SelectedShopItem.Value == LastRopeSkin(game));
        });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void On_a_disk_that_takes_nothing_the_game_says_so_plays_on_and_destroys_nothing(bool hasPlayedBefore)
    {
        var before = hasPlayedBefore ? PlayedFiles() : [];
        var machine = TestMachine.Holding(before);
        machine.Files.ReadOnly = true;
        machine.ExpectedErrors.Add("be saved");

        using var game = TestGame.Play(Boards.TwoCrossedRopes.Record(), machine: machine);
        game.RunUntil(() => game.Shows("Your progress cannot be saved"));
        game.Drag(Tuning.TutorialFromSlot, Tuning.TutorialToSlot);
        game.Press("Next", patience: 8);
        game.FinishLoading();
        Assert.Equal(3, game.LevelNumber);
        game.OpenHome();
        game.Press("Play");
        game.FinishLoading();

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
        return game.Machine.Files.Contents.Where(file => !file.Key.Contains("analytics")).ToDictionary();
    }

    static string LastRopeSkin(TestGame game) => game.Assets.Shop.Ropes.ItemsService.Data.Items[^1].Id;
}
