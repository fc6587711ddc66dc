using System.Collections;

namespace Skeinwork.Engine;

/// <summary>
/// The handlers of an event, called in the order in which they subscribed. A raise works on the list as it stood when the raise
/// began, less those that have left since, so handlers may subscribe, unsubscribe and raise again.
/// </summary>
public abstract class BaseSceneEvent : IEnumerable
{
    public int Count => Subscriptions.Length;

    private protected Subscription[] Subscriptions { get; private set; } = [];

    // Only here so that content can write "OnSuccess = { first, second }".
    IEnumerator IEnumerable.GetEnumerator() => Subscriptions.GetEnumerator();

    internal void Drop(Subscription leaving) => Subscriptions = Array.FindAll(Subscriptions, other => other != leaving);

    private protected Subscription Join(Delegate handler)
    {
        var subscription = new Subscription(this, handler);
        Subscriptions = [.. Subscriptions, subscription];
        return subscription;
    }

    private protected void Leave(Delegate handler) => Array.FindLast(Subscriptions, other => other.Handler == handler)?.Dispose();
}
