/*
 * Checks objects that exist once or act once: session callbacks, instances made on demand, a
 * destroyer that works through a queue, and the result of a level. Each case has its own world and
 * journal, so what one case creates is gone in the next. Scene loads, queued destruction and game
 * start take effect as frames run, so the tests run frames before they check.
 */
using Velmora.GameStates;
using Velmora.Utils;
using VelmoraCore.Managers;
using VelmoraCore.Utils;

namespace Skeinwork.Tests.FrameworkTests;

public sealed class SingletonTests : IDisposable
{
    readonly TestWorld test = new();
    readonly Journal journal = new();

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData(true, "ran")]
    [InlineData(false, "ran ran")]
    public void A_later_copy_only_acts_when_the_first_has_gone(bool keepAlive, string expected)
    {
        // The scene is given as a function, so each load builds a new copy of the object.
        test.World.Scenes.AddToBuild("Scene", () =>
            [new("Once") { new OneTimeSessionCallback { dontDestroyOnLoad = keepAlive, callback = { journal.Note("ran") } } }]);
        for (int load = 0; load < 2; load++)
        {
            CoreSceneManager.LoadSceneAsync("Scene", LoadMode.Alone);
            test.RunFrames();
        }

        Assert.Equal(expected, journal.Read());
        // One root remains either way. A kept first object makes the second copy go without
        // running, while an ordinary one leaves with its scene and the new copy runs.
        Assert.Single(test.World.Scenes.Roots);
    }

    [Fact]
    public void A_missing_instance_is_made_on_demand()
    {
        Assert.Equal("VelmoraCore.Managers.LoadingUI (Singleton)", LoadingUI.Instance.Name);
        // The first read made the instance, and later reads must return that one instead of making
        // another.
        Assert.Same(LoadingUI.Instance, LoadingUI.Instance);
    }

    [Fact]
    public void The_destroyer_takes_one_object_every_second_frame()
    {
        var requests = new SharedEvent<SceneObject>();
        test.Add(new SceneObjectDestroyer { destroySceneObjectEvent = requests });
        // These idle frames come before any request, and the first object must still go in the
        // very next frame after the requests.
        test.RunFrames(3);
        SceneObject[] doomed = [test.Add(new SceneObject("A")), test.Add(new SceneObject("B")), test.Add(new SceneObject("C"))];
        Array.ForEach(doomed, requests.Raise);

        // All three requests arrive at once and are worked off in turn: one object goes in frames
        // 1, 3 and 5, with a pause in between.
        foreach (int left in new[] { 2, 2, 1, 1, 0 })
        {
            test.RunFrames();
            Assert.Equal(left, doomed.Count(each => each.IsAlive));
        }
    }

    [Theory]
    [InlineData(true, "play win finished")]
    [InlineData(false, "play over finished")]
    public void Only_the_first_result_of_a_level_counts(bool winFirst, string expected)
    {
        var events = new GameStateEvents();
        var state = test.Add(new GameStateManager { gameStateEvents = events });
        test.Add(new GameStateEventsListener
        {
            gameStateEvents = events,
            OnGameStartedEvent = { journal.Note("play") },
            OnGameWinEvent = { journal.Note("win") },
            OnGameOverEvent = { journal.Note("over") },
            OnGameFinishedEvent = { journal.Note("finished") },
        });
        test.RunFrames();
        // Without this call the GameOver below comes first. The later Win must then change neither
        // the events nor Won, and "finished" is heard once in both cases.
        if (winFirst) state.Win();
        state.GameOver();
        state.Win();
        Assert.Equal((expected, winFirst), (journal.Read(), state.Won));
    }
}
