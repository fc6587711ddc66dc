/*
 * Runs Spawn at creation if asked to, and again on each outside call, so repeated calls replace
 * the object instead of piling up.
 */
using VelmoraCore.Extensions;

namespace Velmora.Spawner;

/// <summary>Replaces whatever is under a parent by one template, chosen at random.</summary>
public sealed class RandomObjectSpawner : Component
{
    public required List<Template> templates;
    public required Transform parent;
    public bool autoSpawnAtCreation;

    protected override void AtCreation()
    {
        if (autoSpawnAtCreation) Spawn();
    }

    public void Spawn()
    {
        // Emptied before spawning, since the new object would otherwise be cleared with the old.
        parent.ClearChildren(immediate: true);
        var spawned = templates.GetRandom().Spawn(parent).Transform;
        (spawned.LocalPosition, spawned.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }
}
