namespace Velmora.Skeinwork;

/// <summary>The boxes through which a rope feels other ropes. Tall ones make touching mean what the player sees from above.</summary>
public sealed class RopeCollider : ParticleVolumes<CollisionBox>
{
    public float colliderHeight = 0.25f;

    /// <summary>The size of the box on a particle, which also covers the link that leads to it.</summary>
    /// <param name="radius">The particle's radius, already scaled.</param>
    // A thin rope pulled long would leave gaps between its boxes, and another could cross it there unnoticed.
    public static Vector3 BoxSize(Vector3 particle, Vector3 previous, float radius, float height)
    {
        var link = Vector3.Abs(particle - previous);
        return new(Math.Max(2 * radius, link.X), height, Math.Max(2 * radius, link.Z));
    }

    protected override void Resize(CollisionBox volume, int particle, float radius) => volume.Size = BoxSize(
        strandActor.GetParticlePositionAt(particle), strandActor.GetParticlePositionAt(Math.Max(0, particle - 1)), radius, colliderHeight);
}
