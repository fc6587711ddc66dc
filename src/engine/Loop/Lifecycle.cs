namespace Skeinwork.Engine;

/// <summary>Takes objects and their components through waking, the repeated callbacks and destruction.</summary>
sealed class Lifecycle(GameTime time)
{
    readonly CallbackList starting = new(Callbacks.Start);
    readonly PriorityQueue<Action, (float Due, long Order)> doomed = new();
    long births, dooms;

    public CallbackList EachPhysicsStep { get; } = new(Callbacks.PhysicsStep);
    public CallbackList EachFrame { get; } = new(Callbacks.Frame);
    public CallbackList LateInFrame { get; } = new(Callbacks.Late);

    /// <summary>Wakes or disables whatever changed below the roots. All flags are set before the first callback runs.</summary>
    public static void Refresh(IEnumerable<SceneObject> roots)
    {
        List<Component> affected = [];
        foreach (var root in roots) root.UpdateActivity(affected);
        foreach (var component in InRunningOrder(affected)) component.Refresh();
    }

    /// <summary>Disables everything first, so that nothing hears events from neighbours that are being destroyed with it.</summary>
    public static void Destroy(IReadOnlyList<SceneObject> roots)
    {
        List<SceneObject> victims = [.. roots.SelectMany(root => root.Family()).Where(victim => !victim.IsDying)];
        if (victims.Count == 0) return;

        victims.ForEach(victim => victim.BeginDying());
        Refresh(roots);
        foreach (var component in InRunningOrder([.. victims.SelectMany(victim => victim.Components)])) component.EndLife();

        // The callbacks may have put new objects under the dying ones.
        Destroy(roots);
        victims.ForEach(victim => victim.FinishDying());
    }

    public long NextBirth() => ++births;

    public void Enlist(Component component)
    {
        var wanted = component.Overridden;
        if (!component.HasStarted) starting.Add(component);
        if ((wanted & Callbacks.PhysicsStep) != 0) EachPhysicsStep.Add(component);
        if ((wanted & Callbacks.Frame) != 0) EachFrame.Add(component);
        if ((wanted & Callbacks.Late) != 0) LateInFrame.Add(component);
    }

    /// <summary>Starts the new components, and those that their starting brings to life.</summary>
    public void StartNewcomers()
    {
        while (starting.HasNewcomers) starting.CallAll();
    }

    public void Doom(Action destroy, float delay) => doomed.Enqueue(destroy, (time.Now + Maths.NotNegative(delay), dooms++));

    public void DestroyDoomed()
    {
        while (doomed.TryPeek(out _, out var next) && next.Due <= time.Now) doomed.Dequeue()();
    }

    static IEnumerable<Component> InRunningOrder(List<Component> components) =>
        components.Count < 2 ? components : components.OrderBy(component => component.ExecutionOrder);
}
