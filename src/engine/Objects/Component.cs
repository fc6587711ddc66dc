namespace Skeinwork.Engine;

/// <summary>
/// One rule on a scene object. Its life: creation when the object is first active; enabling and disabling any number of times;
/// start before its first frame; then destruction, if it was ever created. A callback that throws is logged and the game goes on.
/// </summary>
public abstract partial class Component : ILifetime
{
    SceneObject? owner;
    List<Subscription>? whileEnabled, whileAlive;
    bool created, dying;

    // Only once the creation callback has returned, whatever switches it flips on the way.
    bool mayRun;

    public SceneObject SceneObject => owner ?? throw new InvalidOperationException($"This {GetType().Name} is not on an object yet.");
    public Transform Transform => SceneObject.Transform;
    public World World => owner?.World ?? World.Current;
    public string Name => SceneObject.Name;

    /// <summary>Lower runs first; equals run in the order in which they came to life.</summary>
    public virtual int ExecutionOrder => 0;

    /// <summary>Still true while the destruction callback runs.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            // Before creation the switch only decides what happens then.
            if (created) Refresh();
        }
    } = true;

    /// <summary>Enabled, on an active object: between the enabling and the disabling callback.</summary>
    public bool IsRunning { get; private set; }

    /// <summary><see cref="Enabled"/> as operations, for binding to events.</summary>
    public void Enable() => Enabled = true;

    public void Disable() => Enabled = false;

    /// <summary>Runs the steps up to their first wait now, and the rest until the object is deactivated or this is destroyed.</summary>
    public Routine RunRoutine(IEnumerable<Wait> steps) => World.Routines.Run(this, steps);

    public void StopRoutines() => World.Routines.StopAll(this);

    public override string ToString() => $"{GetType().Name} on \"{owner?.Name}\"";

    protected virtual void AtCreation() { }
    protected virtual void AtEnable() { }
    protected virtual void AtStart() { }
    protected virtual void EachPhysicsStep() { }
    protected virtual void EachFrame() { }

    /// <summary>After every per-frame callback, routine and tween, just before drawing.</summary>
    protected virtual void LateInFrame() { }

    protected virtual void AtDisable() { }
    protected virtual void AtDestruction() { }

    /// <summary>Subscribes until the component is next disabled.</summary>
    protected void WhileEnabled(SceneEvent source, Action handler) => Hold(ref whileEnabled, source.Subscribe(handler));
    protected void WhileEnabled<T>(SceneEvent<T> source, Action<T> handler) => Hold(ref whileEnabled, source.Subscribe(handler));
    protected void WhileEnabled<T1, T2>(SceneEvent<T1, T2> source, Action<T1, T2> handler) =>
        Hold(ref whileEnabled, source.Subscribe(handler));

    /// <summary>Ends those subscriptions early, for a component that is handed something else to follow.</summary>
    protected void EndSubscriptionsWhileEnabled() => Release(whileEnabled);

    /// <summary>Subscribes until the component is destroyed.</summary>
    protected void WhileAlive(SceneEvent source, Action handler) => Hold(ref whileAlive, source.Subscribe(handler));
    protected void WhileAlive<T>(SceneEvent<T> source, Action<T> handler) => Hold(ref whileAlive, source.Subscribe(handler));
    protected void WhileAlive<T1, T2>(SceneEvent<T1, T2> source, Action<T1, T2> handler) => Hold(ref whileAlive, source.Subscribe(handler));

    // Code that continues after an await may get here when the component has long gone.
    void Hold(ref List<Subscription>? held, Subscription subscription)
    {
        if (IsAlive) (held ??= []).Add(subscription);
        else subscription.Dispose();
    }
}
