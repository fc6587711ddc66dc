using Velmora.GameStates;
using Velmora.Skeinwork;

namespace Skeinwork.Content;

/// <summary>
/// What makes a <see cref="PuzzleBoard"/> a game: ropes are freed, moves and time are counted, and the level is won or lost.
/// </summary>
public sealed class PuzzleRules
{
    readonly PuzzleAssets puzzle;
    readonly GameStateManager state;

    public PuzzleRules(GameAssets assets, PuzzleBoard board, GameStateManager state)
    {
        (puzzle, this.state) = (assets.Puzzle, state);
        Verdict = new() { puzzle = puzzle, isSpent = () => IsSpent, OnLost = { Lose } };
        Moves = new()
        {
            CurrentMoveCount = puzzle.MovesLeft,
            HasMoveCount = puzzle.HasMoveLimit,
            TotalMoveCount = puzzle.MovesMade,
            OnOutOfMoves = { Verdict.Enable },
        };
        Time = new()
        {
            timeLimit = puzzle.SecondsLeft,
            hasTimeLimit = puzzle.HasTimeLimit,
            playTime = puzzle.SecondsPlayed,
            OnTimeUp = { Verdict.Enable },
        };
        Finish = new()
        {
            Enabled = false, // Until the level is built: an empty board would count as cleared.
            ropesChannel = puzzle.Ropes,
            holdersChannel = puzzle.Holders,
            successCheckDelay = Tuning.FreeDelay,
            OnSuccess = { Moves.KillOutOfMovesCheck, Verdict.Disable, Time.Disable, state.Win },
        };
        Scissors = new()
        {
            cuts = new() { cutCount = puzzle.Cuts, ropesChannel = puzzle.Ropes },
            input = assets.Flow.Input,
            mayCut = () => IsInPlay,
        };
        Predictor = new() { ropesChannel = puzzle.Ropes, predictedRemainingMoveCount = puzzle.PredictedMoves };
        var marks = new ForesightMarks();
        Foresight = new() { board = board, marks = marks };

        Root = new("Rules")
        {
            Finish, Moves, Time, Verdict, Scissors, Scissors.cuts, Predictor,
            Binding.On(board.Creator.OnBoardReady, Finish.Enable),

            // A level that is being left gets no result any more: a win behind the curtain would pay without moving the player on.
            Binding.On(assets.Flow.Loader.OnLoadingRequested, Finish.Disable),
            Binding.On(assets.Flow.Levels.onLevelLoadingStarted, Finish.Disable),
            new PinGate { board = board, isOpen = () => IsInPlay && !Scissors.cuts.IsArmed && HasMoveToSpare },
            new PinInputsChannelListener
            {
                pinInputsChannel = puzzle.PinInputs,
                OnMoveStarted = { _ => Time.StartCountdown() },
                OnMoveCompleted = { _ => Moves.OnMoved() },
            },
            new ComboListener { OnMergeCompleted = puzzle.RopeMerged, OnComboExectued = puzzle.Combo },
            new SceneObject("Foresight") { Foresight, marks },
        };
    }

    public SceneObject Root { get; }
    public MapFinishChecker Finish { get; }
    public MoveCountController Moves { get; }
    public TimeLimitController Time { get; }
    public Verdict Verdict { get; }
    public Scissors Scissors { get; }
    public RemainingMoveCountPredictor Predictor { get; }
    public Foresight Foresight { get; }

    /// <summary>
    /// The moves or the time have run out. More of either puts the level back in play, unless it has been lost meanwhile.
    /// </summary>
    public bool IsSpent => Moves.IsOutOfMoves || Time.IsOutOfTime;

    /// <summary>Asked just before the level is lost. Whoever answers true puts it back in play, or ends it, later.</summary>
    public Func<bool> TryRescue { get; set; } = () => false;

    public bool IsInPlay => Finish.Enabled && !state.Finished && !IsSpent;

    // A flight is counted when it lands, so the last move must not be spent twice while it is in the air.
    bool HasMoveToSpare =>
        !puzzle.HasMoveLimit.Value || puzzle.MovesLeft.Value <= 0
            || puzzle.MovesLeft.Value > puzzle.TapMoves.CurrentDestinationPinSlots.Count;

    void Lose()
    {
        if (Finish.Enabled && !state.Finished && !TryRescue()) state.GameOver();
    }
}
