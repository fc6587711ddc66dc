/*
 * Runs a rewarded ad from request to result. ShowRewarded remembers the requester and starts the
 * ad, or reports a failure at once if none can be shown. Both paths end in
 * RewardedAdResultCallback, which restarts the interstitial pacing and has Deliver inform the
 * requester, then the hub. The requester stays remembered after its result, until the next request
 * replaces it.
 */
namespace Velmora.Ads;

// Rewarded ads: each result goes back to whoever asked last.
public sealed partial class VelmoraAdsManager
{
    VelmoraRewardedAdRequester? _activeRewardedAdRequester;

    public bool RewardedReadyToBeTriggered => SdkInitialized && rewardedEnabled.Value && AdManager.IsRewardedAvailable;

    /// <summary>
    /// Null when nobody has asked yet or when the requester is no longer alive, which can happen
    /// while its ad is on the screen.
    /// </summary>
    VelmoraRewardedAdRequester? LivingRequester => _activeRewardedAdRequester is { IsAlive: true } requester ? requester : null;

    public void ShowRewarded(VelmoraRewardedAdRequester requester)
    {
        // Must come first: the tapped event takes its name from this field, and an immediate
        // failure finds its addressee through it.
        _activeRewardedAdRequester = requester;
        SendRewardedVideoTappedEvent();
        if (!RewardedReadyToBeTriggered)
        {
            // Takes the same route as a result from the service, so the requester gets an answer
            // even though no ad was shown.
            RewardedAdResultCallback(RewardedAdResult.Failed);
            return;
        }

        World.Log.Message($"ShowRewarded. Is listener null? {LivingRequester is null}");
        AdManager.ShowRewarded(AdCategory.Income, requester.SenderMessageValue);
    }

    public void RewardedAdResultCallback(RewardedAdResult result)
    {
        World.Log.Message($"RewardedAdResultCallback: {result} called");
        (lastInterstitialTime, lastShowIsRewarded) = (World.Time.Now, true);
        // Without a living requester the result ends here: no hub event and no completed event
        // follow, though the interstitial pacing has already been restarted.
        if (LivingRequester is not { } requester)
        {
            World.Log.Message("Error on rewarded ad listener, it is null!");
            return;
        }

        Deliver(result, requester);
        World.Log.Message("RewardedAdResultCallback call finished");
    }

    public void OnRewardedVideoShownCallback() => SendRewardedVideoImpressionEvent();

    /// <summary>Grants nothing: the reward comes with the finished result.</summary>
    public void OnRewardedVideoReceivedRewardCallback(string placement)
    {
        World.Log.Message("OnPallantAdsRewardedVideoReceivedRewardEvent called");
        World.Log.Message(
            LivingRequester is { } asker ? $"Reward received for request: {asker.Name}." : "Active rewarded ad listener is null.");
    }

    public void SendRewardedVideoTappedEvent() => SendPlacementEvent("_tapped");
    public void SendRewardedVideoImpressionEvent() => SendPlacementEvent("_impression");
    public void SendRewardedVideoCompletedEvent() => SendPlacementEvent("_completed");

    /// <summary>
    /// The requester's own handlers run before the hub's, so a reward is granted by the time
    /// OnRwFinished is heard. An unknown result is logged and reported to nobody.
    /// </summary>
    void Deliver(RewardedAdResult result, VelmoraRewardedAdRequester requester)
    {
        switch (result)
        {
            case RewardedAdResult.Finished:
                requester.RewardedAdFinishedCallback();
                adsEvents.TriggerRwFinished(requester);
                SendRewardedVideoCompletedEvent();
                break;
            case RewardedAdResult.Skipped:
                requester.RewardedAdSkippedCallback();
                adsEvents.TriggerRwSkipped(requester);
                break;
            case RewardedAdResult.Failed:
                requester.RewardedAdFailedCallback();
                adsEvents.TriggerRwFailed(requester);
                break;
            default:
                World.Log.Error($"Error on rewarded ad listener, result not handled: {result}");
                break;
        }
    }

    void SendPlacementEvent(string moment)
    {
        // Reads the field rather than LivingRequester, so a requester that is gone still lends its
        // name. Placement "shop_coins" with "_tapped" is sent as "shop_coins_tapped", along with
        // the level number.
        if (_activeRewardedAdRequester is { } requester)
            World.Services.Analytics.SendEvent(requester.SenderMessageValue + moment, LevelNumber);
    }
}
