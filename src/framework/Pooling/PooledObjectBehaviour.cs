namespace Velmora.Pooling;

/// <summary>A component that is told which pool spawned it.</summary>
public interface IPooledObject
{
    SceneObjectPooler? Pooler { get; set; }
}

/// <summary>Lets an instance send itself back to its pool.</summary>
public sealed class PooledObjectBehaviour : Component, IPooledObject
{
    public SceneObjectPooler? Pooler { get; set; }

    public void Despawn() => Pooler?.Despawn(SceneObject);
}
