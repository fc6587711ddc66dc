/*
 * Turns calls for ads into events that VelmoraAdsManager answers, and raises the result events
 * that the manager triggers in return. Interstitial requests and requests to show the banner go
 * through RequestUninvited, which drops them when NoAds is set or AdsEnabledDebug is off. A
 * rewarded request looks only at AdsEnabledDebug.
 */
using PersistentSO;

namespace Velmora.Ads;

/// <summary>The hub through which every ad is asked for and every result comes back.</summary>
public sealed class VelmoraAdsEvents : DataAsset
{
    /// <summary>
    /// Set in the manager's AtStart and cleared when that manager is destroyed, so readers must
    /// expect null; AdBreakPanel then starts no break.
    /// </summary>
    public VelmoraAdsManager? AdsManager { get; set; }

    /// <summary>Spares the player interstitials and banners. Rewarded ads are the player's own choice and stay.</summary>
    public required PersistentBoolVariable NoAds { get; set; }

    /// <summary>While off there are no ads at all, and rewards come for free.</summary>
    public required PersistentBoolVariable AdsEnabledDebug { get; set; }

    public readonly SceneEvent OnRequestInterstitial = new(), OnRequestForcedInterstitial = new();
    public readonly SceneEvent<VelmoraRewardedAdRequester> OnRequestRewarded = new();
    public readonly SceneEvent OnRequestShowBanner = new(), OnRequestHideBanner = new(), OnInterFinished = new();
    public readonly SceneEvent<VelmoraRewardedAdRequester> OnRwFailed = new(), OnRwSkipped = new(), OnRwFinished = new();

    public void RequestInterstitial() => RequestUninvited("Requesting inter", OnRequestInterstitial);
    public void RequestForcedInterstitial() => RequestUninvited("Requesting forced inter", OnRequestForcedInterstitial);
    public void RequestShowBanner() => RequestUninvited("Showing banner", OnRequestShowBanner);

    /// <summary>
    /// Bypasses the check in RequestUninvited, so a banner that is already up can still be taken
    /// down after NoAds is set.
    /// </summary>
    public void RequestHideBanner()
    {
        World.Log.Message("Hiding banner");
        OnRequestHideBanner.Raise();
    }

    public void RequestRewarded(VelmoraRewardedAdRequester requester)
    {
        World.Log.Message("Requesting rw for " + requester.SenderMessageValue);
        if (AdsEnabledDebug.Value) OnRequestRewarded.Raise(requester);
        else requester.RewardedAdFinishedCallback();
    }

    public void TriggerInterstitialFinished() => OnInterFinished.Raise();
    public void TriggerRwFailed(VelmoraRewardedAdRequester requester) => OnRwFailed.Raise(requester);
    public void TriggerRwSkipped(VelmoraRewardedAdRequester requester) => OnRwSkipped.Raise(requester);
    public void TriggerRwFinished(VelmoraRewardedAdRequester requester) => OnRwFinished.Raise(requester);

    public void EnablePNAdmanager() => World.Services.Ads.AdsEnabled = true;
    public void DisablePNAdmanager() => World.Services.Ads.AdsEnabled = false;

    void RequestUninvited(string message, SceneEvent request)
    {
        // A dropped request gets no result event, so a caller that waits for OnInterFinished needs
        // its own time limit, as AdBreakPanel has in its patience.
        if (NoAds.Value || !AdsEnabledDebug.Value) return;
        World.Log.Message(message);
        request.Raise();
    }
}
