/*
 * Subscribes to the events of a VelmoraAdsEvents asset while enabled and raises its own event of
 * the same name for each, so that scene objects can react without knowing the asset. Rewarded
 * results go through RelayResult, which raises a second event carrying the placement as text.
 * Requests that the hub drops, and rewards it grants without an ad, raise nothing there and so are
 * not repeated here.
 */
namespace Velmora.Ads;

/// <summary>Repeats the ads hub's events in a scene.</summary>
public sealed class VelmoraAdsEventsListener : Component
{
    public required VelmoraAdsEvents adsEvents;
    public readonly SceneEvent OnRequestInterstitial = new(), OnRequestForcedInterstitial = new();
    public readonly SceneEvent<VelmoraRewardedAdRequester> OnRequestRewarded = new();
    public readonly SceneEvent OnRequestShowBanner = new(), OnRequestHideBanner = new(), OnInterFinished = new();
    public readonly SceneEvent<VelmoraRewardedAdRequester> OnRwFailed = new(), OnRwSkipped = new(), OnRwFinished = new();

    /// <summary>Follows the plain result event with the requester's placement.</summary>
    public readonly SceneEvent<string> OnRwFailedWithMessage = new(), OnRwSkippedWithMessage = new(), OnRwFinishedWithMessage = new();

    protected override void AtEnable()
    {
        WhileEnabled(adsEvents.OnRequestInterstitial, OnRequestInterstitial.Raise);
        WhileEnabled(adsEvents.OnRequestForcedInterstitial, OnRequestForcedInterstitial.Raise);
        WhileEnabled(adsEvents.OnRequestRewarded, OnRequestRewarded.Raise);
        WhileEnabled(adsEvents.OnRequestShowBanner, OnRequestShowBanner.Raise);
        WhileEnabled(adsEvents.OnRequestHideBanner, OnRequestHideBanner.Raise);
        WhileEnabled(adsEvents.OnInterFinished, OnInterFinished.Raise);
        RelayResult(adsEvents.OnRwFailed, OnRwFailed, OnRwFailedWithMessage);
        RelayResult(adsEvents.OnRwSkipped, OnRwSkipped, OnRwSkippedWithMessage);
        RelayResult(adsEvents.OnRwFinished, OnRwFinished, OnRwFinishedWithMessage);
    }

    /// <summary>
    /// Pairs one hub result with its two local events, for handlers that need the requester and for
    /// those that need only a name.
    /// </summary>
    void RelayResult(
        SceneEvent<VelmoraRewardedAdRequester> source, SceneEvent<VelmoraRewardedAdRequester> plain, SceneEvent<string> withMessage) =>
        WhileEnabled(source, requester =>
        {
            plain.Raise(requester);
            // The text is built after the plain handlers have run, so a prefix or suffix they set
            // already shows in it: prefix "shop" and message "coins" give "shop_coins".
            withMessage.Raise(requester.SenderMessageValue);
        });
}
