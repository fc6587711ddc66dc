namespace Skeinwork.Content;

/// <summary>Hops about on a rope, so that the particle effect beside it twinkles all along the rope.</summary>
public sealed class RopeGleam : Component
{
    /// <summary>The golden ratio's fraction spreads any number of hops evenly.</summary>
    const float Hop = 0.618f, HopsPerSecond = 4;

    public required RopeActor rope;

    /// <summary>Before the particle effect, which throws from wherever the object is.</summary>
    public override int ExecutionOrder => -1;

    protected override void EachFrame()
    {
        if (!rope.IsLoaded) return;
        float share = MathF.Floor(World.Time.Now * HopsPerSecond) * Hop % 1;
        int particle = (int)(float.Lerp(0.1f, 0.9f, share) * rope.ElementCount);
        Transform.Position = rope.GetRenderedPosition(particle) + Vector3.UnitY * rope.Radius;
    }
}
