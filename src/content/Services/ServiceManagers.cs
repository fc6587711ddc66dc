using Skeinwork.LocalServices;
using Velmora.Ads;
using Velmora.Analytics;
using Velmora.RemoteConfig;

namespace Skeinwork.Content;

/// <summary>Connects the game's own stand-ins for the outside services, and builds the objects that talk to them.</summary>
static class ServiceManagers
{
    public static void Connect(World world, GameAssets assets)
    {
        world.Services.Ads = assets.Ads.House;
        world.Services.Analytics = assets.Analytics.Service;
        world.Services.SecondAnalytics = assets.Analytics.Service;
        world.Services.RemoteConfig = new RemoteConfigFile(world);
        world.Log.Guard(assets.Analytics.Service.Open);
    }

    public static IEnumerable<SceneObject> Build(GameAssets assets) =>
    [
        new("Integrations")
        {
            new DontDestroyIntegrations(),
            new VelmoraRemoteConfigManager { data = new() { variables = RemoteVariables.Of(assets) }, source = new OmbrelRemoteConfigSourceIntegration() },
            AdsManager(assets),
            Analytics(assets),
        },
    ];

    static VelmoraAdsManager AdsManager(GameAssets assets) => new()
    {
        adsEvents = assets.Ads.Hub,
        levelSystem = assets.Flow.Levels,
        isNoAds = assets.Ads.Hub.NoAds,
        adsEnabledDebug = assets.Ads.Hub.AdsEnabledDebug,
        isFirstInterDisplayed = assets.Ads.FirstInterstitialShown,
        interInterInterval = assets.Ads.AfterInterstitial,
        rewardedInterInterval = assets.Ads.AfterRewarded,
        firstInterDelayAfterStart = assets.Ads.FirstDelay,
        secondAlwaysInterDelayAfterStart = assets.Ads.LaterDelay,
        firstLevelToDisplayInter = assets.Ads.FirstLevel,
        interLevelFrequency = assets.Ads.LevelFrequency,
        rewardedEnabled = assets.Ads.RewardedEnabled,
        interstitialsEnabled = assets.Ads.InterstitialsEnabled,
        bannerEnabled = assets.Ads.BannerEnabled,
        normalLevelType = assets.Flow.NormalLevelType,
        currentLevelType = assets.Flow.LevelType,
        levelTypeSpecificInterIntervals = [new(assets.Boss.LevelType, assets.Ads.OnBossLevels)],
    };

    static SceneObject Analytics(GameAssets assets) => new("Analytics")
    {
        new OmbrelCustomEventSender(),
        new VelmoraEventManager
        {
            eventSender = assets.Analytics.Sender,
            eventSendDestination = new OmbrelEventSendDestinationIntegration(),
            levelSystem = assets.Flow.Levels,
        },
    };
}
