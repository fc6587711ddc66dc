namespace Skeinwork.Engine;

/// <summary>What a step of an <see cref="AnimationSequencePlayer"/> does to its object.</summary>
public abstract class MotionAction
{
    /// <summary>Remembers the present state and starts the motion. Answers nothing when the object cannot make it.</summary>
    public abstract Tween? TweenFor(SceneObject target, float seconds);

    /// <summary>Puts back the state last remembered, if any.</summary>
    public abstract void Restore();
}

/// <summary>A motion that can be described by the tween it starts and the one property that this changes.</summary>
public sealed class Motion<T>(Func<SceneObject, T> read, Action<SceneObject, T> write, Func<SceneObject, float, Tween> start) : MotionAction
{
    (SceneObject Target, T Value)? remembered;

    public override Tween TweenFor(SceneObject target, float seconds)
    {
        remembered = (target, read(target));
        return start(target, seconds);
    }

    public override void Restore()
    {
        if (remembered is { Target.IsAlive: true } state) write(state.Target, state.Value);
    }
}
