namespace Velmora.Skeinwork;

/// <summary>
/// Spheres along a rope for the pointer's rays to hit. A click counts wherever the rope looks to be, as wide as it is drawn and a
/// margin more, at any width, and also between two particles of a rope pulled long, where one sphere per particle leaves gaps.
/// </summary>
public sealed class RopePointerTargets : Component
{
    // Spheres half their radius apart still cover this share of their radius midway between two centres.
    const float CoveredBetween = 0.968f;

    public required RopeActor strandActor;
    public required RopeRenderer ropeRenderer;

    /// <summary>How far beyond the drawn edge, in world units, a click still finds the rope.</summary>
    public float margin = 0.1f;

    readonly List<CollisionSphere> spheres = [];
    int used;

    /// <summary>How far from the rope's centre line a ray must pass to hit it, in world units.</summary>
    public float Reach => ropeRenderer.Radius + margin;

    protected override void AtEnable() => Follow();

    protected override void AtDisable()
    {
        foreach (var sphere in spheres) sphere.Disable();
        used = 0;
    }

    protected override void EachPhysicsStep() => Follow();

    void Follow()
    {
        int count = strandActor.ActiveParticleCount, placed = 0;
        var scale = Vector3.Abs(Transform.Scale);
        float largestScale = MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        if (count > 0 && largestScale > 1e-4f && Matrix4x4.Invert(Transform.ToWorld, out var toLocal))
        {
            float radius = Reach / CoveredBetween, step = radius / 2, localRadius = radius / largestScale;
            for (int i = 0; i < count; i++)
            {
                var here = strandActor.GetParticlePositionAt(i);
                Place(placed++, Vector3.Transform(here, toLocal), localRadius);
                if (i == count - 1 || strandActor.IsTorn(i)) continue;

                var next = strandActor.GetParticlePositionAt(i + 1);
                int pieces = (int)MathF.Ceiling(Vector3.Distance(here, next) / step);
                for (int piece = 1; piece < pieces; piece++)
                    Place(placed++, Vector3.Transform(Vector3.Lerp(here, next, piece / (float)pieces), toLocal), localRadius);
            }
        }

        for (int i = placed; i < used; i++) spheres[i].Disable();
        used = placed;
    }

    void Place(int index, Vector3 centre, float radius)
    {
        if (index == spheres.Count) spheres.Add(SceneObject.Add(new CollisionSphere { IsTrigger = true }));
        var sphere = spheres[index];
        (sphere.Center, sphere.Radius) = (centre, radius);
        if (!sphere.Enabled) sphere.Enable();
    }
}
