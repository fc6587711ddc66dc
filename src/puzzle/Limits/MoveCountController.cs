/*
 * OnMoved adds to the moves made and, if a limit is on and moves remain, takes one from those left
 * and restarts a short timer. When the timer ends, Check announces the end only if there are still
 * none left. Once out of moves, further calls are ignored until IncreaseMoveCount clears the flag.
 */
namespace Velmora.Skeinwork;

/// <summary>Counts moves made and moves left, and says a moment after the last one that they have run out.</summary>
public sealed class MoveCountController : Component
{
    public float outOfMovesDelay = 0.25f;

    /// <summary>Moves left, and moves made.</summary>
    public required ValueReference<int> CurrentMoveCount, TotalMoveCount;

    public required ValueReference<bool> HasMoveCount;
    public readonly SceneEvent OnOutOfMoves = new(), OnMoveCountZero = new();

    Tween? outOfMovesCheck;
    bool isOutOfMoves;

    public bool IsOutOfMoves => isOutOfMoves;

    public void OnMoved()
    {
        if (isOutOfMoves) return;
        TotalMoveCount.Value++;
        // Without a limit, only the total above is counted.
        if (CurrentMoveCount.Value <= 0 || !HasMoveCount.Value) return;

        if (--CurrentMoveCount.Value <= 0)
        {
            OnMoveCountZero.Raise();
            isOutOfMoves = true;
        }
        KillOutOfMovesCheck();
        outOfMovesCheck = Tween.After(outOfMovesDelay, Check).On(TweenClock.Physics).TiedTo(this);
    }

    public void KillOutOfMovesCheck() => outOfMovesCheck?.Kill();

    public void IncreaseMoveCount(int amount)
    {
        CurrentMoveCount.Value += amount;
        isOutOfMoves = false;
    }

    protected override void AtStart() => TotalMoveCount.Value = 0;

    void Check()
    {
        // Moves granted during the delay cancel the announcement: if the last move leaves 0 and 3
        // are added within 0.25 seconds, the count here is 3.
        if (CurrentMoveCount.Value > 0) return;
        isOutOfMoves = true;
        OnOutOfMoves.Raise();
    }
}
