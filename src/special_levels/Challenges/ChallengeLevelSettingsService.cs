using Velmora.DataServices;
using VelmoraCore;

namespace Velmora.Challenges;

/// <summary>When the levels of a challenge list come due.</summary>
public sealed record ChallengeLevelSettingsData
{
    public int FirstLevel, Interval;

    /// <summary>The wins in the previous list that open this one.</summary>
    public int PreviousTierCompleteCount;
}

public sealed class ChallengeLevelSettingsRemoteConfigProvider : RemoteConfigDataProvider<ChallengeLevelSettingsData>;

/// <summary>Holds a challenge list's schedule against the main level.</summary>
public sealed class ChallengeLevelSettingsService : DataReadService<ChallengeLevelSettingsData>
{
    public required LevelSystem levelSystem;

    int Level => levelSystem.CurrentLevelNumber;

    public bool IsRequiredLevelPassedForIndex(int index, out int requiredLevel)
    {
        requiredLevel = Data.FirstLevel + index * Data.Interval;
        return Level >= requiredLevel;
    }

    public int GetFlooredClosestLevelInInterval() => Level - (Level - Data.FirstLevel) % Data.Interval;

    protected override string? FindFault(ChallengeLevelSettingsData data) => data.Interval > 0 ? null : "Interval must be above 0.";
}
