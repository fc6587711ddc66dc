namespace Skeinwork.Content;

/// <summary>Endless gentle motion on real time: swelling, bobbing or turning.</summary>
public sealed class IdleMotion : Component
{
    /// <summary>A share of the object's size.</summary>
    public float swell;

    /// <summary>In units, up and down.</summary>
    public float bob;

    /// <summary>Degrees a second.</summary>
    public float spin;

    public float period = 1.5f;

    /// <summary>A share of the period, so that neighbours do not move in step.</summary>
    public float phase;

    float lift;

    protected override void EachFrame()
    {
        float now = World.Time.RealNow, wave = MathF.Sin(MathF.Tau * (now / period + phase));
        if (swell != 0) Transform.LocalScale = new(1 + swell * wave);
        if (spin != 0) Transform.LocalAngles = new(0, 0, spin * now);
        if (bob != 0) (Transform.LocalPosition, lift) = (Transform.LocalPosition + Vector3.UnitY * (bob * wave - lift), bob * wave);
    }
}
