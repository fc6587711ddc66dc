using Velmora.DataServices;
using Velmora.SpecialLevels;

namespace Velmora.Skeinwork;

/// <summary>What one boss allows and pays.</summary>
public sealed record BossLevelData : ISpecialLevelRow
{
    public int LevelNumber { get; set; }
    public int Reward { get; set; }
    public int MoveCount { get; set; }

    /// <summary>In seconds. Like the moves, it only counts on a board that has such a limit.</summary>
    public int Time { get; set; }

    public int RWMinMoveCount { get; set; } = 4;
    public int RWMaxMoveCount { get; set; } = 8;

    /// <summary>The extra seconds on offer when the time runs out.</summary>
    public int RWTime { get; set; }

    public int GoldenRopeReward { get; set; }
}

public sealed class BossLevelsData
{
    public List<BossLevelData> Levels = [];
}

public sealed class BossLevelsRemoteConfigProvider : RemoteConfigDataProvider<BossLevelsData>;
