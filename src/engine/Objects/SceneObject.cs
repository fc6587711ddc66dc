using System.Collections;

namespace Skeinwork.Engine;

/// <summary>
/// A named place in a scene that carries components and children. It is written as a nested initialiser and stays inert until
/// it, or an object above it, is placed in a scene.
/// </summary>
public sealed partial class SceneObject : ILifetime, IEnumerable
{
    readonly List<Component> components = [];
    bool active;

    /// <param name="angles">Local Euler angles in degrees.</param>
    public SceneObject(
        string name, Vector3 position = default, Vector3 angles = default, Vector3? scale = null, int layer = 0, bool active = true)
    {
        (Name, Layer, this.active) = (name, layer, active);
        Transform = new(this) { LocalPosition = position, LocalAngles = angles, LocalScale = scale ?? Vector3.One };
    }

    public World World { get; } = World.Current;
    public Transform Transform { get; }
    public string Name { get; set; }
    public int Layer { get; set; }
    public string Tag { get; set; } = "";
    public IReadOnlyList<Component> Components => components;

    /// <summary>None until the object is placed, and again once it is destroyed.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>Still true while the object's destruction callbacks run.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>The object's own switch. It only counts while every object above is switched on too.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value) return;
            active = value;
            Lifecycle.Refresh([this]);
        }
    }

    /// <summary>Placed, and switched on all the way up.</summary>
    public bool IsActiveInScene { get; private set; }

    internal bool IsDying { get; private set; }

    /// <summary><see cref="Active"/> as operations, for binding to events.</summary>
    public void Activate() => Active = true;

    public void Deactivate() => Active = false;

    /// <summary>On an object that is already active the component comes to life at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        if (IsDying) component.EndLife();
        else component.Refresh();
        return component;
    }

    /// <summary>Adopts the child, which keeps its local placement.</summary>
    public SceneObject Add(SceneObject child)
    {
        child.Transform.MoveUnder(Transform, keepWorldPlacement: false);
        return child;
    }

    public void Add(IEnumerable<Component> more)
    {
        foreach (var component in more) Add(component);
    }

    public void Add(IEnumerable<SceneObject> children)
    {
        foreach (var child in children) Add(child);
    }

    /// <summary>Adds components to an object that some other function built.</summary>
    public SceneObject With(params IEnumerable<Component> more)
    {
        Add(more);
        return this;
    }

    /// <summary>Adds children to an object that some other function built.</summary>
    public SceneObject With(params IEnumerable<SceneObject> children)
    {
        Add(children);
        return this;
    }

    /// <summary>Brings a new object to life under the parent, or in the active scene, at a world position and rotation if given.</summary>
    public SceneObject Place(Transform? parent = null, Vector3? position = null, Quaternion? rotation = null)
    {
        if (position is { } at) Transform.LocalPosition = parent?.ToLocalPoint(at) ?? at;
        if (rotation is { } turn) Transform.LocalRotation = parent is null ? turn : Quaternion.Inverse(parent.Rotation) * turn;
        if (parent is null) World.Scenes.Active.Add(this);
        else parent.SceneObject.Add(this);
        return this;
    }

    /// <summary>Makes the object a root that no scene load takes away.</summary>
    public void KeepAcrossScenes() => World.Scenes.Lasting.Add(this);

    /// <summary>Destroys the object and all below it at the end of the frame.</summary>
    public void Destroy() => DestroyAfter(0);

    /// <summary>Destroys the object once so much game time has passed, as that frame ends.</summary>
    public void DestroyAfter(float seconds) => World.Lifecycle.Doom(DestroyNow, seconds);

    public void DestroyNow() => Lifecycle.Destroy([this]);

    public override string ToString() => Name;

    IEnumerator IEnumerable.GetEnumerator() => components.Prepend<object>(Transform).GetEnumerator();

    /// <summary>Takes the object, with all below it, out of its scene's roots and into another scene or none.</summary>
    internal void JoinScene(Scene? scene)
    {
        Scene?.Forget(this);
        if (Scene != scene) Spread(this);
        if (Transform.Parent is null) scene?.Remember(this);

        void Spread(SceneObject member)
        {
            member.Scene = scene;
            foreach (var child in member.Transform.Children) Spread(child.SceneObject);
        }
    }

    /// <summary>Works out <see cref="IsActiveInScene"/> from here down, and collects the components for which it changed.</summary>
    internal void UpdateActivity(List<Component> affected)
    {
        bool now = active && !IsDying && Scene is not null && Transform.Parent?.SceneObject.IsActiveInScene != false;
        if (now == IsActiveInScene) return;
        IsActiveInScene = now;
        affected.AddRange(components);
        foreach (var child in Transform.Children) child.SceneObject.UpdateActivity(affected);
    }

    internal void BeginDying() => IsDying = true;

    internal void FinishDying()
    {
        Scene?.Forget(this);
        (Scene, IsAlive) = (null, false);
        World.Log.Guard(static transform => transform.Unlink(), Transform);
    }
}
