using Velmora.Skeinwork;

namespace Skeinwork.Devkit;

/// <summary>What a person is allowed for a board that the search clears in so many moves.</summary>
public static class Allowance
{
    const float MovesPerMove = 1.5f;
    const int SpareMoves = 2, SpareSeconds = 30, SecondsPerMove = 8, ClockStep = 15;

    // New limits leave room for a longer solution, so that they outlive a change to the ropes.
    const int Leeway = 2;

    public static int Moves(int solution) => (int)MathF.Ceiling(MovesPerMove * (solution + Leeway)) + SpareMoves;

    public static int Seconds(int solution) => ((SpareSeconds + SecondsPerMove * (solution + Leeway)) / ClockStep + 1) * ClockStep;

    /// <summary>The longest solution for which the record's limits are still fair.</summary>
    public static int LongestSolution(LevelCreatorSaveData record) => Math.Min(
        record.HasMoveCount ? (int)((record.MoveCount - SpareMoves) / MovesPerMove) : int.MaxValue,
        record.HasTimeLimit ? (record.TimeLimit - SpareSeconds) / SecondsPerMove : int.MaxValue);
}
