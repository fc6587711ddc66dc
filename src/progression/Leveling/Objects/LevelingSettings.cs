namespace Velmora.Leveling;

/// <summary>What holds for a range of levels.</summary>
public abstract class BaseLevelingSettingsData
{
    public required (int First, int Last) levelStartEnd;
    public int interval = 1;

    /// <summary>Whether the level is in the range, a whole number of intervals from its start.</summary>
    public bool IsLevelNumberInInterval(int levelNumber)
    {
        interval = Math.Max(interval, 1);
        var (first, last) = levelStartEnd;
        return first <= levelNumber && levelNumber <= Math.Min(last, int.MaxValue - 1) && ((long)levelNumber - first) % interval == 0;
    }
}

/// <summary>Settings by range of levels. Where ranges overlap, the first one holds.</summary>
public abstract class BaseLevelingSettings<TData> : DataAsset where TData : BaseLevelingSettingsData
{
    public bool upIntervalInclusive;
    public List<TData> settingsByLevel = [];

    public TData? GetSettingsByLeveling(int level) => settingsByLevel.Find(entry =>
        entry.levelStartEnd.First <= level && (upIntervalInclusive ? level <= entry.levelStartEnd.Last : level < entry.levelStartEnd.Last));
}

public sealed class NumberLevelingSettingsData : BaseLevelingSettingsData
{
    public int number;
}

public sealed class TemplatesLevelingSettingsData : BaseLevelingSettingsData
{
    public required Template template;
}

public sealed class NumberLevelingSettings : BaseLevelingSettings<NumberLevelingSettingsData>;

public sealed class TemplatesLevelingSettings : BaseLevelingSettings<TemplatesLevelingSettingsData>;
