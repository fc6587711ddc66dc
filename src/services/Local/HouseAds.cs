using PersistentSO;

namespace Skeinwork.LocalServices;

/// <summary>A card on screen. It can be closed, or has earned its reward, once no time is left.</summary>
public sealed record HouseCard(bool IsRewarded, string Placement, float ReadyAt)
{
    public float SecondsLeft => Math.Max(ReadyAt - World.Current.Time.RealNow, 0);
}

/// <summary>When each rewarded card that has not come back yet was shown, in Unix milliseconds, oldest first.</summary>
public sealed class PersistentCardTimes : PersistentListVariable<long>;

/// <summary>
/// An ad service without advertisers: it says when the game's own cards and banner are due, and a view draws them. Like a real
/// service it has only so many rewarded cards to give: each one shown is gone until some minutes later, also over a restart.
/// </summary>
public sealed class HouseAds : IAdService
{
    /// <summary>In real seconds.</summary>
    public required float interstitialTime, rewardedTime;

    /// <summary>Rewarded cards that can be shown one after another. At 0 or less there are none.</summary>
    public required ValueReference<int> rewardedStock;

    /// <summary>Minutes after which a rewarded card that was shown can be had again. At 0 or less cards never run out.</summary>
    public required ValueReference<float> restockMinutes;

    public required PersistentCardTimes rewardedShown;

    Action? waitingForInitialisation;
    bool initialised, bannerLoaded;

    public SharedVariable<HouseCard?> Card { get; } = new();
    public SharedVariable<bool> BannerVisible { get; } = new();

    public bool AdsEnabled { get; set; } = true;
    public bool IsInterstitialReady => initialised && AdsEnabled && Card.Value is null;
    public bool IsRewardedAvailable => IsInterstitialReady && IsRewardedInStock;
    public AdNotifications Notifications { get; } = new();
    public Action<RewardedAdResult>? RewardedResult { get; set; }

    /// <summary>Whether a rewarded card could be shown, were none on screen.</summary>
    public bool IsRewardedInStock => rewardedStock.Value > 0 && (!Restocks || CardsOut.Count < rewardedStock.Value);

    /// <summary>How long until a rewarded card comes back, while none is in stock and one will come.</summary>
    public TimeSpan? RestockIn
    {
        get
        {
            var cardsOut = CardsOut;
            if (rewardedStock.Value <= 0 || !Restocks || cardsOut.Count < rewardedStock.Value) return null;
            var back = DateTimeOffset.FromUnixTimeMilliseconds(cardsOut[cardsOut.Count - rewardedStock.Value]) + Window;
            return back - Now;
        }
    }

    bool Restocks => restockMinutes.Value > 0;
    TimeSpan Window => TimeSpan.FromMinutes(restockMinutes.Value);
    static DateTimeOffset Now => World.Current.Platform.Clock.GetUtcNow();

    /// <summary>Those shown within the last window. After the clock is put back, as with hearts, they stay out until it catches up.</summary>
    List<long> CardsOut
    {
        get
        {
            long since = (Now - Window).ToUnixTimeMilliseconds();
            return [.. rewardedShown.Value.Where(shown => shown > since).Order()];
        }
    }

    public void Initialize(string appKey, bool debug)
    {
        // Read now, as the other saved values are, and not first when the disk may have filled up.
        _ = rewardedShown.Value;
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

        // A card that is closed early is spent all the same, as a real one would be. One that cannot be counted is shown anyway.
        if (Restocks) World.Current.Log.Guard(() => rewardedShown.Value = [.. CardsOut, Now.ToUnixTimeMilliseconds()]);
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
