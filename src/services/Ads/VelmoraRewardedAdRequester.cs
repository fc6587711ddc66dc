namespace Velmora.Ads;

/// <summary>A place in the game that offers something for a rewarded ad. It hears only the results of its own requests.</summary>
public sealed class VelmoraRewardedAdRequester : Component
{
    public required VelmoraAdsEvents adsEvents;

    /// <summary>The placement's name in analytics.</summary>
    public required SharedConstant<string> senderMessage;

    public string prefix = "", suffix = "";
    public readonly SceneEvent OnFailed = new(), OnSkipped = new();

    /// <summary>The reward is earned.</summary>
    public readonly SceneEvent OnFinished = new();

    public string SenderMessageValue
    {
        get
        {
            (prefix, suffix) = (prefix.Trim(), suffix.Trim());
            return (prefix == "" ? "" : prefix + "_") + senderMessage.Value + (suffix == "" ? "" : "_" + suffix);
        }
    }

    public void SetPrefix(string text) => prefix = text;
    public void SetSuffix(string text) => suffix = text;

    public void RequestRewarded() => adsEvents.RequestRewarded(this);

    public void RewardedAdFailedCallback() => Report(OnFailed, "Rewarded ad failed ");
    public void RewardedAdSkippedCallback() => Report(OnSkipped, "Rewarded ad skipped ");
    public void RewardedAdFinishedCallback() => Report(OnFinished, "Rewarded ad finished ");

    void Report(SceneEvent result, string message)
    {
        result.Raise();
        World.Log.Message(message + SenderMessageValue);
    }
}
