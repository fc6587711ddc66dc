using VelmoraCore.Extensions;

namespace Velmora.Utils;

/// <summary>Replaces a parent's children with copies of a template, fanned out evenly round an axis.</summary>
public sealed class CirclerSpawner : Component
{
    public required ValueReference<int> count;
    public required Template template;
    public required Transform parent;
    public bool autoSpawnAtStart = true;
    public Vector3 axis = Vector3.UnitY;

    protected override void AtStart() { if (autoSpawnAtStart) Spawn(); }

    public void Spawn()
    {
        parent.ClearChildren(immediate: true);
        for (int i = 0; i < count.Value; i++)
        {
            var copy = template();
            (copy.Transform.LocalPosition, copy.Transform.LocalRotation) = (Vector3.Zero, Rotations.About(axis, 360f / count.Value * i));
            copy.Place(parent);
        }
    }

    public void UpdateCountAndSpawn(int newCount)
    {
        count.Value = newCount;
        Spawn();
    }
}
