namespace Skeinwork.Content;

/// <summary>
/// How much of its motion a thing makes that moves only for a while after it is shown or after the player last did anything, and
/// then dies away until they stir again. It grows and dies away over <see cref="Easing"/>.
/// </summary>
public struct Wakefulness
{
    /// <summary>How long the motion takes to grow from nothing to its full size, or to die away again.</summary>
    public const float Easing = 0.8f;

    float awakeUntil, strength;

    /// <summary>0 at rest, 1 in full, eased at both ends.</summary>
    public readonly float Strength => strength * strength * (3 - 2 * strength);

    /// <summary>It has just been shown.</summary>
    /// <param name="atFull">Makes its full motion at once, rather than growing into it.</param>
    public void Wake(float now, float lasts, bool atFull = false) => (awakeUntil, strength) = (now + lasts, atFull ? 1 : strength);

    /// <summary>Takes a frame's step up or down.</summary>
    /// <returns>Whether the thing moves in this frame: false once it has died away and stays at rest.</returns>
    public bool Advance(Input input, float now, float delta, float lasts)
    {
        if (input.Stirred) awakeUntil = now + lasts;
        float was = strength, step = delta / Easing;
        strength = Maths.Clamp01(now < awakeUntil ? strength + step : strength - step);
        return was != 0 || strength != 0;
    }
}
