/*
 * Creates scene objects from a template and disposes of them. In SceneObjectFactory the creating
 * methods all lead to the first Create, which builds a new object or, with usePooler set, spawns
 * one from the pool and places it. DestroyInstance then sends pooled objects back and destroys the
 * others. The generic factory spawns through its typed template and leaves disposal to its
 * callers.
 */
using Velmora.Pooling;

namespace Velmora.Factory;

/// <summary>Makes instances of one template, new or from a pool, and disposes of them in the matching way.</summary>
public sealed class SceneObjectFactory : BaseSceneObjectFactory
{
    public bool usePooler;
    public ObjectPoolerScriptableDelegate? pooler;
    public Template? template;

    public IObjectPooler Pooler => pooler ?? throw new InvalidOperationException($"The factory \"{Name}\" has no pool.");

    /// <summary>
    /// With pooling on, the pool's template is the one reported and the factory's own field is
    /// ignored.
    /// </summary>
    public Template Template =>
        usePooler ? Pooler.Template : template ?? throw new InvalidOperationException($"The factory \"{Name}\" has no template.");

    public SceneObject? Create(Vector3? position = null, Quaternion? rotation = null, Vector3? scale = null, Transform? parent = null)
    {
        if (!usePooler) return SceneObjectFactoryHelpers.CreateFromTemplate(Template, position, rotation, scale, parent);
        // A pool that yields nothing ends the call here with null, so callers must allow for it.
        if (Pooler.Spawn() is not { Transform: var placed } instance) return null;

        // The parent comes first because position and rotation are world values, which a later
        // change of parent could disturb. Values left null are not reset on the pooled instance.
        placed.MoveUnder(parent);
        if (position is { } at) placed.Position = at;
        if (rotation is { } turn) placed.Rotation = turn;
        if (scale is { } size) placed.LocalScale = size;
        return instance;
    }

    /// <summary>
    /// Naming position selects the full overload; with parent alone the call would bind to this
    /// method again and recurse without end.
    /// </summary>
    public SceneObject? Create(Transform parent) => Create(position: null, parent: parent);

    public override TComponent? Create<TComponent>(
        Vector3? position = null, Quaternion? rotation = null, Vector3? scale = null, Transform? parent = null) where TComponent : class =>
        Create(position, rotation, scale, parent)?.Get<TComponent>();

    public TComponent? Create<TComponent>(Transform parent) where TComponent : Component =>
        Create<TComponent>(position: null, parent: parent);

    public void CreateAtTarget(Transform target) => CreateAtPosition(target.Position);

    public void CreateAtPosition(Vector3 position) => Create(position);

    /// <summary>
    /// One number scales all three axes: 2 becomes (2, 2, 2).
    /// </summary>
    public void CreateAtPositionWithScaleFloat(Vector3 position, float scale) => Create(position, scale: new(scale));

    public void CreateAtPositionWithScaleFloat(Vector3 position, Vector3 scale) => Create(position, scale: scale);

    /// <param name="delay">Seconds of game time.</param>
    public void DestroyInstance(SceneObject instance, float delay = 0)
    {
        // Even with pooling on, an instance that the pool does not recognise is destroyed rather
        // than despawned.
        if (!usePooler || !Pooler.IsObjectFromPool(instance)) instance.DestroyAfter(delay);
        else if (delay > 0) Pooler.DespawnDelayed(instance, delay);
        else Pooler.Despawn(instance);
    }

    public void DestroyInstance(Component instance, float delay = 0) => DestroyInstance(instance.SceneObject, delay);
}

/// <summary>Makes new instances of a template that is used through one of its components. It has no pool.</summary>
public class SceneObjectFactory<TComponent> : DataAsset where TComponent : Component
{
    public required Template<TComponent> template;

    public Template<TComponent> Template => template;

    public TComponent Create(Vector3? position = null, Quaternion? rotation = null, Transform? parent = null) =>
        template.Spawn(parent, position, rotation);

    public void CreateAtTarget(Transform target) => CreateAtPosition(target.Position);

    /// <summary>
    /// Passes the identity rotation explicitly, whereas CreateAtTarget and Create leave position or
    /// rotation to their arguments.
    /// </summary>
    public void CreateAtPosition(Vector3 position) => Create(position, Quaternion.Identity);
}
