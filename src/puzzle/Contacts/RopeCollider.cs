namespace Velmora.Skeinwork;

/// <summary>The boxes through which a rope feels other ropes. Tall ones make touching mean what the player sees from above.</summary>
public sealed class RopeCollider : ParticleVolumes<CollisionBox>
{
    public float colliderHeight = 0.25f;

    // A thin rope pulled long would leave gaps between its boxes, and another could cross it there unnoticed.
    protected override void Resize(CollisionBox volume, int particle, float radius)
    {
        var link = Vector3.Abs(strandActor.GetParticlePositionAt(particle) - strandActor.GetParticlePositionAt(Math.Max(0, particle - 1)));
        volume.Size = new(Math.Max(2 * radius, link.X), colliderHeight, Math.Max(2 * radius, link.Z));
    }
}
