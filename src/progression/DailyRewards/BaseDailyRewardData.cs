namespace Velmora.DailyRewards;

/// <summary>Something that the player can be given, with the picture and words that announce it.</summary>
public abstract class BaseDailyRewardData : DataAsset
{
    public required Picture RewardIcon { get; init; }
    public required string RewardInfo { get; init; }

    public abstract void OnCollect();
}
