namespace Velmora.Ads;

/// <summary>Announces how every rewarded ad ended, whoever asked for it. It must be enabled after the ad manager has started.</summary>
public sealed class PNAdsListener : Component
{
    public readonly SceneEvent OnRewardedAdFinished = new(), OnRewardedAdSkipped = new(), OnRewardedAdFailed = new();

    protected override void AtEnable() => World.Services.Ads.RewardedResult += Announce;
    protected override void AtDisable() => World.Services.Ads.RewardedResult -= Announce;

    void Announce(RewardedAdResult result) => (result switch
    {
        RewardedAdResult.Finished => OnRewardedAdFinished,
        RewardedAdResult.Skipped => OnRewardedAdSkipped,
        RewardedAdResult.Failed => OnRewardedAdFailed,
        _ => null,
    })?.Raise();
}
