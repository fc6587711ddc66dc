using PersistentSO;
using VelmoraCore.Extensions;

namespace Velmora.ResourceSystem;

/// <summary>Counts down, by the wall clock, a span that began at a saved date.</summary>
public sealed class DateTimeCountdownBehaviour : Component
{
    public required PersistentStringVariable lastTimeVariable;

    /// <summary>Carries the seconds left.</summary>
    public readonly SceneEvent<float> OnTimerUpdated = new();

    public readonly SceneEvent OnTimerStarted = new(), OnTimerExpired = new(), OnTimerEnabled = new(), OnTimerDisabled = new();

    DateTime lastTime;

    /// <summary>Whether it is counting, not whether this component is switched on.</summary>
    public new bool IsRunning { get; private set; }

    /// <summary>Whether there is a countdown to show.</summary>
    public bool IsEnabled { get; private set; }

    public float TimerMinutes { get; private set; }
    public float TimerSeconds => TimerMinutes * 60;
    public float TimeLeft { get; private set; }

    protected override void EachFrame()
    {
        if (!IsRunning) return;
        double elapsed = (World.Platform.Clock.GetLocalNow().DateTime - lastTime).TotalSeconds;
        bool expired = elapsed >= TimerSeconds;
        (TimeLeft, IsRunning) = (expired ? 0 : (float)(TimerSeconds - elapsed), !expired);
        OnTimerUpdated.Raise(TimeLeft);
        if (expired) OnTimerExpired.Raise();
    }

    public void StartTimer(float minutes)
    {
        if (IsRunning) return;
        (TimerMinutes, IsRunning, lastTime) = (minutes, true, lastTimeVariable.Value.GetDateTimeValueFormatted());
        OnTimerStarted.Raise();
    }

    public void StopTimer() => IsRunning = false;

    public void EnableTimer()
    {
        IsEnabled = true;
        OnTimerEnabled.Raise();
    }

    public void DisableTimer()
    {
        IsEnabled = false;
        OnTimerDisabled.Raise();
    }
}
