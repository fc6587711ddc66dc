/*
 * Maps progress to an eased value, from a numbered engine ease or a curve, as Type decides. The
 * Eval with two ends builds on the plain one, and is what the conversion to a function hands out.
 */
using static Skeinwork.Engine.Ease;

namespace Velmora.UI;

public enum EasingType { Curve, Function }

/// <summary>A standard ease or an authored curve, between any two values.</summary>
public sealed class Easing(EasingFunction function = EasingFunction.Linear)
{
    const float CurveStep = 0.01f;

    /// <summary>
    /// Indexed by EasingFunction's numeric value, so the order must match that enum entry for
    /// entry.
    /// </summary>
    static readonly Ease[] ByNumber =
    [
        InQuad, OutQuad, InOutQuad, InCubic, OutCubic, InOutCubic, InQuart, OutQuart, InOutQuart, InQuint, OutQuint, InOutQuint,
        InSine, OutSine, InOutSine, InExpo, OutExpo, InOutExpo, InCirc, OutCirc, InOutCirc, Linear, Spring,
        InBounce, OutBounce, InOutBounce, InBack, OutBack, InOutBack, InElastic, OutElastic, InOutElastic,
    ];

    public EasingType Type = EasingType.Function;
    public Curve Curve = Curve.Straight;
    public EasingFunction Function = function;

    public Easing(Curve curve) : this() => (Type, Curve) = (EasingType.Curve, curve);

    public static implicit operator Easing(EasingFunction function) => new(function);
    public static implicit operator Easing(Curve curve) => new(curve);
    public static implicit operator Func<float, float, float, float>(Easing easing) => easing.Eval;

    public float Eval(float t) => Type == EasingType.Curve ? Curve.ValueAt(t) : ByNumber[(int)Function].ValueAt(t);

    /// <summary>
    /// Eases that overshoot, such as OutBack, give results beyond b.
    /// </summary>
    public float Eval(float a, float b, float t) => a + (b - a) * Eval(t);

    public float EvalGradient(float a, float b, float t)
    {
        if (Type == EasingType.Function) return (b - a) * ByNumber[(int)Function].SlopeAt(t);
        // The slope is measured one step either side of t, or from t itself near an end: 0.5 uses
        // 0.49 and 0.51, while 0 uses 0 and 0.01. Dividing by the real gap suits both cases.
        float low = t < CurveStep ? t : t - CurveStep, high = t > 1 - CurveStep ? t : t + CurveStep;
        return (b - a) * (Eval(high) - Eval(low)) / (high - low);
    }
}
