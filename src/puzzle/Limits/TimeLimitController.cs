namespace Velmora.Skeinwork;

/// <summary>Counts the time played and, while the countdown runs, the whole seconds left.</summary>
public sealed class TimeLimitController : Component
{
    public required ValueReference<int> timeLimit, playTime;
    public required ValueReference<bool> hasTimeLimit;
    public bool countDown;
    public readonly SceneEvent OnTimeUp = new();

    bool isOutOfTime;
    float oneSecondTimer, totalTime;

    public bool IsOutOfTime => isOutOfTime;

    public void StartCountdown() => countDown = true;
    public void PauseCountdown() => countDown = false;

    public void ResetTimeLimit(int amount)
    {
        timeLimit.Value = amount;
        (isOutOfTime, oneSecondTimer, countDown) = (false, 0, false);
    }

    protected override void EachFrame()
    {
        totalTime += World.Time.Delta;
        playTime.Value = (int)totalTime;
        if (isOutOfTime || !countDown || !hasTimeLimit.Value) return;

        oneSecondTimer += World.Time.Delta;
        if (oneSecondTimer < 1) return;
        oneSecondTimer = 0;
        timeLimit.Value = Math.Max(1, timeLimit.Value) - 1;
        if (timeLimit.Value > 0) return;

        // Set first, so that a listener which grants more time has the last word.
        isOutOfTime = true;
        OnTimeUp.Raise();
    }
}
