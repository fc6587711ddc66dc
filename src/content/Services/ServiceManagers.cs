using Skeinwork.LocalServices;
using Velmora.Ads;
using Velmora.Analytics;
using Velmora.Feedback;
using Velmora.GameStates;
using Velmora.RemoteConfig;
using Velmora.Skeinwork;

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
            new VelmoraRemoteConfigManager
            {
                data = new() { variables = RemoteVariables.Of(assets) },
                source = new OmbrelRemoteConfigSourceIntegration(),
            },
            AdsManager(assets),
            Analytics(assets),
        },
        InterstitialBetweenLevels(assets),
        HouseCardView.Build(assets.Ads.House, assets.Flow.Levels, () => BoardAhead(assets.Puzzle)),
        BannerStrip.Build(assets.Ads.House, assets.Flow.Levels),
        PrivacyView.Build(assets.Analytics.Service),
    ];

    /// <summary>The board being played, a boss's or a challenge's too, or else the main level that comes next.</summary>
    static LevelCreatorSaveData BoardAhead(PuzzleAssets puzzle) =>
        puzzle.LevelInPlay.Value?.BoardInPlay ?? puzzle.Levels.GetCurrentLevelData().SaveData;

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

    /// <summary>
    /// Only after a level that was played to its end: never at start-up, and never for a restart halfway. The card comes last of
    /// what may come between two levels, and not at all when something else came.
    /// </summary>
    static SceneObject InterstitialBetweenLevels(GameAssets assets)
    {
        var ads = assets.Ads;
        var turn = PopupTurn.Of(assets, Request, PopupTurn.LastPause);
        var waiting = new SceneObject("Card's turn", active: false) { turn };
        var between = new SceneObject("After a level", active: false) { Binding.On(assets.Flow.Levels.onLevelLoadingEnded, Queue) };
        return new("Interstitials")
        {
            between,
            waiting,

            // A card that something else kept out waits for the next level that was played to its end, not for any next scene.
            Binding.On(assets.Flow.IsCovered.Changed, covered =>
            {
                if (covered) waiting.Deactivate();
            }),
            new GameStateEventsListener
            {
                gameStateEvents = assets.Flow.GameState,
                OnGameStartedEvent = { between.Deactivate },
                OnGameFinishedEvent = { between.Activate },
            },
        };

        void Queue()
        {
            waiting.Activate();
            turn.Enable();
        }

        bool Request()
        {
            ads.Hub.RequestInterstitial();
            return ads.House.Card.Value is { IsRewarded: false };
        }
    }

    static SceneObject Analytics(GameAssets assets)
    {
        var (flow, service) = (assets.Flow, assets.Analytics.Service);
        var milestones = new SorlithAnalyticsIntegration
        {
            levelCompletedEventIntervals = [new(1, 10, 1), new(10, 50, 5), new(50, 100, 10)],
        };
        var review = new StoreReviewRequester
        {
            levelSystem = flow.Levels,
            diplayLevel = assets.Analytics.ReviewLevel,
            hasDisplayed = assets.Analytics.ReviewAsked,
        };
        var levels = new VelmoraAnalyticsEventsListener
        {
            levelSystem = flow.Levels,
            gameStateEvents = flow.GameState,
            OnLevelStarted = { level => service.SendEvent("level_started", level), _ => review.RequestStoreReview() },
            OnLevelCompleted = { level => service.SendEvent("level_completed", level), milestones.SendLevelCompletedEvent },
            OnLevelFailed = { level => service.SendEvent("level_failed", level) },
        };
        return new("Analytics")
        {
            milestones,
            review,
            levels,
            new OmbrelCustomEventSender(),
            new VelmoraEventManager
            {
                eventSender = assets.Analytics.Sender,
                eventSendDestination = new OmbrelEventSendDestinationIntegration(),
                levelSystem = flow.Levels,
            },
            new VelmoraAdsEventsListener { adsEvents = assets.Ads.Hub, OnRwFinished = { _ => milestones.SendRewardedAdWatchedEvent() } },

            // Special levels leave the level number alone, so their results must not be filed under it.
            Binding.On(flow.LevelType.Changed, type => levels.Enabled = type == flow.NormalLevelType.Value),
        };
    }
}
