using Velmora.DataServices;
using Velmora.SpecialLevels;

namespace Velmora.Challenges;

/// <summary>What one challenge costs, allows and pays.</summary>
public sealed record ChallengeLevelData : ISpecialLevelRow
{
    public int LevelNumber { get; set; }

    /// <summary>In coins, paid once.</summary>
    public int UnlockCost { get; set; }

    /// <summary>In hearts, paid for each try.</summary>
    public int PlayCost { get; set; }

    public int Reward { get; set; }
    public int MoveCount { get; set; }
    public int RWMinMoveCount { get; set; }
    public int RWMaxMoveCount { get; set; }
    public int GoldenRopeReward { get; set; }
}

public sealed class ChallengeLevelsData
{
    public List<ChallengeLevelData> Levels = [];
}

public sealed class ChallengeLevelsRemoteConfigProvider : RemoteConfigDataProvider<ChallengeLevelsData>;
