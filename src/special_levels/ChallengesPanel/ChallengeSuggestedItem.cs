using Velmora.SpecialLevels;

namespace Velmora.Challenges;

/// <summary>Stands in for one challenge of the list, with buttons that act on it.</summary>
public sealed class ChallengeSuggestedItem : ValueDisplay
{
    public readonly SharedVariable<string> TierName = new("");
    public readonly SharedVariable<int> ItemNumber = new(), RequiredLevel = new(), BestMovesLeft = new();
    public readonly SharedVariable<float> UnlockCost = new(), PlayCost = new(), Reward = new();

    List<ChallengeItemStateListener> stateListeners = [];
    ChallengeItem? targetItem;

    public void SetTargetItem(ChallengeItem item)
    {
        targetItem = item;
        SyncStateToInstancers();
        if (stateListeners.Count == 0) stateListeners = SceneObject.FindAllBelow<ChallengeItemStateListener>(includeInactive: true);
        foreach (var listener in stateListeners) listener.SetItem(item, triggerEvent: true);
    }

    public void TryUnlockTargetItem() => TapTarget()?.TryUnlock();
    public void TryPlayTargetItem() => TapTarget()?.TryPlay();

    protected override void CopyValues()
    {
        if (targetItem is not { } item) return;
        (TierName.Value, ItemNumber.Value, RequiredLevel.Value) = (item.tierName, item.itemNumber, item.requiredLevel);
        (UnlockCost.Value, PlayCost.Value, Reward.Value) = (item.unlockCost, item.playCost, item.reward);
        BestMovesLeft.Value = item.bestMovesLeft;
    }

    /// <summary>The tap makes it the challenge that the panel comes back to, and that the heart popup offers.</summary>
    ChallengeItem? TapTarget()
    {
        targetItem?.SelectableItem.OnClickCallback();
        return targetItem;
    }
}
