namespace Velmora.Skeinwork;

/// <summary>One subscription for each member of a list that changes.</summary>
sealed class SubscriptionSet
{
    readonly List<Subscription> subscriptions = [];

    public void Replace<T>(IEnumerable<T> sources, Func<T, Subscription> subscribe)
    {
        Clear();
        subscriptions.AddRange(sources.Select(subscribe));
    }

    public void Clear()
    {
        subscriptions.ForEach(subscription => subscription.Dispose());
        subscriptions.Clear();
    }
}
