namespace Skeinwork.Engine;

/// <summary>
/// Tweens and calls on one time line. A tween that is added gives up its own clock and target: it runs, and is killed,
/// with the sequence. Shape a tween before adding it.
/// </summary>
public sealed class TweenSequence : Tween
{
    readonly List<(float Start, Tween Tween)> steps = [];
    float lastStart, shownTime;

    public TweenSequence() : base(0) => Eased(Ease.Linear);

    /// <summary>Adds a tween after everything so far.</summary>
    public TweenSequence Then(Tween tween) => At(lastStart = Seconds, tween);

    public TweenSequence Then(Action call) => Then(After(0, call));

    /// <summary>Adds a tween that starts together with the one last added by <see cref="Then(Tween)"/>.</summary>
    public TweenSequence Alongside(Tween tween) => At(lastStart, tween);

    public TweenSequence Wait(float seconds)
    {
        lastStart = Seconds;
        Seconds += Maths.NotNegative(seconds);
        return this;
    }

    public TweenSequence At(float seconds, Tween tween)
    {
        if (float.IsInfinity(tween.TotalSeconds))
            throw new ArgumentException("An endless tween cannot be part of a sequence.", nameof(tween));
        tween.Sequence = this;
        WhenEnded(tween.Kill);
        steps.Insert(steps.FindLastIndex(step => step.Start <= seconds) + 1, (seconds, tween));
        Seconds = Math.Max(Seconds, seconds + tween.TotalSeconds);
        return this;
    }

    protected override void Show(float progress)
    {
        float time = Math.Clamp(progress, 0, 1) * Seconds, before = shownTime;
        shownTime = time;
        if (time < before) RewindStepsAfter(time, forNewPass: false);
        for (int i = 0; i < steps.Count && steps[i].Start <= time + Tolerance; i++)
        {
            var (start, tween) = steps[i];
            if (tween.IsCutOff) continue;
            tween.Seek(progress >= 1 ? tween.TotalSeconds : time - start);
        }
    }

    protected override void ShowStart()
    {
        shownTime = 0;
        RewindStepsAfter(float.NegativeInfinity, forNewPass: true);
    }

    // Last first, so that of two steps on one property the earlier one's starting value is left standing.
    void RewindStepsAfter(float time, bool forNewPass)
    {
        for (int i = steps.Count - 1; i >= 0 && steps[i].Start > time; i--) steps[i].Tween.Rewind(forNewPass);
    }
}
