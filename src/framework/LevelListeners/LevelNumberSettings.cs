namespace VelmoraCore;

/// <summary>Settings that change as the levels go by.</summary>
public class LevelNumberSettings<TData> : DataAsset where TData : LevelNumberSettingsData
{
    /// <summary>Whether an entry also covers the level at its end.</summary>
    public bool upIntervalInclusive;

    public required LevelSystem levelSystem;
    public required List<TData> settingsByLevel;

    public LevelSystem LevelSystem => levelSystem;

    /// <summary>The last entry serves any level that no entry covers.</summary>
    public TData GetSettingsByCurrentLevelNumber()
    {
        int number = levelSystem.CurrentLevelNumber;
        return settingsByLevel.Find(entry => Covers(entry.levelStartEnd)) ?? settingsByLevel[^1];

        bool Covers((int Start, int End) range) =>
            number >= range.Start && (upIntervalInclusive ? number <= range.End : number < range.End);
    }
}
