using Velmora.GameStates;
using Velmora.ResourceSystem;
using Velmora.UI;

namespace Skeinwork.Content;

/// <summary>
/// Pays a won level's coins and what was collected in it, once. The win panel asks for that as it opens; if the level or the whole
/// game is gone before then, they are paid on the way out.
/// </summary>
sealed class Payout : Component
{
    public required GameStateManager state;
    public required ResourceChannel coins;
    public required SharedVariable<float> reward;
    public required CollectedItemRewardList list;

    /// <summary>Where on the screen the coins fly from.</summary>
    public required Transform source;

    float paid;

    public void ListCollected()
    {
        list.TrySetItems();
        list.collectablesChannel.ResetData();
    }

    /// <summary>Brings what the level has paid up to so many times its reward.</summary>
    public void PayUpTo(float factor) => Pay(factor, source.Position);

    protected override void AtDestruction()
    {
        if (!state.Won) return;
        Pay(1, from: null);
        foreach (var item in list.collectablesChannel.Collectables) item.OnCollect();
    }

    void Pay(float factor, Vector3? from)
    {
        float owed = reward.Value * factor - paid;
        if (owed <= 0) return;
        paid += owed;
        coins.IncreaseValue(new ResourceValueEventArgs(owed, "level_reward", from, isCanvasPosition: true));
    }
}
