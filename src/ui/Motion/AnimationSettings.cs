/*
 * Pairs a motion's timing with a typed value: the generic base carries the fields, and each sealed
 * class fixes the type.
 */
namespace Velmora.UI;

/// <summary>The timing of one motion, and the value that it starts from or works with.</summary>
public abstract class BaseAnimationSettings<T>(T startValue, float duration, float delay, Ease ease)
{
    /// <summary>
    /// Its role depends on the reader: a punch takes it as strength, and the press in
    /// AnimatedRaycastTarget as the scale to reach.
    /// </summary>
    public T startValue = startValue;
    public float duration = duration;
    public float delay = delay;
    public Ease ease = ease;
}

public sealed class FloatAnimationSettings(float startValue, float duration, float delay = 0, Ease ease = default)
    : BaseAnimationSettings<float>(startValue, duration, delay, ease);

public sealed class Vector2AnimationSettings(Vector2 startValue, float duration, float delay = 0, Ease ease = default)
    : BaseAnimationSettings<Vector2>(startValue, duration, delay, ease);

public sealed class Vector3AnimationSettings(Vector3 startValue, float duration, float delay = 0, Ease ease = default)
    : BaseAnimationSettings<Vector3>(startValue, duration, delay, ease);

/// <summary>
/// ValueTuple is an empty struct. It suits the panel's slides, whose starting place comes from the
/// element's size.
/// </summary>
public sealed class VoidAnimationSettings(float duration, float delay = 0, Ease ease = default)
    : BaseAnimationSettings<ValueTuple>(default, duration, delay, ease);
