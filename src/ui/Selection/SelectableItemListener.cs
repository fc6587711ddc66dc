/*
 * Passes the item's events on through its own for as long as it is enabled. AtEnable subscribes
 * and then raises the present selected and locked state, and AtStart raises that state again, so
 * subscribers can hear the same state twice and must bear the repeat.
 */
namespace Velmora.SelectableItems;

/// <summary>Relays an item's events, beginning with the state that it is in.</summary>
public sealed class SelectableItemListener : Component
{
    public required SelectableItem item;
    public readonly SceneEvent<SelectableItem> OnClick = new(), OnSelected = new(), OnDeselected = new();
    public readonly SceneEvent<SelectableItem> OnLocked = new(), OnUnlocked = new();

    protected override void AtEnable()
    {
        WhileEnabled(item.OnClick, OnClick.Raise);
        WhileEnabled(item.OnSelected, OnSelected.Raise);
        WhileEnabled(item.OnDeselected, OnDeselected.Raise);
        WhileEnabled(item.OnLocked, OnLocked.Raise);
        WhileEnabled(item.OnUnlocked, OnUnlocked.Raise);
        RaiseCurrentState();
    }

    protected override void AtStart() => RaiseCurrentState();

    void RaiseCurrentState()
    {
        (item.IsSelected ? OnSelected : OnDeselected).Raise(item);
        (item.IsLocked ? OnLocked : OnUnlocked).Raise(item);
    }
}
