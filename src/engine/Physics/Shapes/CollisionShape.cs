namespace Skeinwork.Engine;

/// <summary>A volume that casts can hit and other volumes can touch while it is enabled. It is on its object's layer.</summary>
public abstract class CollisionShape : Component
{
    /// <summary>A trigger volume reports what overlaps it and stops nothing.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The offset from its object, in that object's space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>The smallest unrotated box around it, in world space.</summary>
    public Bounds Bounds
    {
        get
        {
            var hull = Hull(new(Transform));
            return Bounds.Around(hull.Center, hull.Reach * 2);
        }
    }

    /// <summary>The body that carries it, on its own object or a parent.</summary>
    public PhysicsBody? Body => SceneObject.FindAbove<PhysicsBody>();

    /// <summary>Orders contacts, so that the same input gives the same notifications. Given when it is first enabled.</summary>
    internal int Id { get; set; }

    protected override void AtEnable() => World.Physics.Shapes.Add(this);
    protected override void AtDisable() => World.Physics.Shapes.Remove(this);

    /// <summary>The shape itself for a primitive, and a box around it for a mesh.</summary>
    internal abstract RoundedBox Hull(in ShapePose pose);

    internal virtual bool IsHitBy(in Sweep sweep, in ShapePose pose, out Touch touch) => sweep.Hits(Hull(pose), out touch);
}
