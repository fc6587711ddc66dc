/*
 * Keeps the state and the two figures of one listed level, and raises events that carry the item
 * itself when its state is set or play is asked for. The plain fields reach the labels through
 * CopyValues, so a change made while the item is visible needs another sync to show.
 */
using Velmora.SelectableItems;

namespace Velmora.SpecialLevels;

/// <summary>One special level in a list on the home screen.</summary>
public abstract class LevelItem<TItem, TState> : ValueDisplay where TItem : LevelItem<TItem, TState> where TState : struct, Enum
{
    public required SelectableItem SelectableItem;
    public readonly SharedVariable<int> RequiredLevel = new();
    public readonly SharedVariable<float> Reward = new();
    public readonly SceneEvent<TItem> OnStateChanged = new(), OnPlay = new();

    /// <summary>The main level on which this one comes due.</summary>
    public int requiredLevel;

    public float reward;
    protected bool didSetData;

    public TState CurrentState { get; private set; }

    protected override void AtEnable()
    {
        base.AtEnable();
        // Until didSetData is true the state is only the enum's default, so it is not announced.
        if (didSetData) SetState(CurrentState);
    }

    /// <summary>
    /// Raises the event even when the state is unchanged, which AtEnable relies on.
    /// </summary>
    public void SetState(TState state)
    {
        CurrentState = state;
        OnStateChanged.Raise((TItem)this);
    }

    public virtual void Play() => OnPlay.Raise((TItem)this);

    protected override void CopyValues() => (RequiredLevel.Value, Reward.Value) = (requiredLevel, reward);
}
