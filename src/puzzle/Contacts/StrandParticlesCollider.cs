namespace Velmora.Skeinwork;

/// <summary>Spheres along a rope, for the pointer to hit.</summary>
public sealed class StrandParticlesCollider : ParticleVolumes<CollisionSphere>
{
    public void AddSphereColliders(int count) => AddVolumes(count);

    protected override void Resize(CollisionSphere volume, int particle, float radius) => volume.Radius = radius;
}
