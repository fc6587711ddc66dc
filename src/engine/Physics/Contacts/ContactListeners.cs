namespace Skeinwork.Engine;

/// <summary>
/// A component that hears, while it is enabled, what overlaps the shapes on its object when either side is a trigger volume.
/// Each pair of shapes is reported once in every physics step. A shape that is switched off or destroyed exits in the next step.
/// </summary>
public interface ITriggerListener
{
    void AtTriggerEntry(CollisionShape other);
    void AtTriggerStay(CollisionShape other);
    void AtTriggerExit(CollisionShape other);
}

/// <summary>The same as <see cref="ITriggerListener"/>, for two solid shapes of which at least one has a body.</summary>
public interface ISolidContactListener
{
    void AtContactBegin(SolidContact contact);
    void AtContactStay(SolidContact contact);
    void AtContactEnd(SolidContact contact);
}

/// <summary>A meeting with the solid <paramref name="Shape"/> of another object. The normal points away from that shape.</summary>
public sealed record SolidContact(CollisionShape Shape, Vector3 Point, Vector3 Normal)
{
    public SceneObject SceneObject => Shape.SceneObject;
}
