/*
 * Holds the coins, hearts and heart timer, the settings behind them, and the events that ask for a
 * top-up popup. GameAssets creates it on first use and hands itself over, so that levels and cuts
 * can be looked up later. The gift methods turn an amount into a reward with its icon and its "+n"
 * text, for the daily week and the top-up deals alike.
 */
using PersistentSO;
using Velmora.DailyRewards;
using Velmora.LevelCoins;
using Velmora.ResourceSystem;

namespace Skeinwork.Content;

public sealed partial class GameAssets
{
    public EconomyAssets Economy => field ??= new(this);
}

/// <summary>What the player earns and spends.</summary>
public sealed class EconomyAssets(GameAssets assets)
{
    readonly SharedVariable<string> heartRefillJson = new("") { Name = "heartRefill" }, levelCoinsJson = new("") { Name = "levelEarnCoin" };

    public ResourceChannel Coins { get; } = new() { guid = SavedIds.Coins, TypeId = "coin" };

    /// <summary>A new player's are set at start-up, from <see cref="HeartRefill"/>.</summary>
    public ResourceChannel Hearts { get; } = new() { guid = SavedIds.Hearts, TypeId = "heart" };

    public PersistentStringVariable LastHeartTime { get; } = new() { guid = SavedIds.LastHeartTime };

    /// <summary>
    /// Built on first use, since a property initializer cannot refer to another instance member
    /// such as heartRefillJson.
    /// </summary>
    public ResourceGeneratorDataService HeartRefill => field ??= new()
    {
        initialData = new() { GenerateIntervalMinutes = Tuning.MinutesPerHeart, MaxValue = Tuning.MostHearts },
        plainDataProvider = new ResourceGeneratorRemoteConfigDataProvider { remoteConfigStringVariable = heartRefillJson },
    };

    /// <summary>There is one for the whole run, so that hearts refill in every scene.</summary>
    public DateTimeCountdownBehaviour HeartCountdown => field ??= new() { lastTimeVariable = LastHeartTime };

    public LevelCoinProviderData LevelCoins => field ??= new()
    {
        levelSystem = assets.Flow.Levels,
        earCoinService = new()
        {
            initialData = new(),
            plainDataProvider = new LevelEarnCoinServiceRemoteConfigProvider { remoteConfigStringVariable = levelCoinsJson },
        },
    };

    public ResourceAnimation CoinFlight { get; } = Wallet.Flight(Art.Coin);

    /// <summary>Each opens its popup, over whatever scene is up.</summary>
    public SharedEvent OfferCoins { get; } = new();

    /// <inheritdoc cref="OfferCoins"/>
    public SharedEvent OfferHearts { get; } = new();

    /// <inheritdoc cref="OfferCoins"/>
    public SharedEvent OfferCuts { get; } = new();

    /// <summary>
    /// These are the same two objects that the providers above hold, so a value set through this
    /// list is the one they read.
    /// </summary>
    public IEnumerable<SharedVariable> Remote => [heartRefillJson, levelCoinsJson];

    /// <summary>
    /// 25 shows the single coin, while 50 and above show the other picture.
    /// </summary>
    public BaseDailyRewardData CoinGift(int amount) => Gift(Coins, amount < 50 ? Art.Coin : Art.Coins, amount);

    public BaseDailyRewardData HeartGift(int amount) => Gift(Hearts, Art.Heart, amount);

    /// <summary>
    /// Cuts are a saved number and not a ResourceChannel, so they need their own reward type, which
    /// Purse.Receive also tells apart.
    /// </summary>
    public BaseDailyRewardData CutGift(int amount) =>
        new CutsRewardData { cuts = assets.Puzzle.Cuts, amount = amount, RewardIcon = Wallet.Scissors, RewardInfo = $"+{amount}" };

    static ResourceDailyRewardData Gift(ResourceChannel resource, Picture picture, int amount) =>
        new() { resourceChannel = resource, amount = amount, RewardIcon = picture, RewardInfo = $"+{amount}" };
}
