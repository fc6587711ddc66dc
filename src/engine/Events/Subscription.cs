namespace Skeinwork.Engine;

/// <summary>One handler's place in an event. Disposing it ends the subscription, even in the middle of a raise.</summary>
public sealed class Subscription : IDisposable
{
    BaseSceneEvent? source;

    internal Subscription(BaseSceneEvent source, Delegate handler) => (this.source, Handler) = (source, handler);

    public bool IsActive => source is not null;

    internal Delegate Handler { get; }

    public void Dispose()
    {
        source?.Drop(this);
        source = null;
    }
}
