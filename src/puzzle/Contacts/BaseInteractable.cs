namespace Velmora.Skeinwork;

/// <summary>Passes the contacts of its object on to the scene, when the other party is of the right kind.</summary>
public abstract class BaseInteractable : Component, ISolidContactListener, ITriggerListener
{
    public bool oneShotCollision;

    /// <summary>The least time between two notifications, of whichever kind.</summary>
    public float contactPeriod;

    public readonly SceneEvent<SolidContact> OnContactBegan = new(), OnContactStayed = new(), OnContactEnded = new();
    public readonly SceneEvent<CollisionShape> OnVolumeEntered = new(), OnVolumeStayed = new(), OnVolumeLeft = new();

    float lastContactTime = float.NegativeInfinity;
    bool _collided;

    public void SetContactPeriod(float period) => contactPeriod = period;

    public virtual void AtContactBegin(SolidContact contact) { if (Passes(contact.Shape)) OnCollidedEnter(contact); }
    public virtual void AtContactStay(SolidContact contact) { if (Passes(contact.Shape)) OnCollidedStay(contact); }
    public virtual void AtContactEnd(SolidContact contact) { if (Passes(contact.Shape)) OnCollidedExit(contact); }
    public virtual void AtTriggerEntry(CollisionShape other) { if (Passes(other)) OnTriggeredEnter(other); }
    public virtual void AtTriggerStay(CollisionShape other) { if (Passes(other)) OnTriggeredStay(other); }
    public virtual void AtTriggerExit(CollisionShape other) { if (Passes(other)) OnTriggeredExit(other); }

    protected abstract bool ValidateActor(SceneObject actor);

    // An override does its own work first, then calls these to raise the event.
    protected virtual void OnCollidedEnter(SolidContact contact) => OnContactBegan.Raise(contact);
    protected virtual void OnCollidedStay(SolidContact contact) => OnContactStayed.Raise(contact);
    protected virtual void OnCollidedExit(SolidContact contact) => OnContactEnded.Raise(contact);
    protected virtual void OnTriggeredEnter(CollisionShape other) => OnVolumeEntered.Raise(other);
    protected virtual void OnTriggeredStay(CollisionShape other) => OnVolumeStayed.Raise(other);
    protected virtual void OnTriggeredExit(CollisionShape other) => OnVolumeLeft.Raise(other);

    bool Passes(CollisionShape other)
    {
        float now = World.Time.Now;
        if (contactPeriod > 0 && now - lastContactTime < contactPeriod) return false;
        lastContactTime = now;
        return !(_collided && oneShotCollision) && (_collided = ValidateActor(other.SceneObject));
    }
}

/// <summary>Passes on contacts with objects on certain layers.</summary>
public sealed class InteractableWithLayer : BaseInteractable
{
    public required LayerMask layer;

    protected override bool ValidateActor(SceneObject actor) => layer.Contains(actor.Layer);
}

/// <summary>Passes on contacts with objects that have one of the tags; with no tags, all of them.</summary>
public sealed class InteractableWithTag : BaseInteractable
{
    public List<string> tags = [];

    protected override bool ValidateActor(SceneObject actor) => tags.Count == 0 || tags.Contains(actor.Tag);
}
