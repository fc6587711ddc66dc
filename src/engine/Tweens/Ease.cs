/*
 * Maps the share of time passed to the share of the way covered, through a function held in a
 * small value type. The standard eases come from ease-in formulas: Out mirrors one, and InOut
 * joins a half-size copy to its mirror. Both count on a formula that gives 0 at 0 and 1 at 1.
 * Tween.Seek passes its progress through ValueAt before showing it, and the result may leave 0..1,
 * as the back and elastic shapes do.
 */
namespace Skeinwork.Engine;

/// <summary>
/// How a motion is spread over its time: one of Robert Penner's equations, or a <see cref="Curve"/>. Left unset, it is out-quad.
/// </summary>
public readonly record struct Ease
{
    const double BackPull = 1.70158;

    public static readonly Ease Linear = new(t => t), Spring = new(Springy);
    public static readonly Ease InQuad = new(Quad), OutQuad = Out(Quad), InOutQuad = InOut(Quad);
    public static readonly Ease InCubic = new(Cubic), OutCubic = Out(Cubic), InOutCubic = InOut(Cubic);
    public static readonly Ease InQuart = new(Quart), OutQuart = Out(Quart), InOutQuart = InOut(Quart);
    public static readonly Ease InQuint = new(Quint), OutQuint = Out(Quint), InOutQuint = InOut(Quint);
    public static readonly Ease InSine = new(Sine), OutSine = Out(Sine), InOutSine = InOut(Sine);
    public static readonly Ease InExpo = new(Expo), OutExpo = Out(Expo), InOutExpo = InOut(Expo);
    public static readonly Ease InCirc = new(Circ), OutCirc = Out(Circ), InOutCirc = InOut(Circ);
    public static readonly Ease InBounce = new(Bounce), OutBounce = Out(Bounce), InOutBounce = InOut(Bounce);
    public static readonly Ease InBack = new(t => Back(t, BackPull)), OutBack = Out(t => Back(t, BackPull));
    public static readonly Ease InOutBack = InOut(t => Back(t, BackPull * 1.525));
    public static readonly Ease InElastic = new(t => Elastic(t, 0.3)), OutElastic = Out(t => Elastic(t, 0.3));
    public static readonly Ease InOutElastic = InOut(t => Elastic(t, 0.45));

    readonly Func<double, double>? shape;

    Ease(Func<double, double> shape) => this.shape = shape;

    /// <summary>
    /// A default Ease never ran the constructor and holds no function, so the null is resolved
    /// here, at each use.
    /// </summary>
    Func<double, double> Shape => shape ?? OutQuad.shape!;

    public static implicit operator Ease(Curve curve) => new(t => curve.ValueAt((float)t));

    /// <summary>The share of the way that is covered when this share of the time has passed.</summary>
    public float ValueAt(float time) => (float)Shape(time);

    /// <summary>The derivative of a standard ease, measured just inside 0..1 so that the ends are one-sided.</summary>
    public float SlopeAt(float time)
    {
        const double step = 1e-7;
        // Keeps both samples inside 0..1: a time of 0 is measured between 1e-7 and 3e-7.
        double middle = Math.Clamp(time, 2 * step, 1 - 2 * step);
        return (float)((Shape(middle + step) - Shape(middle - step)) / (2 * step));
    }

    static Ease Out(Func<double, double> easeIn) => new(t => 1 - easeIn(1 - t));
    /// <summary>
    /// With Quad, 0.25 gives 0.25 / 2 = 0.125 and 0.75 gives 1 - 0.125 = 0.875; the halves meet at
    /// 0.5.
    /// </summary>
    static Ease InOut(Func<double, double> easeIn) => new(t => t < 0.5 ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2);

    static double Quad(double t) => t * t;
    static double Cubic(double t) => t * t * t;
    static double Quart(double t) => Quad(t * t);
    static double Quint(double t) => Quart(t) * t;
    static double Sine(double t) => 1 - double.CosPi(t / 2);
    /// <summary>
    /// The power is still about 0.001 at 0, so the start is forced to exactly 0, for Elastic as
    /// well.
    /// </summary>
    static double Expo(double t) => t <= 0 ? 0 : Math.Pow(2, 10 * (t - 1));
    static double Circ(double t) => 1 - Math.Sqrt(Math.Max(0, 1 - t * t));
    static double Back(double t, double pull) => t * t * (t + pull * (t - 1));
    static double Elastic(double t, double period) => Expo(t) * double.CosPi(2 * (t - 1) / period);

    static double Bounce(double t)
    {
        double fall = (1 - t) * 2.75;
        // Parabolas that reach 0 where they meet, at 1, 2 and 2.5. For t = 0.5, fall is 1.375,
        // which picks (1.5, 0.25) and gives about 0.234.
        var (middle, height) = fall switch { < 1 => (0, 1), < 2 => (1.5, 0.25), < 2.5 => (2.25, 0.0625), _ => (2.625, 0.015625) };
        return height - Quad(fall - middle);
    }

    static double Springy(double time)
    {
        // Above 1, Pow would raise a negative number to a fractional power and return NaN.
        double t = Math.Clamp(time, 0, 1);
        return (double.SinPi(t * (0.2 + 2.5 * Cubic(t))) * Math.Pow(1 - t, 2.2) + t) * (1 + 1.2 * (1 - t));
    }
}
