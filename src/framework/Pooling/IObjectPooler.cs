namespace Velmora.Pooling;

/// <summary>Hands out instances of one template and takes them back. A spawn gives nothing while the pool does not exist yet.</summary>
public interface IObjectPooler
{
    Template Template { get; }

    SceneObject? Spawn();

    T? Spawn<T>() where T : Component;

    /// <summary>The instance comes back by itself after so much game time, or after the pool's default time.</summary>
    SceneObject? SpawnWithAutoDespawn(float? duration = null);

    void Despawn(SceneObject instance);

    void Despawn<T>(T instance) where T : Component;

    void DespawnDelayed(SceneObject instance, float delay);

    void DespawnAll();

    /// <summary>True only while the instance is out of the pool.</summary>
    bool IsObjectFromPool(SceneObject instance);
}
