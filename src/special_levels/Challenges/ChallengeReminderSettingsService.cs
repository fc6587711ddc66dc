using PersistentSO;
using Velmora.DataServices;
using VelmoraCore;

namespace Velmora.Challenges;

/// <summary>Decides on which main levels the player is reminded of the challenges.</summary>
public sealed class ChallengeReminderSettingsService : DataReadService<ChallengeReminderSettingsPlainData>
{
    public required LevelSystem levelSystem;
    public required PersistentIntVariable nextPopupLevel;
    public required ChallengeLevelSystem originSystem;

    int Level => levelSystem.CurrentLevelNumber;

    /// <summary>A yes moves the schedule on, so each reminder is given once.</summary>
    public bool ShouldDisplayPopup()
    {
        bool allPlayed = originSystem.SaveData.Value.All(entry => entry.State.IsPlayedOnce());
        if (allPlayed || !Data.Enabled || GetSettingsForCurrentLevel() is null) return false;
        if (nextPopupLevel.Value < Level) UpdateToNextClosestLevel();
        if (nextPopupLevel.Value != Level) return false;
        UpdateToNextNextClosestLevel();
        return true;
    }

    /// <summary>The outer ranges reach on without end. None in a gap between two ranges.</summary>
    public ChallengeReminderSettingsData? GetSettingsForCurrentLevel()
    {
        var ranges = Data.Settings;
        return Level < ranges[0].LevelStart ? ranges[0]
            : Level > ranges[^1].LevelEnd ? ranges[^1]
            : ranges.Find(range => range.LevelStart <= Level && Level <= range.LevelEnd);
    }

    /// <summary>The first of the range's reminders on or after the current level.</summary>
    public int GetClosestNextLevel(ChallengeReminderSettingsData settings)
    {
        int into = Math.Max(0, Level - settings.LevelStart);
        return settings.LevelStart + into + Maths.Wrap(-into, settings.Interval);
    }

    public void UpdateToNextClosestLevel() => Schedule(remindersAhead: 0);
    public void UpdateToNextNextClosestLevel() => Schedule(remindersAhead: 1);

    protected override ChallengeReminderSettingsPlainData? ValidateDataInternal(ChallengeReminderSettingsPlainData? data) =>
        data is { Settings: [] } ? null : data;

    protected override string? FindFault(ChallengeReminderSettingsPlainData data) =>
        data.Enabled && data.Settings.Exists(range => range.Interval <= 0) ? "Every Interval must be above 0." : null;

    void Schedule(int remindersAhead)
    {
        if (GetSettingsForCurrentLevel() is { } range) nextPopupLevel.Value = GetClosestNextLevel(range) + remindersAhead * range.Interval;
    }
}
