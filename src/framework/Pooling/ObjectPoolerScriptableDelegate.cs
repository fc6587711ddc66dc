/*
 * Lets assets use a scene's pool by forwarding each operation to the ObjectPoolerBehaviour that
 * last called SetData. Template comes from this asset's own poolItem, so it can be read with no
 * pool bound.
 */
namespace Velmora.Pooling;

/// <summary>Stands in for a pool that lives in some scene. With no such pool, an operation logs an error and does nothing.</summary>
public sealed class ObjectPoolerScriptableDelegate : DataAsset, IObjectPooler
{
    public required SceneObjectPooler.PoolItem poolItem;

    ObjectPoolerBehaviour? objectPoolerBehaviour;

    public Template Template => poolItem.template;

    /// <summary>
    /// The last caller wins, so a pool initialized later takes over from an earlier one.
    /// </summary>
    public void SetData(ObjectPoolerBehaviour behaviour) => objectPoolerBehaviour = behaviour;

    public SceneObject? Spawn() => Bound()?.Spawn();

    public T? Spawn<T>() where T : Component => Bound()?.Spawn<T>();

    public SceneObject? SpawnWithAutoDespawn(float? duration = null) => Bound()?.SpawnWithAutoDespawn(duration);

    public void Despawn(SceneObject instance) => Bound()?.Despawn(instance);

    public void Despawn<T>(T instance) where T : Component => Despawn(instance.SceneObject);

    public void DespawnDelayed(SceneObject instance, float delay) => Bound()?.DespawnDelayed(instance, delay);

    public void DespawnAll() => Bound()?.DespawnAll();

    public bool IsObjectFromPool(SceneObject instance) => Bound()?.IsObjectFromPool(instance) == true;

    /// <summary>
    /// The asset can outlive the pool's scene, so a destroyed behaviour counts as none. Callers
    /// turn the null into a null instance or false.
    /// </summary>
    ObjectPoolerBehaviour? Bound()
    {
        if (objectPoolerBehaviour is { IsAlive: true }) return objectPoolerBehaviour;
        World.Log.Error(ObjectPoolerBehaviour.NotReady);
        return null;
    }
}
