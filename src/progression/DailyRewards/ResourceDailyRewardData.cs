using Velmora.ResourceSystem;

namespace Velmora.DailyRewards;

/// <summary>A reward of so much of a resource.</summary>
public sealed class ResourceDailyRewardData : BaseDailyRewardData
{
    public required ResourceChannel resourceChannel;
    public required float amount;

    public override void OnCollect() => resourceChannel.IncreaseValue(amount);
}
