namespace Skeinwork.Engine;

public enum AdCategory { Level, Income }

public enum RewardedAdResult { Failed = 0, Skipped = 1, Finished = 2 }

/// <summary>Finds and shows advertisements. Its notifications come on the main thread.</summary>
public interface IAdService
{
    bool AdsEnabled { get; set; }
    bool IsInterstitialReady { get; }
    bool IsRewardedAvailable { get; }
    AdNotifications Notifications { get; }

    /// <summary>Told how each rewarded ad ended.</summary>
    Action<RewardedAdResult>? RewardedResult { get; set; }

    void Initialize(string appKey, bool debug);

    /// <summary>Calls back once the service is initialised, at once if it already is.</summary>
    void WhenInitialized(Action callback);

    void ShowInterstitial(AdCategory category, string placement);
    void ShowRewarded(AdCategory category, string placement);
    void LoadBanner(bool autoShow);
    void ShowBanner();
    void HideBanner();
}

public sealed class AdNotifications
{
    public SceneEvent AdLoaded { get; } = new();
    public SceneEvent InterstitialShown { get; } = new();
    public SceneEvent InterstitialDismissed { get; } = new();
    public SceneEvent RewardedShown { get; } = new();
    public SceneEvent RewardedClosed { get; } = new();

    /// <summary>With the ad unit and the reason.</summary>
    public SceneEvent<string, string> RewardedFailedToLoad { get; } = new();

    /// <summary>With the placement.</summary>
    public SceneEvent<string> RewardReceived { get; } = new();
}
