using Velmora.DailyRewards;
using Velmora.HomeMenu;

namespace Skeinwork.Content;

public sealed partial class GameAssets
{
    public DailyAssets Daily => field ??= new(Economy);
}

/// <summary>The week of daily gifts, how far the player is through it, and its badge.</summary>
public sealed class DailyAssets(EconomyAssets economy)
{
    public DailyRewardsData Week { get; } = new()
    {
        dailyRewardDatas =
        [
            economy.CoinGift(25), economy.CutGift(1), economy.CoinGift(50), economy.HeartGift(3),
            economy.CoinGift(75), economy.CutGift(2), economy.CoinGift(200),
        ],
    };

    public DailyRewardStateDataPersistentVariable Progress { get; } = new() { guid = SavedIds.DailyProgress };
    public AlertChannel Alert { get; } = new() { guid = SavedIds.DailyAlert };
}
