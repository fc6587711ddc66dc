namespace Velmora.SpecialLevels;

/// <summary>What the rows of boss lists and challenge lists have in common.</summary>
public interface ISpecialLevelRow : INumberedLevel
{
    int MoveCount { get; set; }

    /// <summary>The smaller and the larger amount of extra moves on offer when the moves run out.</summary>
    int RWMinMoveCount { get; set; }

    /// <inheritdoc cref="RWMinMoveCount"/>
    int RWMaxMoveCount { get; set; }

    int Reward { get; }
    int GoldenRopeReward { get; }
}
