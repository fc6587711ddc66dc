namespace Skeinwork.Engine;

/// <summary>Where an object is: its place in the tree, and its position, rotation and scale relative to its parent.</summary>
public sealed class Transform : ILifetime
{
    readonly List<Transform> children = [];
    SceneEvent? childrenChanged;
    Matrix4x4 toWorld;
    Quaternion rotation;
    bool stale = true;

    internal Transform(SceneObject sceneObject) => SceneObject = sceneObject;

    public SceneObject SceneObject { get; }
    public bool IsAlive => SceneObject.IsAlive;
    public Transform? Parent { get; private set; }
    public Transform Root => Parent?.Root ?? this;

    /// <summary>The live list: copy it before a loop that adds, moves or destroys children.</summary>
    public IReadOnlyList<Transform> Children => children;

    /// <summary>A direct child came, went or changed its place.</summary>
    public SceneEvent ChildrenChanged => childrenChanged ??= new();

    public Vector3 LocalPosition { get; set { field = value; Invalidate(); } }
    public Quaternion LocalRotation { get; set { field = value; Invalidate(); } }
    public Vector3 LocalScale { get; set { field = value; Invalidate(); } }

    /// <summary>Euler angles in degrees; they read back from 0 up to 360.</summary>
    public Vector3 LocalAngles { get => LocalRotation.ToAngles(); set => LocalRotation = Rotations.FromAngles(value); }
    public Vector3 Angles { get => Rotation.ToAngles(); set => Rotation = Rotations.FromAngles(value); }

    public Vector3 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            if (stale) Recompute();
            return rotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The scales multiplied down the tree; exact unless a rotated object has an unevenly scaled parent.</summary>
    public Vector3 Scale => Parent is null ? LocalScale : Parent.Scale * LocalScale;

    public Vector3 Right => Rotation.Turn(Vector3.UnitX);
    public Vector3 Up => Rotation.Turn(Vector3.UnitY);
    public Vector3 Forward => Rotation.Turn(Vector3.UnitZ);

    /// <summary>From local to world space, for row vectors.</summary>
    public ref readonly Matrix4x4 ToWorld
    {
        get
        {
            if (stale) Recompute();
            return ref toWorld;
        }
    }

    /// <summary>The place among the parent's children; a root's is 0.</summary>
    public int ChildIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null) return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.childrenChanged?.Raise();
        }
    }

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, ToWorld);

    /// <summary>An axis scaled to nothing maps to 0.</summary>
    public Vector3 ToLocalPoint(Vector3 world) =>
        Unscale(Quaternion.Conjugate(LocalRotation).Turn((Parent?.ToLocalPoint(world) ?? world) - LocalPosition), LocalScale, Vector3.Zero);

    /// <summary>True for the ancestor itself, too.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The object joins the new parent's scene; with no parent it becomes a root of the scene it is in.</summary>
    public void MoveUnder(Transform? parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent || !IsAlive) return;
        if (parent?.IsWithin(this) == true) throw new ArgumentException($"\"{this}\" cannot go inside itself.", nameof(parent));
        if (parent is { IsAlive: false }) throw new ArgumentException($"\"{parent}\" has been destroyed.", nameof(parent));

        var (position, turn, scale, former) = (Position, Rotation, Scale, Parent);
        former?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        Invalidate();
        if (keepWorldPlacement)
            (Position, Rotation, LocalScale) = (position, turn, Unscale(scale, parent?.Scale ?? Vector3.One, LocalScale));

        SceneObject.JoinScene(parent is null ? SceneObject.Scene : parent.SceneObject.Scene);
        Lifecycle.Refresh([SceneObject]);
        former?.childrenChanged?.Raise();
        parent?.childrenChanged?.Raise();
    }

    public override string ToString() => Parent is null ? SceneObject.Name : $"{Parent}/{SceneObject.Name}";

    /// <summary>Leaves a parent that lives on. The link upwards stays, so a destroyed object still knows where it was.</summary>
    internal void Unlink()
    {
        if (Parent is null || Parent.SceneObject.IsDying) return;
        Parent.children.Remove(this);
        Parent.childrenChanged?.Raise();
    }

    static Vector3 Unscale(Vector3 value, Vector3 scale, Vector3 whereFlat) =>
        Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), whereFlat, value / scale);

    void Invalidate()
    {
        // A child is only ever fresh below a fresh parent, so a stale branch needs no second visit.
        if (stale) return;
        stale = true;
        foreach (var child in children) child.Invalidate();
    }

    void Recompute()
    {
        toWorld = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        toWorld.Translation = LocalPosition;
        rotation = LocalRotation;
        if (Parent is not null) (toWorld, rotation) = (toWorld * Parent.ToWorld, Parent.Rotation * rotation);
        stale = false;
    }
}
