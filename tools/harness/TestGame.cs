using Skeinwork.Content;

namespace Skeinwork.Harness;

/// <summary>The whole game, started as the window starts it. Each feature adds its ways of playing in a partial file.</summary>
public sealed partial class TestGame : TestWorld
{
    TestGame(TestMachine? machine, int seed) : base(machine, seed) { }

    public GameAssets Assets => World.Shared<GameAssets>();
    public string ActiveScene => World.Scenes.Active.Name;
    public int LevelNumber => Assets.Flow.Levels.CurrentLevelNumber;

    /// <summary>Runs until the first level is in view.</summary>
    /// <param name="level">Stored as the player's level before the start; left out, the machine's saved level stands.</param>
    /// <param name="prepare">Changes assets and saved values before any scene exists.</param>
    public static TestGame Start(int? level = null, Action<GameAssets>? prepare = null, TestMachine? machine = null, int seed = 1)
    {
        var game = new TestGame(machine, seed);
        SkeinworkGame.Start(game.World);
        if (level is { } number) game.Assets.Flow.Levels.CurrentLevelNumber = number;
        game.World.Run(() => prepare?.Invoke(game.Assets));
        game.FinishLoading();
        return game;
    }

    /// <summary>Quits, and starts a new game on the same machine.</summary>
    public TestGame Restart(Action<GameAssets>? prepare = null)
    {
        Dispose();
        return Start(prepare: prepare, machine: Machine);
    }

    /// <summary>Runs until the load that has been asked for is over and its scene takes the pointer.</summary>
    public void FinishLoading() => RunUntil(() => !Assets.Flow.IsCovered.Value);

    /// <summary>The first active component of the kind, which there must be.</summary>
    public T Get<T>() where T : class => World.Scenes.FindFirst<T>() ?? throw new HarnessException($"No {typeof(T).Name} is active.");

    /// <summary>Moves the wall clock on with the game open, and lets the game notice.</summary>
    public void Idle(TimeSpan span)
    {
        Machine.Clock.Advance(span);
        RunFrames(2);
    }
}
