namespace Skeinwork.Content;

/// <summary>Springs up whenever its object is switched on, then breathes gently.</summary>
public sealed class PopAndPulse : Component
{
    const float PopSeconds = 0.16f, Depth = 0.05f, BreathsPerSecond = 1.3f;

    float shownAt;

    protected override void AtEnable()
    {
        shownAt = World.Time.RealNow;
        LateInFrame();
    }

    protected override void LateInFrame()
    {
        float age = World.Time.RealNow - shownAt, left = 1 - Maths.Clamp01(age / PopSeconds);
        Transform.LocalScale = new(1 - 0.6f * left * left + Depth * float.SinPi(2 * BreathsPerSecond * age));
    }
}
