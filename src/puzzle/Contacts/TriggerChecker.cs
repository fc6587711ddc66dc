/*
 * Turns reports of touching volumes into a touched-or-not state and a list of contacts. Enter and
 * stay reports both land in OnStayTrigger, which restarts the timer and adds or refreshes a
 * contact; Tick ages both and lets them lapse after triggerResetPeriod without news. The state and
 * the contacts run out separately, so one may outlast the other. Checkers also form a graph
 * through their contacts, which the GetContactingCheckers methods read.
 */
namespace Velmora.Skeinwork;

/// <summary>
/// Tracks what touches a rope. It goes by how long ago a volume was last heard from and not by exits, which a volume that is
/// switched off or destroyed never sends.
/// </summary>
public sealed class TriggerChecker : TickingComponent
{
    public float triggerResetPeriod = 1;
    public readonly SceneEvent OnTriggerActivated = new(), OnTriggerDeactivated = new();
    public readonly List<SceneObject> ignoreSceneObjects = [];
    public readonly List<CollisionShape> ignoreColliders = [];

    readonly List<ContactData> contacts = [];
    bool isTriggering;
    float timer;

    /// <summary>Something has touched the rope within the last <see cref="triggerResetPeriod"/>.</summary>
    public bool IsTriggering => isTriggering;

    /// <summary>
    /// Set by the first touch that is not ignored, and never cleared.
    /// </summary>
    public bool HasTriggeredAny { get; private set; }

    /// <summary>One for each touching object, in order of arrival.</summary>
    public IReadOnlyList<ContactData> Contacts => contacts;

    public int ContactCount => contacts.Count;
    public bool HasContacts => contacts.Count > 0;

    public void OnEnterTrigger(CollisionShape volume) => OnStayTrigger(volume);

    public void OnStayTrigger(CollisionShape volume)
    {
        if (ignoreColliders.Contains(volume) || ignoreSceneObjects.Contains(volume.SceneObject)) return;
        (timer, HasTriggeredAny) = (0, true);
        if (!isTriggering)
        {
            isTriggering = true;
            OnTriggerActivated.Raise();
        }

        // A contact belongs to the first volume heard from its object. Another volume of that
        // object restarts the shared timer but not the contact's clock, so if the first falls
        // silent the contact lapses and a later report creates a new one.
        var known = ContactWith(volume.SceneObject);
        if (known is null) contacts.Add(new(volume));
        else if (known.Collider == volume) known.ResetTime();
    }

    /// <summary>
    /// Drops the contact at once but leaves isTriggering to run out in Tick.
    /// </summary>
    public void OnExitTrigger(CollisionShape volume)
    {
        for (int i = contacts.Count - 1; i >= 0; i--)
        {
            if (contacts[i].Collider == volume) contacts.RemoveAt(i);
        }
    }

    public void AddIgnoreSceneObject(SceneObject ignored)
    {
        ignoreSceneObjects.AddOnce(ignored);
        // An existing contact must go now, or it would count until it timed out.
        if (ContactWith(ignored) is { } contact) contacts.Remove(contact);
        ignoreSceneObjects.RemoveAll(entry => !entry.IsAlive);
    }

    public void AddIgnoreCollider(CollisionShape ignored)
    {
        ignoreColliders.AddOnce(ignored);
        OnExitTrigger(ignored);
        ignoreColliders.RemoveAll(entry => !entry.IsAlive);
    }

    public void RemoveIgnoreSceneObject(SceneObject ignored) => ignoreSceneObjects.RemoveAll(entry => entry == ignored || !entry.IsAlive);

    public void RemoveIgnoreCollider(CollisionShape ignored) => ignoreColliders.RemoveAll(entry => entry == ignored || !entry.IsAlive);

    public List<TriggerChecker> GetContactingCheckers(bool includeSelf, bool recursive) =>
        recursive ? GetContactingCheckersRecursive(includeSelf) : GetContactingCheckers(includeSelf);

    public List<TriggerChecker> GetContactingCheckers(bool includeSelf)
    {
        List<TriggerChecker> found = new(contacts.Count + 1);
        foreach (var contact in contacts)
        {
            if (contact.Checker is { } other) found.AddOnce(other);
        }
        if (includeSelf) found.AddOnce(this);
        return found;
    }

    /// <summary>Depth first along chains of contact.</summary>
    public List<TriggerChecker> GetContactingCheckersRecursive(bool includeSelf)
    {
        List<TriggerChecker> found = [];
        Gather(found);
        // Gather adds its own checker first, so the one to drop is at index 0.
        if (!includeSelf) found.RemoveAt(0);
        return found;
    }

    protected override void Tick()
    {
        contacts.RemoveAll(contact => !contact.Collider.IsAlive);
        for (int i = contacts.Count - 1; i >= 0; i--)
        {
            // The age is tested before the step is added, while the timer below is tested after.
            // With a period of 1 and steps of 0.25, the state ends on the fourth tick after the
            // last report and the contact goes on the fifth.
            if (contacts[i].HasTimeOut(triggerResetPeriod)) contacts.RemoveAt(i);
            else contacts[i].Time += DeltaTime;
        }

        timer = isTriggering ? timer + DeltaTime : 0;
        if (!isTriggering || timer < triggerResetPeriod) return;
        (timer, isTriggering) = (0, false);
        // Raised after the flag is cleared, so a listener finds IsTriggering false.
        OnTriggerDeactivated.Raise();
    }

    ContactData? ContactWith(SceneObject other)
    {
        foreach (var contact in contacts)
        {
            if (contact.Collider.IsAlive && contact.Collider.SceneObject == other) return contact;
        }
        return null;
    }

    void Gather(List<TriggerChecker> found)
    {
        found.Add(this);
        foreach (var contact in contacts)
        {
            // The list doubles as the record of visited checkers, which stops two ropes that touch
            // each other from recursing without end.
            if (contact.Checker is { } other && !found.Contains(other)) other.Gather(found);
        }
    }

    /// <summary>A touching volume, and the seconds since it was last heard from.</summary>
    public sealed class ContactData(CollisionShape collider)
    {
        /// <summary>
        /// Looked up once, when the contact is made; Checker tests on each read that it and the
        /// volume are still alive.
        /// </summary>
        readonly TriggerChecker? checker = collider.SceneObject.FindAbove<TriggerChecker>();

        public CollisionShape Collider => collider;
        public float Time { get; set; }

        internal TriggerChecker? Checker => collider.IsAlive && checker is { IsAlive: true } ? checker : null;

        public bool HasTimeOut(float resetPeriod) => resetPeriod <= Time;

        public void ResetTime() => Time = 0;
    }
}
