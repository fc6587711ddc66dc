namespace Skeinwork.Engine;

/// <summary>The services that live outside the game. Start-up connects them before the first scene loads.</summary>
public sealed class OutsideServices
{
    public IAdService Ads { get => field ?? throw NotConnected("ad"); set; }
    public IAnalyticsService Analytics { get => field ?? throw NotConnected("analytics"); set; }
    public IRemoteConfig RemoteConfig { get => field ?? throw NotConnected("remote-configuration"); set; }

    /// <summary>Optional: it hears only milestones and diagnostics, and nothing depends on it.</summary>
    public ISecondAnalyticsService? SecondAnalytics { get; set; }

    /// <summary>None where the game does not come from a store.</summary>
    public IStoreReview? StoreReview { get; set; }

    static InvalidOperationException NotConnected(string service) => new($"No {service} service is connected.");
}
