namespace Velmora.Analytics;

/// <summary>From the start level to the end level, every so many levels; with an increase of 0, the start level only.</summary>
public readonly record struct LevelCompletedEventInterval(int StartLevel, int EndLevel, int IncreaseAmount)
{
    public bool Covers(int level) => StartLevel <= level && level <= EndLevel;

    public bool Picks(int level) => IncreaseAmount == 0 ? level == StartLevel : (level - StartLevel) % IncreaseAmount == 0;
}

/// <summary>Tells the second analytics service of milestones.</summary>
public sealed class SorlithAnalyticsIntegration : Component
{
    /// <summary>The first that covers a level decides. The last one runs on for ever.</summary>
    public List<LevelCompletedEventInterval> levelCompletedEventIntervals = [];

    public void SendLevelCompletedEvent(int levelNumber)
    {
        if (HasLevelInIntervals(levelNumber)) World.Services.SecondAnalytics?.Send($"level_completed_{levelNumber}");
    }

    public void SendRewardedAdWatchedEvent() => World.Services.SecondAnalytics?.Send("watch_rewarded");

    public bool HasLevelInIntervals(int level)
    {
        foreach (var interval in levelCompletedEventIntervals)
        {
            if (interval.Covers(level)) return interval.Picks(level);
        }
        return levelCompletedEventIntervals is [.., var last] && level > last.EndLevel && last.Picks(level);
    }
}
