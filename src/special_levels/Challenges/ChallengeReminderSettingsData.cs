using Velmora.DataServices;

namespace Velmora.Challenges;

/// <summary>How often the reminder comes within one range of main levels, both ends included.</summary>
public sealed record ChallengeReminderSettingsData
{
    public int LevelStart, LevelEnd, Interval;
}

/// <summary>The reminder's switch and its ranges, lowest first.</summary>
public sealed class ChallengeReminderSettingsPlainData
{
    public bool Enabled;
    public List<ChallengeReminderSettingsData> Settings = [];
}

public sealed class ChallengeReminderSettingsRemoteConfigDataProvider : RemoteConfigDataProvider<ChallengeReminderSettingsPlainData>;
