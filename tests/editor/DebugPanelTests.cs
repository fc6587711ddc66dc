/*
 * Checks the panel that developers open from the settings, and that players are not shown it.
 * Start switches developer mode on before the game runs, goes home if asked, and opens the panel.
 * The tests then type into its fields and press its buttons, and judge the result by the game's
 * assets, by the scene that opens, or by a restart on the same machine.
 */
using Skeinwork.Content;
using Velmora.GameStates;
using Velmora.Skeinwork;

namespace Skeinwork.Tests.EditorTests;

public sealed class DebugPanelTests
{
    static TestGame Start(bool atHome = false)
    {
        var game = TestGame.Start(level: 3, assets => assets.Settings.DeveloperMode.Value = true);
        if (atHome) game.OpenHome();
        game.Press("Gear");
        game.Press("Debug");
        return game;
    }

    [Fact]
    public void Players_see_neither_the_editor_nor_the_debug_panel()
    {
        using var game = TestGame.Start(level: 3);
        game.Press("Gear");
        game.Run(1);
        Assert.True(game.Shows("Settings"));
        Assert.False(game.Shows("Editor") || game.Shows("Debug"));
    }

    [Fact]
    public void Coins_hearts_skins_and_ad_switches_are_changed_for_good()
    {
        using var first = Start(atHome: true);
        float hearts = first.Assets.Economy.Hearts.Value;
        first.TypeInto("Coins", "900");
        first.Press("Add Coins");
        // Add, reset and add again must end at the initial coins plus 900; without the reset it
        // would be 1800 more.
        first.Press("Reset Coins");
        first.Press("Add Coins");
        first.TypeInto("Hearts", "2");
        first.PressKey(Key.Enter);
        // Unlocking twice must not list a skin twice, which the comparison with all the ids below
        // would show.
        foreach (string control in (string[])["Unlock all", "Unlock all", "Ads enabled", "No-ads bought"]) first.Press(control);

        using var game = first.Restart();
        var (economy, ads, shop) = (game.Assets.Economy, game.Assets.Ads.Hub, game.Assets.Shop);
        Assert.Equal((economy.Coins.InitialValue + 900, hearts + 2), (economy.Coins.Value, economy.Hearts.Value));
        Assert.Equal((false, true), (ads.AdsEnabledDebug.Value, ads.NoAds.Value));
        var skins = shop.Categories.SelectMany(category => category.ItemsService.Data.Items);
        Assert.Equal(skins.Select(item => item.Id).Order(), shop.Unlocked.Value.Order());
    }

    [Theory]
    [InlineData("57", 57)]
    [InlineData("99999", 99999)]
    [InlineData("0", 3)]
    public void A_level_opens_by_its_number(string typed, int opened)
    {
        // The game begins on level 3, so an entry of 0, which opens nothing, leaves 3 as the
        // level.
        using var game = Start();
        game.TypeInto("Level", typed);
        game.Press("Open Level");
        game.FinishLoading();
        Assert.Equal(opened, game.LevelNumber);
        Assert.NotEmpty(game.Ropes);
    }

    [Theory]
    [InlineData("4", 1, 4)]
    [InlineData("30", 3, 10)]
    [InlineData("32", 1, 2)]
    public void A_boss_opens_by_its_number_and_can_be_beaten(string typed, int tier, int number)
    {
        // Bosses are counted through three tiers of ten and then from the start again. For 32, 31
        // / 10 is 3, which wraps round to tier 1, and the remainder 1 means its second boss.
        using var game = Start();
        game.TypeInto("Boss", typed);
        game.Press("Open Boss");
        game.FinishLoading();
        game.Run(1);
        Assert.True(game.Shows($"Boss {number}"));
        var (wanted, built) = (game.Assets.Boards.Boss(tier, number).SaveData, game.Get<LevelCreator>().CurrentCreatorData!.SaveData);
        // Comparing the pins as JSON text compares their contents, not the objects.
        Assert.Equal(RecordJson.Write(wanted.pinsData), RecordJson.Write(built.pinsData));

        game.World.Run(game.Get<GameStateManager>().Win);
        game.Press("Continue", patience: 6);
        game.FinishLoading();
        // A boss won from level 3 leads back to level 3: the win does not count as a level.
        Assert.Equal((SceneList.Level, 3), (game.ActiveScene, game.LevelNumber));
    }

    [Fact]
    public void Without_tiers_a_boss_of_any_number_takes_its_row_from_the_only_list()
    {
        using var game = Start();
        game.Assets.Boss.TiersEnabled.Value = false;
        // Marks the second row, so the move count tells which row was used. Boss 12 has index 11,
        // and the remainder by ten is 1; with tiers on it would belong to tier 2.
        game.Assets.Boss.Core.Rows[1].MoveCount = 99;
        game.TypeInto("Boss", "12");
        game.LeaveBy("Open Boss");
        Assert.Equal((1, 99), (game.Assets.Boss.PlayTier.Value, game.Puzzle.MovesLeft.Value));
    }

    [Fact]
    public void The_wipe_asks_first_and_nothing_is_written_on_the_way_out()
    {
        using var game = Start();
        game.Press("Wipe everything");
        game.Press("Cancel");
        Assert.False(game.World.QuitRequested);

        // A win that has not been collected is what quitting would otherwise save.
        game.Press("Wipe everything");
        // The win comes while the question is open, so there is unsaved progress at the moment of
        // the wipe.
        game.World.Run(game.Assets.Flow.GameState.TriggerWinEvent);
        game.Press("Wipe");
        Assert.True(game.World.QuitRequested);
        // Copied into a list, because the comparison after Dispose needs the names as they were
        // before closing.
        var left = game.Machine.Files.Contents.Keys.ToList();
        Assert.DoesNotContain(left, path => path.EndsWith(".dat"));
        // Closes the game by hand, to see whether that writes any file. The using closes it once
        // more at the end.
        game.Dispose();
        Assert.Equal(left, game.Machine.Files.Contents.Keys);

        using var later = TestGame.Start(machine: game.Machine);
        Assert.Equal((1, false), (later.LevelNumber, later.Assets.Settings.DeveloperMode.Value));
    }
}
