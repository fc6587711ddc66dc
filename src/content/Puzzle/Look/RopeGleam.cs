namespace Skeinwork.Content;

/// <summary>
/// Hops about on a rope, so that the particle effect beside it twinkles all along the rope. It keeps off every stretch where
/// another rope crosses or comes close, since a star there would hide which rope lies on top; where no such stretch is left,
/// it rests. It rests too while the player is away, from a few seconds after they last did anything until they stir again.
/// </summary>
public sealed class RopeGleam : Component
{
    /// <summary>The golden ratio's fraction spreads any number of hops evenly.</summary>
    const float Hop = 0.618f, HopsPerSecond = 4;

    /// <summary>How many hops on from the due one it may look for a clear stretch.</summary>
    const int Tries = 8;

    public required RopeActor rope;
    /// <summary>Every rope on the board, read afresh at each hop.</summary>
    public required IEnumerable<RopeActor> ropes;
    public required ParticleEffect sparkle;

    long hop = -1;
    int particle = -1;
    float awakeUntil;

    /// <summary>Before the particle effect, which throws from wherever the object is.</summary>
    public override int ExecutionOrder => -1;

    /// <summary>The particle the star is on, or -1 while it rests.</summary>
    public int Particle => particle;

    protected override void AtEnable() => awakeUntil = World.Time.RealNow + Widgets.AttentionSpan;

    protected override void EachFrame()
    {
        if (!rope.IsLoaded) return;
        if (World.Input.Stirred) awakeUntil = World.Time.RealNow + Widgets.AttentionSpan;
        long due = (long)Math.Floor(World.Time.Now * HopsPerSecond);
        if (due != hop) (hop, particle) = (due, ClearParticle(due));
        sparkle.perSecond = particle < 0 || World.Time.RealNow > awakeUntil ? 0 : HopsPerSecond;
        if (particle >= 0) Transform.Position = rope.GetRenderedPosition(particle) + Vector3.UnitY * rope.Radius;
    }

    int ClearParticle(long due)
    {
        for (long next = due; next < due + Tries; next++)
        {
            float share = (float)(next * (double)Hop % 1);
            int candidate = (int)(float.Lerp(0.1f, 0.9f, share) * rope.ElementCount);
            if (!Crossed(rope.GetRenderedPosition(candidate))) return candidate;
        }
        return -1;
    }

    /// <summary>Whether another rope passes within a star's half width and a rope's width of the point, seen from above.</summary>
    bool Crossed(Vector3 point)
    {
        foreach (var actor in ropes)
        {
            if (actor == rope || !actor.IsLoaded) continue;
            float clear = sparkle.size / 2 + rope.Radius + actor.Radius;
            foreach (var position in actor.RenderedPositions)
            {
                var apart = position - point;
                if (apart.X * apart.X + apart.Z * apart.Z < clear * clear) return true;
            }
        }
        return false;
    }
}
