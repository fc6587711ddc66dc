using PersistentSO;
using Skeinwork.LocalServices;
using Velmora.Ads;

namespace Skeinwork.Content;

public sealed partial class GameAssets
{
    public AdsAssets Ads => field ??= new();
}

/// <summary>The ads hub, the cards behind it, and their pacing: none in the first levels, then minutes apart.</summary>
public sealed class AdsAssets
{
    public VelmoraAdsEvents Hub { get; } = new()
    {
        NoAds = new() { guid = SavedIds.NoAds },
        AdsEnabledDebug = new() { guid = SavedIds.AdsEnabled, initialValue = true },
    };

    public HouseAds House => field ??= new()
    {
        interstitialTime = Tuning.InterstitialTime,
        rewardedTime = Tuning.RewardedTime,
        rewardedStock = RewardedStock,
        restockMinutes = RestockMinutes,
        rewardedShown = new() { guid = SavedIds.RewardedCardsShown },
    };

    public PersistentBoolVariable FirstInterstitialShown { get; } = new() { guid = SavedIds.FirstInterstitialShown };

    public SharedVariable<bool> InterstitialsEnabled { get; } = new(true) { Name = "interstitialsEnabled" };
    public SharedVariable<bool> RewardedEnabled { get; } = new(true) { Name = "rewardedEnabled" };
    public SharedVariable<bool> BannerEnabled { get; } = new(false) { Name = "bannerEnabled" };
    /// <summary>So that the player has played ten levels before the first card that must be waited out.</summary>
    public SharedVariable<int> FirstLevel { get; } = new(11) { Name = "firstLevelToDisplayInter" };
    public SharedVariable<int> LevelFrequency { get; } = new(3) { Name = "interLevelFrequency" };
    public SharedVariable<float> AfterInterstitial { get; } = new(240) { Name = "interInterInterval" };
    public SharedVariable<float> AfterRewarded { get; } = new(300) { Name = "rewardedInterInterval" };
    public SharedVariable<float> OnBossLevels { get; } = new(420) { Name = "bossInterInterval" };
    public SharedVariable<float> FirstDelay { get; } = new(420) { Name = "firstInterDelayAfterStart" };
    public SharedVariable<float> LaterDelay { get; } = new(240) { Name = "secondAlwaysInterDelayAfterStart" };
    public SharedVariable<float> BreakInterval { get; } = new(300) { Name = "adBreakInterval" };
    public SharedVariable<int> RewardedStock { get; } = new(Tuning.RewardedStock) { Name = "rewardedStock" };
    public SharedVariable<float> RestockMinutes { get; } = new(Tuning.RestockMinutes) { Name = "rewardedRestockMinutes" };

    public IEnumerable<SharedVariable> Remote =>
    [
        InterstitialsEnabled, RewardedEnabled, BannerEnabled, FirstLevel, LevelFrequency,
        AfterInterstitial, AfterRewarded, OnBossLevels, FirstDelay, LaterDelay, BreakInterval, RewardedStock, RestockMinutes,
    ];

    /// <summary>Whether a request made now could end in a reward.</summary>
    public bool CanReward => !Hub.AdsEnabledDebug.Value || Hub.AdsManager is { RewardedReadyToBeTriggered: true };

    /// <summary>How long until a card can be watched again, when the cards have run out and nothing else stands in the way.</summary>
    public TimeSpan? NextCardIn => RewardedEnabled.Value ? House.RestockIn : null;

    /// <summary>A request point that grants the reward once its card was watched to the end, and says so when there is no card.</summary>
    /// <param name="placement">Its name in analytics.</param>
    public VelmoraRewardedAdRequester Rewarded(string placement, Action grant) => new()
    {
        adsEvents = Hub,
        senderMessage = new(placement),
        OnFinished = { grant },
        OnFailed = { () => Toast.Show("There is no tip to watch just now.") },
    };
}
