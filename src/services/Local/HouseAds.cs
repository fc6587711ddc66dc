namespace Skeinwork.LocalServices;

/// <summary>A card on screen. It can be closed, or has earned its reward, once no time is left.</summary>
public sealed record HouseCard(bool IsRewarded, string Placement, float ReadyAt)
{
    public float SecondsLeft => Math.Max(ReadyAt - World.Current.Time.RealNow, 0);
}

/// <summary>An ad service without advertisers: it says when the game's own cards and banner are due, and a view draws them.</summary>
public sealed class HouseAds : IAdService
{
    /// <summary>In real seconds.</summary>
    public required float interstitialTime, rewardedTime;

    Action? waitingForInitialisation;
    bool initialised, bannerLoaded;

    public SharedVariable<HouseCard?> Card { get; } = new();
    public SharedVariable<bool> BannerVisible { get; } = new();

    public bool AdsEnabled { get; set; } = true;
    public bool IsInterstitialReady => initialised && AdsEnabled && Card.Value is null;
    public bool IsRewardedAvailable => IsInterstitialReady;
    public AdNotifications Notifications { get; } = new();
    public Action<RewardedAdResult>? RewardedResult { get; set; }

    public void Initialize(string appKey, bool debug)
    {
        initialised = true;
        waitingForInitialisation?.Invoke();
        waitingForInitialisation = null;
    }

    public void WhenInitialized(Action callback)
    {
        if (initialised) callback();
        else waitingForInitialisation += callback;
    }

    public void ShowInterstitial(AdCategory category, string placement)
    {
        if (!IsInterstitialReady) return;
        Card.Value = new(IsRewarded: false, placement, World.Current.Time.RealNow + interstitialTime);
        Notifications.InterstitialShown.Raise();
    }

    public void ShowRewarded(AdCategory category, string placement)
    {
        if (!IsRewardedAvailable)
        {
            RewardedResult?.Invoke(RewardedAdResult.Failed);
            return;
        }

        Card.Value = new(IsRewarded: true, placement, World.Current.Time.RealNow + rewardedTime);
        Notifications.RewardedShown.Raise();
    }

    /// <summary>Before its time is up an interstitial will not close, and a rewarded card closes without paying.</summary>
    public void CloseCard()
    {
        if (Card.Value is not { } card || card is { IsRewarded: false, SecondsLeft: > 0 }) return;
        Card.Value = null;
        if (card.IsRewarded) EndRewarded(card);
        else Notifications.InterstitialDismissed.Raise();
    }

    public void LoadBanner(bool autoShow)
    {
        bannerLoaded = true;
        if (autoShow) ShowBanner();
        Notifications.AdLoaded.Raise();
    }

    public void ShowBanner() => BannerVisible.Value = bannerLoaded && AdsEnabled;

    public void HideBanner() => BannerVisible.Value = false;

    void EndRewarded(HouseCard card)
    {
        bool earned = card.SecondsLeft == 0;
        if (earned) Notifications.RewardReceived.Raise(card.Placement);
        Notifications.RewardedClosed.Raise();
        RewardedResult?.Invoke(earned ? RewardedAdResult.Finished : RewardedAdResult.Skipped);
    }
}
