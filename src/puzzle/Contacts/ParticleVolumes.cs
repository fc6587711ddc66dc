namespace Velmora.Skeinwork;

/// <summary>Keeps a volume on each active particle of a rope, out of a pool that only grows.</summary>
public abstract class ParticleVolumes<TShape> : Component where TShape : CollisionShape, new()
{
    public required RopeActor strandActor;
    public int initialPoolCapacity = 10;

    /// <summary>Follow every frame, not every physics step.</summary>
    public bool useNormalUpdate;

    public bool isTrigger = true;
    public float radiusMultiplier = 1;

    protected readonly List<TShape> colliders = [];

    public IReadOnlyList<TShape> Colliders => colliders;

    public void Setup() => AddVolumes(initialPoolCapacity - colliders.Count);

    protected override void AtCreation() => Setup();

    // Following at once keeps the volumes from showing up for a step where the rope used to be.
    protected override void AtEnable() => Follow();

    protected override void AtDisable() => colliders.ForEach(volume => volume.Disable());
    protected override void EachPhysicsStep() { if (!useNormalUpdate) Follow(); }
    protected override void EachFrame() { if (useNormalUpdate) Follow(); }

    protected void AddVolumes(int count)
    {
        for (int i = 0; i < count; i++) colliders.Add(SceneObject.Add(new TShape { Enabled = false, IsTrigger = isTrigger }));
    }

    protected abstract void Resize(TShape volume, int particle, float radius);

    void Follow()
    {
        if (!strandActor.IsLoaded || !Matrix4x4.Invert(Transform.ToWorld, out var toLocal)) return;
        int count = strandActor.ActiveParticleCount;
        AddVolumes(count - colliders.Count);
        for (int i = 0; i < colliders.Count; i++)
        {
            if (colliders[i].Enabled != i < count) colliders[i].Enabled = i < count;
            if (i >= count) continue;
            colliders[i].Center = Vector3.Transform(strandActor.GetParticlePositionAt(i), toLocal);
            Resize(colliders[i], i, strandActor.GetParticleRadiusAt(i) * radiusMultiplier);
        }
    }
}
