namespace Skeinwork.Content;

/// <summary>Swings across the dial while it is enabled. It is fastest in the middle, where the best factor is.</summary>
sealed class Needle : Component
{
    const float Reach = 82;

    float phase;

    /// <summary>Before the dial reads it, so that the factor shown is the one under a needle that stops.</summary>
    public override int ExecutionOrder => -1;

    protected override void EachFrame()
    {
        phase += World.Time.RealDelta / Tuning.NeedlePeriod;
        Transform.LocalAngles = new(0, 0, Reach * MathF.Cos(MathF.Tau * phase));
    }
}
