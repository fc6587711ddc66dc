/*
 * Holds what one challenge shows and turns its buttons into state changes. SetData fills plain
 * fields from the row and the saved entry, and CopyValues carries them into the shared variables.
 * TryUnlock and TryPlay only ask the spenders to take the cost, while Unlock and Play make the
 * change once a spend has succeeded. Listeners to those two can then save the entry that
 * GetSaveData builds.
 */
using Velmora.ResourceSystem;
using Velmora.SpecialLevels;

namespace Velmora.Challenges;

/// <summary>One challenge in its list. The spenders' successes are to be bound to <see cref="Unlock"/> and <see cref="Play"/>.</summary>
public sealed class ChallengeItem : LevelItem<ChallengeItem, ChallengeItemState>
{
    public required ResourceSpendBehaviour unlockCoinSpendBehaviour, playHeartSpendBehaviour;
    public readonly SharedVariable<int> ItemNumber = new(), BestMovesLeft = new();
    public readonly SharedVariable<float> UnlockCost = new(), PlayCost = new();
    public readonly SharedVariable<bool> IsNew = new();
    public readonly SceneEvent<ChallengeItem> OnUnlock = new();

    public string tierName = "";
    public int itemNumber, bestMovesLeft;
    public float unlockCost, playCost;
    public bool isNew;

    public ChallengeLevelData ItemData { get; private set; } = new();
    public int PlayCount { get; private set; }

    public override int ExecutionOrder => 1;

    /// <summary>
    /// The index counts from 0 and the shown number from 1, so index 0 becomes item 1. The state
    /// comes from the saved entry as it is; reqLevel is only kept for display and does not change
    /// it.
    /// </summary>
    public void SetData(ChallengeLevelData data, ChallengeLevelSaveData saveData, int index, int reqLevel, string itemTierName)
    {
        (ItemData, tierName, itemNumber, requiredLevel) = (data, itemTierName, index + 1, reqLevel);
        (unlockCost, playCost, reward) = (data.UnlockCost, data.PlayCost, data.Reward);
        unlockCoinSpendBehaviour.SetSpendAmount(unlockCost);
        playHeartSpendBehaviour.SetSpendAmount(playCost);
        SetState(saveData.State);
        (PlayCount, bestMovesLeft, isNew) = (saveData.PlayCount, saveData.BestMovesLeft, saveData.State.IsActiveAndUnplayed());
        didSetData = true;
        SyncStateToInstancers();
    }

    /// <summary>
    /// Reads the item's present values, so the state and PlayCount must be up to date before a
    /// listener asks for the entry.
    /// </summary>
    public ChallengeLevelSaveData GetSaveData() => new(ItemData.LevelNumber, CurrentState, PlayCount, bestMovesLeft);

    public void TryUnlock() => unlockCoinSpendBehaviour.TrySpend();
    public void TryPlay() => playHeartSpendBehaviour.TrySpend();

    public void Unlock()
    {
        // The state is set before the event, or the listener would store the item as it was before
        // the unlock.
        SetState(ChallengeItemState.Unlocked);
        OnUnlock.Raise(this);
    }

    public override void Play()
    {
        // Counted before the base class acts, so an entry saved in answer to OnPlay includes this
        // try: a PlayCount of 2 is stored as 3.
        PlayCount++;
        base.Play();
    }

    protected override void CopyValues()
    {
        base.CopyValues();
        (ItemNumber.Value, BestMovesLeft.Value, IsNew.Value) = (itemNumber, bestMovesLeft, isNew);
        (UnlockCost.Value, PlayCost.Value) = (unlockCost, playCost);
    }
}

/// <inheritdoc/>
public sealed class ChallengeItemStateListener : LevelItemStateListener<ChallengeItem, ChallengeItemState>
{
    public ChallengeItem? challengeItem;

    protected override ChallengeItem? Item { get => challengeItem; set => challengeItem = value; }
}
