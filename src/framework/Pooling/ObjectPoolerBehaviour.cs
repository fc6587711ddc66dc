/*
 * Builds a SceneObjectPooler at the moment initType names, or when Initialize is called, and
 * passes spawns and despawns on to it. Until then a spawn throws, while a despawn does nothing and
 * IsObjectFromPool answers false. Timed returns run as routines on this component.
 */
namespace Velmora.Pooling;

public enum InitType { Creation = 0, Start = 1, WhenEnabled = 2 }

/// <summary>A pool's place in a scene. Assets reach it through an <see cref="ObjectPoolerScriptableDelegate"/>.</summary>
public sealed class ObjectPoolerBehaviour : Component, IObjectPooler
{
    internal const string NotReady = "Object Pooler Not initialized!";

    /// <summary>The delegate supplies the settings in place of <see cref="poolItem"/>, and forwards to this pool.</summary>
    public bool hasScriptableDelegate;

    public ObjectPoolerScriptableDelegate? scriptableDelegate;
    public SceneObjectPooler.PoolItem? poolItem;

    /// <summary>Where instances wait; this object when left out.</summary>
    public Transform? poolParent;

    public bool autoInitialize = true;
    public float defaultAutoDespawnTime = 2;
    public bool alwaysAutoDespawn;
    public InitType initType;

    SceneObjectPooler? pooler;

    public override int ExecutionOrder => -100000;

    /// <summary>
    /// The flag alone picks the source: when it is set and the delegate is missing, this throws
    /// even if the local poolItem is filled in.
    /// </summary>
    public SceneObjectPooler.PoolItem PoolItem => (hasScriptableDelegate ? scriptableDelegate?.poolItem : poolItem)
        ?? throw new InvalidOperationException($"{this} has no pool item.");

    public Template Template => PoolItem.template;

    SceneObjectPooler Pool => pooler ?? throw new InvalidOperationException(NotReady);

    protected override void AtCreation() => InitializeAt(InitType.Creation);
    protected override void AtEnable() => InitializeAt(InitType.WhenEnabled);
    protected override void AtStart() => InitializeAt(InitType.Start);

    /// <summary>
    /// Without force an existing pool is kept, so WhenEnabled builds only at the first enabling.
    /// With force a new pool takes over, and it ignores instances that the earlier one spawned.
    /// </summary>
    public void Initialize(bool force)
    {
        if (pooler is not null && !force) return;
        if (hasScriptableDelegate) scriptableDelegate?.SetData(this);
        pooler = new(PoolItem, poolParent ?? Transform);
    }

    /// <summary>
    /// Spawn&lt;T&gt; comes through here too, so alwaysAutoDespawn puts a time limit on both.
    /// </summary>
    public SceneObject Spawn() => alwaysAutoDespawn ? SpawnWithAutoDespawn() : Pool.Spawn();

    public T Spawn<T>() where T : Component => Spawn().Get<T>();

    public SceneObject SpawnWithAutoDespawn(float? duration = null)
    {
        var instance = Pool.Spawn();
        DespawnDelayed(instance, duration ?? defaultAutoDespawnTime);
        return instance;
    }

    public void SpawnWithAutoDespawnDefault() => SpawnWithAutoDespawn();

    public void SpawnAtWithAutoDespawn(Vector3 position) => SpawnAtWithAutoDespawn(position, defaultAutoDespawnTime);

    public void SpawnAtWithAutoDespawn(Vector3 position, float duration) => SpawnWithAutoDespawn(duration).Transform.Position = position;

    public void Despawn(SceneObject instance) => pooler?.Despawn(instance);

    public void Despawn<T>(T instance) where T : Component => Despawn(instance.SceneObject);

    /// <summary>
    /// The pool is looked up when the wait ends, and an instance that is already back or destroyed
    /// by then is ignored.
    /// </summary>
    public void DespawnDelayed(SceneObject instance, float delay)
    {
        RunRoutine(Later());

        IEnumerable<Wait> Later()
        {
            yield return Wait.Seconds(delay);
            Despawn(instance);
        }
    }

    public void DespawnAll() => pooler?.DespawnAll();

    public bool IsObjectFromPool(SceneObject instance) => pooler?.IsObjectFromPool(instance) == true;

    /// <summary>
    /// Each life-cycle hook passes its own moment, and only the one equal to initType builds. With
    /// autoInitialize off, the pool waits for an outside call to Initialize, such as
    /// PoolerSingleton's.
    /// </summary>
    void InitializeAt(InitType moment) { if (autoInitialize && initType == moment) Initialize(force: false); }
}
