namespace Skeinwork.Content;

/// <summary>
/// Springs up whenever its object is switched on, then breathes gently while the player is about, and comes to rest while they are
/// away.
/// </summary>
public sealed class PopAndPulse : Component
{
    const float PopSeconds = 0.16f, Depth = 0.05f, BreathsPerSecond = 1.3f;

    float shownAt;
    Wakefulness wakefulness;

    protected override void AtEnable()
    {
        shownAt = World.Time.RealNow;
        wakefulness.Wake(shownAt, Widgets.AttentionSpan, atFull: true);
        LateInFrame();
    }

    protected override void LateInFrame()
    {
        float now = World.Time.RealNow, age = now - shownAt, left = 1 - Maths.Clamp01(age / PopSeconds);
        bool breathes = wakefulness.Advance(World.Input, now, World.Time.RealDelta, Widgets.AttentionSpan);
        if (!breathes && left == 0 && Transform.LocalScale == Vector3.One) return;
        float breath = Depth * float.SinPi(2 * BreathsPerSecond * age) * wakefulness.Strength;
        Transform.LocalScale = new(1 - 0.6f * left * left + breath);
    }
}
