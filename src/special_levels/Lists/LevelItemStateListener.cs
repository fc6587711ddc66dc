/*
 * Follows one item's state event while enabled, and turns each announcement into a match or a
 * no-match event. SetItem can swap the item at any time and moves the subscription along with it.
 */
namespace Velmora.SpecialLevels;

/// <summary>Says, whenever an item announces its state, whether that is the one listened for.</summary>
public abstract class LevelItemStateListener<TItem, TState> : Component where TItem : LevelItem<TItem, TState> where TState : struct, Enum
{
    public TState listenedState;
    public readonly SceneEvent OnStateMatch = new(), OnStateNotMatch = new();

    Subscription? subscription;

    public override int ExecutionOrder => -100;

    protected abstract TItem? Item { get; set; }

    protected override void AtEnable() => subscription = Item?.OnStateChanged.Subscribe(Evaluate);
    protected override void AtDisable() => subscription?.Dispose();

    public void SetItem(TItem item, bool triggerEvent)
    {
        // Without this the listener would go on reacting to the item it held before.
        subscription?.Dispose();
        Item = item;
        // A listener that is not running subscribes later, in its own AtEnable.
        if (IsRunning) AtEnable();
        if (triggerEvent) Evaluate(item);
    }

    void Evaluate(TItem item) => (item.CurrentState.Equals(listenedState) ? OnStateMatch : OnStateNotMatch).Raise();
}
