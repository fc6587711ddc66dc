using PersistentSO;
using VelmoraCore;

namespace Velmora.Ads;

/// <summary>Serves the ads hub's requests with the ad service. This file holds its settings, its start-up and the banner.</summary>
public sealed partial class VelmoraAdsManager : Component
{
    public required VelmoraAdsEvents adsEvents;
    public required LevelSystem levelSystem;
    public required PersistentBoolVariable isNoAds, adsEnabledDebug, isFirstInterDisplayed;

    /// <summary>Game seconds without an interstitial after an interstitial, and after a rewarded ad.</summary>
    public required ValueReference<float> interInterInterval, rewardedInterInterval;

    /// <summary>Real seconds without an interstitial after start-up: until the install has shown one, and from then on.</summary>
    public required ValueReference<float> firstInterDelayAfterStart, secondAlwaysInterDelayAfterStart;

    public required ValueReference<int> firstLevelToDisplayInter, interLevelFrequency;
    public required ValueReference<bool> rewardedEnabled, interstitialsEnabled, bannerEnabled;
    public required SharedConstant<string> normalLevelType;
    public required SharedVariable<string> currentLevelType;
    public List<LevelTypeSpecificInterIntervalData> levelTypeSpecificInterIntervals = [];

    bool sdkInitialized;

    public IAdService AdManager => World.Services.Ads;

    /// <summary>Being asked too early is a fault in the wiring, so it is logged.</summary>
    public bool SdkInitialized
    {
        get
        {
            if (!sdkInitialized) World.Log.Error("Sdk not initialized!");
            return sdkInitialized;
        }
    }

    public void TryShowBanner()
    {
        if (isNoAds.Value || !adsEnabledDebug.Value || !SdkInitialized) return;
        if (bannerEnabled.Value) AdManager.ShowBanner();
        else HideBanner();
    }

    public void HideBanner() => AdManager.HideBanner();

    public void AdsEnabledDebugChanged(bool enabled)
    {
        if (enabled) TryShowBanner();
        else HideBanner();
    }

    public void OnAdsInitializedCallback()
    {
        World.Log.Message("Velmora Ads Sdk initialized!");
        sdkInitialized = true;
        if (bannerEnabled.Value && !isNoAds.Value) AdManager.LoadBanner(autoShow: false);
    }

    /// <summary>Only marks the moment in the log: the game runs on behind an ad.</summary>
    public void PauseGame() => World.Log.Message("PauseGame called");

    /// <inheritdoc cref="PauseGame"/>
    public void ContinueGame() => World.Log.Message("ContinueGame called");

    protected override void AtEnable()
    {
        WhileEnabled(adsEvents.OnRequestInterstitial, ShowInterstitial);
        WhileEnabled(adsEvents.OnRequestForcedInterstitial, ShowForcedInterstitial);
        WhileEnabled(adsEvents.OnRequestRewarded, ShowRewarded);
        WhileEnabled(adsEvents.OnRequestShowBanner, TryShowBanner);
        WhileEnabled(adsEvents.OnRequestHideBanner, HideBanner);
        WhileEnabled(adsEnabledDebug.OnChanged, AdsEnabledDebugChanged);
    }

    protected override void AtStart()
    {
        World.Log.Message($"Velmora Ads hello! {World.Time.Now}");
        adsEvents.AdsManager = this;
        InitAds();
        ListenAdsEvents();
        TryShowBanner();
    }

    protected override void AtDestruction()
    {
        if (adsEvents.AdsManager == this) adsEvents.AdsManager = null;
    }

    void InitAds() => AdManager.Initialize(appKey: "", debug: false);

    void ListenAdsEvents()
    {
        var service = AdManager.Notifications;
        WhileAlive(service.AdLoaded, TryShowBanner);
        WhileAlive(service.RewardedFailedToLoad, (adUnit, _) => World.Log.Message("Rewarded video load failed. " + adUnit));
        WhileAlive(service.InterstitialShown, OnInterstitialShownCallback);
        WhileAlive(service.InterstitialDismissed, OnInterstitialDismissedCallback);
        WhileAlive(service.RewardedShown, OnRewardedVideoShownCallback);
        WhileAlive(service.RewardReceived, OnRewardedVideoReceivedRewardCallback);
        AdManager.RewardedResult = RewardedAdResultCallback;
        WhileAlive(service.InterstitialShown, PauseGame);
        WhileAlive(service.InterstitialDismissed, ContinueGame);
        WhileAlive(service.RewardedShown, PauseGame);
        WhileAlive(service.RewardedClosed, ContinueGame);
        AdManager.WhenInitialized(OnAdsInitializedCallback);
    }
}
