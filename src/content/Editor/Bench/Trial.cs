using Velmora.GameStates;
using Velmora.Skeinwork;
using static Skeinwork.Content.Widgets;

namespace Skeinwork.Content;

/// <summary>
/// Plays the board where it lies, by laying the rules over it, and afterwards rebuilds it as it was. The result goes to game-state
/// events of its own, so no coin, heart, advert or statistic ever hears of it.
/// </summary>
public sealed class Trial : Component
{
    public required Workbench bench;

    PuzzleRules? rules;
    GameStateManager? state;
    Action? rebuild;

    /// <summary>The board as it was when play began; none while editing.</summary>
    public LevelCreatorData? Original { get; private set; }

    /// <summary>How play stands, in one line.</summary>
    public string Status => state switch
    {
        { Won: true } => $"Untangled in {Count(Puzzle.MovesMade.Value, "move")}! Stop brings the board back.",
        { Finished: true } => $"Out of {Spent}. Stop brings the board back.",
        _ => (Puzzle.HasMoveLimit.Value ? $"{Count(Puzzle.MovesLeft.Value, "move")} left" : $"{Count(Puzzle.MovesMade.Value, "move")} made")
            + (Puzzle.HasTimeLimit.Value ? $", {Count(Puzzle.SecondsLeft.Value, "second")} to go" : ""),
    };

    /// <summary>The <see cref="Status"/> may have changed.</summary>
    public SceneEvent Progressed { get; } = new();

    PuzzleAssets Puzzle => bench.Board.Puzzle;
    string Spent => rules!.Time.IsOutOfTime ? "time" : "moves";

    public void Begin() => bench.Capture(level =>
    {
        if (level.SaveData.ropesData.Count == 0) Toast.Refuse("There is nothing to untangle yet: add a rope.");
        else if (Original is null) LayRules(level);
    });

    public void End()
    {
        var back = rebuild;
        LiftRules();
        back?.Invoke();
    }

    protected override void AtEnable()
    {
        // A download may arrive in the middle of play.
        WhileEnabled(bench.Board.Creator.OnLevelCreated, LiftRules);
        foreach (var count in (SharedVariable<int>[])[Puzzle.MovesMade, Puzzle.MovesLeft, Puzzle.SecondsLeft])
            WhileEnabled(count.Changed, _ => Progressed.Raise());
    }

    static string Count(int number, string unit) => number == 1 ? $"1 {unit}" : $"{number} {unit}s";

    void LayRules(LevelCreatorData level)
    {
        bench.Tools.PutDown();
        var events = new GameStateEvents();
        state = new() { gameStateEvents = events, dontDestroyOnLoad = false };
        (rules, Original, rebuild) = (new(bench.Assets, bench.Board, state), level, bench.Rebuilder(level));
        rules.Finish.Enable();
        rules.Root.With(state).With(ComboPicture.Build(Puzzle))
            .With(Binding.On(events.OnWin, () => Announce(Sounds.Win)), Binding.On(events.OnGameOver, () => Announce(Sounds.Lose)))
            .Place();
        bench.IsPlaying.Value = true;
    }

    void Announce(AudioClip tune)
    {
        tune.Play();
        var ribbon = state!.Won ? Ribbon("Untangled!", Palette.Coral) : Ribbon($"Out of {Spent}", Palette.Slate);
        ribbon.At(Camera.Main!.ToScreen(bench.Board.Frame.Transform.Position).XY() / World.ScreenSize).PoppingIn();
        rules!.Root.Add(Screen("Result", 5, state.Won ? [Confetti(), ribbon] : [ribbon]).FadingIn());
        Progressed.Raise();
    }

    void LiftRules()
    {
        bench.Tools.PutDown();
        if (rules is null) return;
        rules.Root.DestroyNow();
        (rules, state, Original, rebuild) = (null, null, null, null);
        bench.Board.Dragging.Enable();
        bench.IsPlaying.Value = false;
    }
}
