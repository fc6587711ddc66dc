using VelmoraCore.Extensions;

namespace Velmora.Pooling;

public enum PoolItemMaxCapacityBehaviourType { Overgrow = 0, DespawnOldest = 1 }

/// <summary>Keeps inactive instances of a template ready. An instance that something else destroys is forgotten.</summary>
public sealed class SceneObjectPooler
{
    readonly Queue<SceneObject> pool;
    readonly List<SceneObject> spawnedObjects;
    readonly PoolItem poolItem;
    readonly Transform poolParent;

    public SceneObjectPooler(PoolItem poolItem, Transform poolParent)
    {
        (this.poolItem, this.poolParent) = (poolItem, poolParent);
        (pool, spawnedObjects) = (new(poolItem.initialSize), new(poolItem.initialSize));
        for (int i = 0; i < poolItem.initialSize; i++) Grow();
    }

    /// <summary>The instances that exist, waiting or spawned.</summary>
    public int CurrentCapacity => pool.Concat(spawnedObjects).Count(instance => instance.IsAlive);

    bool MustRecycle => poolItem.maxCapacityBehaviour == PoolItemMaxCapacityBehaviourType.DespawnOldest
        && spawnedObjects.Count >= Math.Max(poolItem.maxCapacity, 1);

    /// <summary>The instance is upright; where it goes is up to the caller.</summary>
    public SceneObject Spawn()
    {
        ForgetDestroyed();
        if (pool.Count == 0 && MustRecycle) Despawn(spawnedObjects[0]);
        if (pool.Count == 0) Grow();

        var instance = pool.Dequeue();
        spawnedObjects.Add(instance);
        if (instance.Find<IPooledObject>() is { } pooled) pooled.Pooler = this;
        instance.Transform.Rotation = Quaternion.Identity;
        instance.Activate();
        return instance;
    }

    /// <summary>Ignores anything that is not out of this pool.</summary>
    public void Despawn(SceneObject instance)
    {
        if (!spawnedObjects.Remove(instance) || !instance.IsAlive) return;
        instance.Deactivate();
        instance.Transform.MoveUnder(poolParent);
        pool.Enqueue(instance);
    }

    public void DespawnAll()
    {
        foreach (var instance in Enumerable.Reverse(spawnedObjects).ToArray()) Despawn(instance);
    }

    public bool IsObjectFromPool(SceneObject instance) => instance.IsAlive && spawnedObjects.Contains(instance);

    void Grow()
    {
        var instance = poolItem.template();
        instance.Deactivate();
        pool.Enqueue(instance.Place(poolParent));
    }

    void ForgetDestroyed()
    {
        spawnedObjects.RemoveNulls();
        while (pool.TryPeek(out var next) && !next.IsAlive) pool.Dequeue();
    }

    /// <summary>What a pool holds, and how it grows.</summary>
    public sealed class PoolItem
    {
        public required Template template;
        public int initialSize, maxCapacity;
        public PoolItemMaxCapacityBehaviourType maxCapacityBehaviour;
    }
}
