namespace Velmora.Leveling;

/// <summary>Scatters a spawner's new items through a box around this object.</summary>
public sealed class LevelingSpawnerPositioner : Component
{
    public required LevelingObjectSpawner spawner;
    public Vector3 size = Vector3.One;

    protected override void AtEnable() => WhileEnabled(spawner.OnItemCreated, Scatter);

    void Scatter(LevelingBehaviour item) =>
        item.Transform.Position = Transform.Position + new Vector3(Within(size.X), Within(size.Y), Within(size.Z));

    float Within(float length) => World.Random.NextFloat(-length / 2, length / 2);
}
