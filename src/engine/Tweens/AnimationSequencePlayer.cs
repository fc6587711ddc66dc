namespace Skeinwork.Engine;

/// <summary>One motion of an authored sequence. It follows the steps before it, unless it runs alongside the previous one.</summary>
public sealed record MotionStep(MotionAction Action, float Seconds, Ease Ease = default)
{
    /// <summary>The object that moves; the player's own when unset.</summary>
    public SceneObject? Target { get; init; }

    public float Delay { get; init; }
    public bool Alongside { get; init; }
}

/// <summary>Plays an authored list of motions, and can put back what they changed.</summary>
public sealed class AnimationSequencePlayer : Component
{
    public List<MotionStep> steps = [];
    public TweenClock clock;

    Tween? playing;

    /// <summary>Plays from the first step. A run in progress is dropped where it is.</summary>
    public void Play(Action? whenCompleted = null)
    {
        playing?.Kill();
        var sequence = new TweenSequence();
        foreach (var step in steps)
        {
            if (step.Action.TweenFor(step.Target ?? SceneObject, step.Seconds) is not { } tween) continue;
            tween.Eased(step.Ease).Delayed(step.Delay);
            if (step.Alongside) sequence.Alongside(tween);
            else sequence.Then(tween);
        }

        playing = sequence.On(clock).For(this);
        if (whenCompleted is not null) playing.WhenCompleted(whenCompleted);
    }

    /// <summary>Takes a run in progress to its end.</summary>
    public void Complete() => playing?.Complete();

    /// <summary>Drops a run in progress, and returns everything to how it was before the last run.</summary>
    public void Restore()
    {
        playing?.Kill();
        for (int i = steps.Count - 1; i >= 0; i--) steps[i].Action.Restore();
    }
}
