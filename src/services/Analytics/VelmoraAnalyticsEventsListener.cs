using System.Globalization;
using Velmora.GameStates;
using VelmoraCore;

namespace Velmora.Analytics;

/// <summary>Reports a level's start and end a little later, under the number that the level had when it happened.</summary>
public sealed class VelmoraAnalyticsEventsListener : Component
{
    public required LevelSystem levelSystem;
    public required GameStateEvents gameStateEvents;

    /// <summary>In real seconds.</summary>
    public float delay = 1.25f;

    public readonly SceneEvent<int> OnLevelStarted = new(), OnLevelCompleted = new(), OnLevelFailed = new();

    public string CurrentLevelNumberString => levelSystem.CurrentLevelNumber.ToString(CultureInfo.InvariantCulture);

    protected override void AtEnable()
    {
        WhileEnabled(gameStateEvents.OnPlay, () => ReportLater(OnLevelStarted));
        WhileEnabled(gameStateEvents.OnWin, () => ReportLater(OnLevelCompleted));
        WhileEnabled(gameStateEvents.OnGameOver, () => ReportLater(OnLevelFailed));
    }

    /// <summary>Tied to nothing, so the report still goes out when the level is left in the meantime.</summary>
    void ReportLater(SceneEvent<int> report)
    {
        int level = levelSystem.CurrentLevelNumber;
        Tween.After(delay, () => report.Raise(level)).On(TweenClock.Real);
    }
}
