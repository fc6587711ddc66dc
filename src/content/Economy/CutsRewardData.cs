using PersistentSO;
using Velmora.DailyRewards;

namespace Skeinwork.Content;

/// <summary>A reward of cuts, which the puzzle counts in a plain saved number.</summary>
public sealed class CutsRewardData : BaseDailyRewardData
{
    public required PersistentIntVariable cuts;
    public required int amount;

    public override void OnCollect() => cuts.Value += amount;
}
