using Velmora.Channels;
using Velmora.DailyRewards;

namespace Velmora.UI;

/// <summary>The rewards gathered since the last reset, in order. One reward may be there several times.</summary>
public sealed class CollectablesChannel : DataAsset, IResettableObject
{
    List<BaseDailyRewardData> collectables = [];

    public IReadOnlyList<BaseDailyRewardData> Collectables => collectables;

    public void ResetData() => collectables = [];

    public void Add(BaseDailyRewardData item) => collectables.Add(item);
}
