namespace Velmora.Tutorials;

/// <summary>Makes a pictured hand press on one thing and drag it to another.</summary>
public sealed class AssistHandController : Component
{
    public required Transform scalePivot;
    public float moveSourceDuration = 0.1f;
    public float moveTargetDuration = 0.75f;
    public float downScale = 0.6f;
    public float scaleDuration = 0.3f;
    public float delay = 0.1f;

    /// <summary>With either end missing, the gesture is empty.</summary>
    public Tween MoveFromSourceToTarget(Transform? source, Transform? target, int loops)
    {
        var gesture = new TweenSequence();
        gesture.TiedTo(this);
        if (source is not { IsAlive: true } || target is not { IsAlive: true }) return gesture;
        return gesture
            .Then(Transform.TweenPosition(source.Position, moveSourceDuration))
            .Then(Transform.TweenPosition(target.Position, moveTargetDuration))
            .At(0, scalePivot.TweenScale(downScale, scaleDuration))
            .Then(scalePivot.TweenScale(1, scaleDuration))
            .Delayed(delay).Repeated(loops);
    }

    /// <summary>Goes on for as long as the hand exists.</summary>
    public void MoveFromSourceToTargetInfinity(Transform? source, Transform? target) =>
        MoveFromSourceToTarget(source, target, 0).WhenCompleted(() => MoveFromSourceToTargetInfinity(source, target));
}
