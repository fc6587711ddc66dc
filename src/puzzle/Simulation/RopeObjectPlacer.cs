/*
 * Activate spawns one object per active particle, and EachFrame then moves object i onto particle
 * i, so the list must stay in particle order. The number of objects is fixed until the next
 * Activate.
 */
namespace Velmora.Skeinwork;

/// <summary>Strings a copy of a template on each particle of a rope.</summary>
public sealed class RopeObjectPlacer : Component
{
    public required Template objectTemplate;
    public required RopeEntity ropeEntity;

    readonly List<SceneObject> objects = [];

    public IReadOnlyList<SceneObject> Objects => objects;

    RopeActor Rope => ropeEntity.Rope;

    public void Activate()
    {
        // Removes the earlier set first, so that activating twice leaves no duplicates.
        Deactivate();
        for (int i = 0; i < Rope.ActiveParticleCount; i++)
            objects.Add(objectTemplate.Spawn(Transform, Rope.GetParticlePositionAt(i), Rope.GetParticleOrientationAt(i)));
    }

    public void Deactivate()
    {
        objects.ForEach(placed => placed.Destroy());
        objects.Clear();
    }

    protected override void EachFrame()
    {
        // While the rope is disabled, the objects keep their last pose.
        if (!Rope.Enabled) return;
        for (int i = 0; i < objects.Count; i++)
        {
            objects[i].Transform.Position = Rope.GetParticlePositionAt(i);
            objects[i].Transform.Rotation = Rope.GetParticleOrientationAt(i);
        }
    }
}
