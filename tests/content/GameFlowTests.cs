/*
 * Runs the game from scene to scene and across restarts, and checks which scene and level the
 * player ends up in and what has been saved. Level changes are asked of the loader or the level
 * list, and Expect lets the loading finish before it compares. Restart gives a second game on the
 * saved data of the first, so what the second one reports must have been stored. Special levels
 * keep a number of their own beside the main one.
 */
using PersistentSO;
using Skeinwork.Content;
using Velmora.GameStates;
using VelmoraCore;
using VelmoraCore.Utils;

namespace Skeinwork.Tests.ContentTests;

/// <summary>The real scenes, loaded through the real loader.</summary>
public sealed class GameFlowTests
{
    [Fact]
    public void Progress_through_next_restart_home_and_a_special_level_is_there_after_a_restart()
    {
        using var game = TestGame.Start();
        var loader = game.Assets.Flow.Loader;
        Expect(game, SceneList.Level, 1);

        loader.LoadNextLevel(delayed: true);
        // The second request comes while the first is still pending and must not count: the level
        // goes from 1 to 2, not to 3.
        loader.LoadNextLevel(delayed: true);
        Expect(game, SceneList.Level, 2);

        game.Get<GameStateManager>().GameOver();
        loader.RestartLevel(delayed: true);
        Expect(game, SceneList.Level, 2);
        // After a lost level the restart has to give a fresh state, started and no longer
        // finished.
        Assert.True(game.Get<GameStateManager>() is { Started: true, Finished: false });

        Assert.True(loader.CheckIfHomeMenuActive());
        loader.LoadHome(delayed: true);
        Expect(game, SceneList.Home, 2);

        OpenBossLevel(game, 3);
        // The level number compared here is the main one, which stays at 2 while special level 3
        // is open.
        Expect(game, SceneList.BossLevel, 2);

        using var later = game.Restart();
        Expect(later, SceneList.Level, 2);
        Assert.Equal(3, later.Assets.Boss.LevelNumber.Value);
    }

    [Fact]
    public void The_loading_screen_takes_the_second_click_on_next_and_then_gives_the_pointer_back()
    {
        using var game = TestGame.Start();
        var next = new Button { Clicked = { () => game.Assets.Flow.Levels.LoadNextLevel(randomizeOnRecycle: false) } };
        // The menu is kept across scenes so that the same button can be tried again after the
        // load. It fills the screen, so the click at the centre would land on it if the loading
        // screen did not take it.
        game.Add(new SceneObject("Menu") { new UiCanvas(), new SceneObject("Next") { next }.Fill() }).KeepAcrossScenes();

        game.Press("Next");
        game.Click(game.World.ScreenSize / 2);
        Expect(game, SceneList.Level, 2);
        Assert.True(game.CanPress("Next"));
    }

    [Theory]
    [InlineData("quit")]
    [InlineData("home")]
    [InlineData("next")]
    public void A_win_counts_once_however_soon_the_player_quits(string pressed)
    {
        using var game = TestGame.Start(level: 2);
        // The win is followed by an immediate restart, with or without a scene change begun in
        // between. Level 2 must become 3 each time: 2 would mean a lost win, and 4 one counted
        // twice.
        game.Get<GameStateManager>().Win();
        if (pressed == "home") game.Assets.Flow.Loader.LoadHome(delayed: true);
        if (pressed == "next") game.Assets.Flow.Levels.LoadNextLevel(randomizeOnRecycle: false);

        using var later = game.Restart();
        Assert.Equal(3, later.LevelNumber);
    }

    [Fact]
    public void Winning_a_special_level_leaves_the_main_level_alone()
    {
        using var game = TestGame.Start(level: 2);
        OpenBossLevel(game, 1);
        game.FinishLoading();
        game.Get<GameStateManager>().Win();
        game.Assets.Flow.Loader.LoadHome(delayed: true);
        Expect(game, SceneList.Home, 2);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_unreadable_saved_value_is_set_aside_and_the_game_goes_on(bool wrongType)
    {
        using var game = TestGame.Start(level: 2);
        string key = SavedIds.BossLevelNumber.ToHexString();
        // One case saves a readable value of the wrong type, the other overwrites the file with
        // three raw bytes.
        if (wrongType) PersistentSOHelper.Save(key, "seven");
        else game.Machine.Files.Write(PersistentSOHelper.GetSavePath(key), [1, 2, 3]);

        using var later = game.Restart();
        // The main level is untouched at 2, and the special level falls back to 1.
        Assert.Equal((2, 1), (later.LevelNumber, later.Assets.Boss.LevelNumber.Value));
        // For the wrong type the last-good copy is set aside too; for the raw bytes the main file
        // goes alone.
        string[] setAside = wrongType ? [$"{key}.dat", $"{key}.dat.last-good"] : [$"{key}.dat"];
        Assert.Equal(setAside, later.Machine.Files.ListFiles(later.Machine.Files.DataFolder + "/unreadable").Select(Path.GetFileName));
    }

    /// <summary>
    /// Reads the public static fields by reflection, so an id added later is checked without a
    /// change here.
    /// </summary>
    [Fact]
    public void No_two_saved_values_share_an_id() => Assert.Distinct(typeof(SavedIds).GetFields().Select(id => id.GetValue(null)));

    static void Expect(TestGame game, string scene, int levelNumber)
    {
        game.FinishLoading();
        Assert.Equal((scene, levelNumber), (game.ActiveScene, game.LevelNumber));
    }

    /// <summary>
    /// Builds the special level loader by hand, wired to the real loader channel and number. It
    /// only begins the load, so callers must let it finish.
    /// </summary>
    static void OpenBossLevel(TestGame game, int number)
    {
        var scene = game.Add(new SceneLoaderByReference { loaderChannel = game.Assets.Flow.Loader, sceneReference = SceneList.BossLevel });
        game.Add(new SpecialLevelLoader { specialLevelNumber = game.Assets.Boss.LevelNumber, sceneLoader = scene })
            .LoadSceneWithNumber(number);
    }
}
