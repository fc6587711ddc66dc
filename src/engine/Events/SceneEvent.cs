namespace Skeinwork.Engine;

/// <summary>An event that content binds in an initialiser and code subscribes to. What a handler throws reaches the raiser.</summary>
public sealed class SceneEvent : BaseSceneEvent
{
    public Subscription Subscribe(Action handler) => Join(handler);
    public void Unsubscribe(Action handler) => Leave(handler);

    /// <summary>Binds a handler for as long as the event exists.</summary>
    public void Add(Action handler) => Join(handler);

    public void Raise()
    {
        foreach (var subscription in Subscriptions)
        {
            if (subscription.IsActive) ((Action)subscription.Handler)();
        }
    }
}

/// <inheritdoc cref="SceneEvent"/>
public class SceneEvent<T> : BaseSceneEvent
{
    public Subscription Subscribe(Action<T> handler) => Join(handler);
    public void Unsubscribe(Action<T> handler) => Leave(handler);

    /// <inheritdoc cref="SceneEvent.Add"/>
    public void Add(Action<T> handler) => Join(handler);

    public void Raise(T argument)
    {
        foreach (var subscription in Subscriptions)
        {
            if (subscription.IsActive) ((Action<T>)subscription.Handler)(argument);
        }
    }
}

/// <inheritdoc cref="SceneEvent"/>
public class SceneEvent<T1, T2> : BaseSceneEvent
{
    public Subscription Subscribe(Action<T1, T2> handler) => Join(handler);
    public void Unsubscribe(Action<T1, T2> handler) => Leave(handler);

    /// <inheritdoc cref="SceneEvent.Add"/>
    public void Add(Action<T1, T2> handler) => Join(handler);

    public void Raise(T1 first, T2 second)
    {
        foreach (var subscription in Subscriptions)
        {
            if (subscription.IsActive) ((Action<T1, T2>)subscription.Handler)(first, second);
        }
    }
}
