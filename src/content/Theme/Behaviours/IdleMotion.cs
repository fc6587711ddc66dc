namespace Skeinwork.Content;

/// <summary>
/// Gentle motion on real time: swelling, bobbing or turning. It goes on for ever, or, given <see cref="lasts"/>, only for a while
/// after it is shown or after the player last did anything; then it dies away into its resting pose and keeps still until the
/// player stirs again.
/// </summary>
public sealed class IdleMotion : Component
{
    /// <inheritdoc cref="Wakefulness.Easing"/>
    public const float Easing = Wakefulness.Easing;

    /// <summary>A share of the object's size.</summary>
    public float swell;

    /// <summary>In units, up and down.</summary>
    public float bob;

    /// <summary>Degrees a second.</summary>
    public float spin;

    public float period = 1.5f;

    /// <summary>A share of the period, so that neighbours do not move in step.</summary>
    public float phase;

    /// <summary>Seconds of full motion after the object is shown or the player last did anything; at 0 it never rests.</summary>
    public float lasts;

    float lift, spun;
    Wakefulness wakefulness;

    /// <summary>How much of its full motion it makes now: 0 at rest, 1 in full.</summary>
    public float Strength => lasts > 0 ? wakefulness.Strength : 1;

    protected override void AtEnable() => wakefulness.Wake(World.Time.RealNow, lasts);

    protected override void EachFrame()
    {
        float now = World.Time.RealNow;
        if (lasts > 0 && !wakefulness.Advance(World.Input, now, World.Time.RealDelta, lasts)) return;

        // Each part is laid over what else moves the object, so it comes back exactly where it was when its strength is spent.
        float wave = MathF.Sin(MathF.Tau * (now / period + phase)) * Strength;
        if (swell != 0) Transform.LocalScale = new(1 + swell * wave);
        if (spin != 0) Transform.LocalAngles = new(0, 0, spun += spin * World.Time.RealDelta * Strength);
        if (bob != 0) (Transform.LocalPosition, lift) = (Transform.LocalPosition + Vector3.UnitY * (bob * wave - lift), bob * wave);
    }
}
