/*
 * Drives the level system, which chooses and stores the level, and the loader, which turns
 * requests into scene loads, and checks the loaded scenes and the order of events. Most tests go
 * through Play, which requests a level and then lets frames run until neither of the two is busy.
 * Checking before Settle would catch a load halfway, which some tests do on purpose. Later tests
 * cover the scene manager, batches of scenes, reordering and the loading screen.
 */
using VelmoraCore;
using VelmoraCore.Managers;

namespace Skeinwork.Tests.FrameworkTests;

/// <summary>The level system and the loader over four empty levels, A to D, of which B is not recycled.</summary>
public sealed class LevelFlowTests : IDisposable
{
    readonly TestWorld test = new();
    readonly Journal journal = new();
    readonly LevelSystem levels;
    readonly Loader loader;

    public LevelFlowTests()
    {
        foreach (string name in new[] { "Main", "Home", "A", "B", "C", "D" }) Scenes.AddToBuild(name, () => []);
        levels = new() { data = new() { sceneLoader = new SceneLoaderFromBuildSettings(), mainScene = "Main", levels = List("ABCD") } };
        levels.Data.SetExceptedLevelsOnRecycle(List("B"));
        loader = test.Add(new Loader { levelSystem = levels, loaderChannel = new(), homeScene = "Home" });
        // Recycled levels must come in a fixed order for the tests to name the expected scene; the
        // random order is asked for explicitly where it is tested.
        loader.randomizeLoadLevelOnRecycle = false;
    }

    Scenes Scenes => test.World.Scenes;
    string Loaded => string.Join(' ', Scenes.Present);

    public void Dispose() => test.Dispose();

    /// <summary>
    /// Up to 4 the number picks the level directly. Beyond that the levels go round without B, as
    /// A, C, D: 5 is A, 6 is C, 7 is D and 8 is A again. The number itself is stored as asked,
    /// except that anything too low becomes 1.
    /// </summary>
    [Theory]
    [InlineData(-3, 1, "A")]
    [InlineData(4, 4, "D")]
    [InlineData(5, 5, "A")]
    [InlineData(6, 6, "C")]
    [InlineData(8, 8, "A")]
    public void A_number_chooses_the_scene(int asked, int stored, string scene)
    {
        Play(asked);
        Assert.Equal((stored, $"Main {scene}", scene), (levels.CurrentLevelNumber, Loaded, Scenes.Active.Name));
    }

    [Fact]
    public void Random_recycling_never_repeats_a_level_or_picks_an_excepted_one()
    {
        // Number 5 is the first one past the four levels, so each of the following loads is a
        // recycled one.
        Play(5);
        for (int round = 0; round < 20; round++)
        {
            levels.LoadNextLevel(randomizeOnRecycle: true);
            Settle();
            Assert.NotSame(levels.PreviousLevel, levels.CurrentLevel);
            Assert.NotEqual("B", levels.CurrentLevel!);
        }
    }

    [Fact]
    public void Events_come_in_order_and_the_highest_number_only_rises()
    {
        Play(1);
        test.Add(new LevelSystemEventsListener
        {
            levelSystem = levels,
            OnLoadNextLevelStarted = { journal.Note("next") },
            OnRestartLevelStarted = { journal.Note("restart") },
            OnLevelLoadingStarted = { journal.Note("started") },
            OnLevelUnloaded = { journal.Note<LevelData?>(level => $"-{level?.LevelScene.SceneName}") },
            OnLevelLoaded = { journal.Note<LevelData?>(level => $"+{level?.LevelScene.SceneName}") },
            OnLevelLoadingEnded = { journal.Note("ended") },
        }).SceneObject.KeepAcrossScenes();

        foreach (var request in new[] { loader.LoadNextLevel, loader.RestartLevel, loader.LoadPreviousLevel })
        {
            request(false);
            Settle();
        }

        Assert.Equal("next started -A +B ended restart started -B +B ended started -B +A ended", journal.Read());
        // The numbers went 1, 2, 2, 1, so the highest stays at 2.
        Assert.Equal((1, 2), (levels.CurrentLevelNumber, levels.HighestLevelNumber));
    }

    [Fact]
    public void The_highest_level_takes_back_its_number_but_the_stored_index_still_picks_the_scene()
    {
        Play(4);
        levels.LoadPreviousLevel(randomizeOnRecycle: false);
        Settle();
        levels.LoadHighestSavedLevel();
        Settle();
        // Number and index are stored apart. Going back from 4 to 3 set the index to 2; taking
        // back the highest number leaves that index alone, so C is loaded again and not D.
        Assert.Equal((4, 4, 2, "Main C"), (levels.CurrentLevelNumber, levels.HighestLevelNumber, levels.CurrentLevelIndex, Loaded));

        // Saving moves both number and index on by one but loads nothing, so C stays.
        levels.SaveNextLevel();
        Assert.Equal((5, 5, 3, "Main C"), (levels.CurrentLevelNumber, levels.HighestLevelNumber, levels.CurrentLevelIndex, Loaded));
    }

    [Fact]
    public void The_main_scene_can_stay_loaded_and_active()
    {
        levels.Data.reloadMainSceneOnLoading = levels.Data.overrideMainSceneLighting = false;
        Play(1);
        var main = Scenes.Find("Main");
        Play(2);
        Assert.Equal("Main B", Loaded);
        // The same scene object shows that Main was never unloaded, and it also remains active
        // instead of the level.
        Assert.Same(main, Scenes.Active);
    }

    [Fact]
    public void A_second_next_is_dropped_by_the_loader_but_counted_by_the_level_system()
    {
        loader.LoadNextLevel(delayed: false);
        loader.LoadNextLevel(delayed: false);
        Assert.Equal(2, levels.CurrentLevelNumber);
        // Called directly, the level system still raises its number while the first load is under
        // way, but starts no second one: the scene is B, although the number says 3.
        levels.LoadNextLevel(randomizeOnRecycle: false);
        Settle();
        Assert.Equal((3, "Main B"), (levels.CurrentLevelNumber, Loaded));
    }

    [Fact]
    public void A_delayed_request_waits_in_real_time()
    {
        loader.OnLoadingRequested.Add(journal.Note("requested"));
        loader.OnLoadingStarted.Add(journal.Note("started"));
        loader.OnLoadingFinished.Add(journal.Note("finished"));
        loader.OnLoadingHomeFinished.Add(journal.Note("home"));
        test.World.Time.Scale = 0;
        loader.LoadHome(delayed: true);
        // Game time stands still, so only real time can end the delay. After 0.46 seconds the
        // request alone has been announced; the load starts and finishes within the next 0.1.
        test.Run(0.46f);
        Assert.Equal("requested", journal.Read());
        test.Run(0.1f);
        Assert.Equal(("started finished home", "Home"), (journal.Read(), Loaded));
        Assert.True(loader.IsHomeMenuActive);
    }

    [Theory]
    [InlineData("Level index must be valid!")]
    [InlineData("At least one level is needed to load!")]
    [InlineData("is not in the catalog")]
    public void A_level_that_cannot_be_loaded_frees_the_loader(string error)
    {
        test.Tolerate(error);
        // Each error text selects the fault that provokes it: an index below zero, an empty level
        // list, or a catalog to which no scene was added.
        if (error.StartsWith("Level")) levels.CurrentLevelIndex = -1;
        else if (error.StartsWith("At")) levels.Data.SetLevels([]);
        else levels.Data.sceneLoader = new SceneLoaderFromAssetCatalog();
        levels.onLevelLoaded.Add(_ => Assert.Fail("No level was loaded."));
        loader.OnLoadingFinished.Add(journal.Note("finished"));

        loader.RestartLevel(delayed: true);
        // This returns only once the loader is free again. The finished event must come even
        // though no level was loaded.
        Settle();
        Assert.True(test.Logged(LogKind.Error, error));
        Assert.Equal("finished", journal.Read());
    }

    [Fact]
    public void Levels_come_from_the_catalog_again_and_again()
    {
        levels.Data.sceneLoader = new SceneLoaderFromAssetCatalog();
        foreach (string key in new[] { "Main", "A" }) Scenes.AddToCatalog(key, () => []);
        levels.Data.overrideMainSceneLighting = false;
        Play(1);
        Play(1);
        // The same names are also in the build list, so the position of -1 shows that the active
        // scene came from the catalog.
        Assert.Equal(("Main A", -1), (Loaded, Scenes.Active.BuildPosition));
    }

    [Fact]
    public void Operations_without_a_completion_action_end_too()
    {
        CoreSceneManager.sceneLoadingEvent.Add(journal.Note<bool>(busy => $"{busy}"));
        CoreSceneManager.LoadSceneAsync("A", LoadMode.OnTop);
        CoreSceneManager.UnloadSceneAsync("A");
        Assert.True(CoreSceneManager.IsLoading);
        test.RunFrames();
        // Each operation announces its own start and end, and the manager counts as loading until
        // both have ended.
        Assert.Equal(("True True False False", false), (journal.Read(), CoreSceneManager.IsLoading));
    }

    [Fact]
    public void A_batch_with_a_scene_that_is_already_there_completes()
    {
        Play(1);
        var traveller = test.Add(new SceneObject("Traveller"));
        var batches = test.Add(new VelmoraCore.Utils.SceneManagement
        {
            lastLoadedSceneIsActive = true,
            objectsToMoveToActiveScene = [traveller],
            SceneLoadCallback = journal.Note("done"),
        });
        batches.SetScenesToUnload("A");
        // Main is already there, so it is neither loaded twice nor listed among the batch's own
        // scenes, and it must not keep the batch from completing. C comes last and becomes active,
        // which is why the traveller ends up there.
        batches.LoadScenes("Main", "B", "C");
        test.RunFrames(2);
        Assert.Equal(("done", "Main B C", "C"), (journal.Read(), Loaded, traveller.Scene?.Name));
        Assert.Equal(["B", "C"], batches.TempLoadedScenes);
    }

    [Theory]
    [InlineData(1, "DBA")]
    [InlineData(5, "DA")]
    public void The_scene_order_can_be_rearranged(int levelNumber, string expected)
    {
        var authored = levels.Data;
        levels.CurrentLevelNumber = levelNumber;
        // The entries are positions in the authored list: 3, 1 and 0 give D, B and A, and 9 is
        // skipped as out of range. At number 5 the levels are being recycled, so the excepted B is
        // left out too. The authored data keeps its four levels.
        test.Add(new LevelSystemDataIndexOrderSetup { levelSystem = levels, originalData = authored }).Setup([3, 1, 9, 0]);
        Assert.Equal(expected, string.Concat(levels.Data.Levels.Select(level => (string)level)));
        Assert.Equal(4, authored.TotalLevelCount);
    }

    [Fact]
    public void The_loading_screen_lingers_in_real_time_unless_another_load_starts()
    {
        var screen = test.Add(new LoadingUI { freezeTimeOnDelay = true, LoadingEnded = { journal.Note("ended") } });
        screen.OnLoadingEnded();
        test.Run(0.9f);
        // The new load comes before the lingering is over and cancels it, so two more seconds pass
        // without an end and time stays frozen. The second ending is left alone, and within 1.05
        // real seconds it is announced and time runs again.
        screen.OnLoadingStarted();
        test.Run(2);
        Assert.Equal(("", 0), (journal.Read(), test.World.Time.Scale));
        screen.OnLoadingEnded();
        test.Run(1.05f);
        Assert.Equal(("ended", 1), (journal.Read(), test.World.Time.Scale));
    }

    static List<LevelData> List(string names) => [.. names.Select(name => new LevelData { levelScene = $"{name}" })];

    void Play(int number)
    {
        loader.LoadLevel(number, delayed: false);
        Settle();
    }

    /// <summary>
    /// Both are checked because a delayed request keeps only the loader busy at first, and a direct
    /// call to the level system does not go through the loader.
    /// </summary>
    void Settle() => test.RunUntil(() => !loader.IsLoading && !levels.IsLoading);
}
