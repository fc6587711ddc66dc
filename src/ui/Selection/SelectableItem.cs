/*
 * Holds the locked and selected flags of one choice and mirrors them in scene objects and events.
 * Both setters store the flag, refresh the objects and then raise the event, so listeners find the
 * new state in place. A click changes neither flag: it is reported through OnClick, and selection
 * changes when a caller uses SetSelectedState.
 */
namespace Velmora.SelectableItems;

/// <summary>One entry of a radio group. It shows whether it is locked and selected by switching objects on and off.</summary>
public sealed class SelectableItem : Component
{
    public bool locked;
    public bool triggerWhenLocked;
    public List<SceneObject> lockedObjects = [], unlockedObjects = [], selectedObjects = [], deselectedObjects = [];
    public bool isSelected;
    public readonly SceneEvent<SelectableItem> OnClick = new(), OnSelected = new(), OnDeselected = new();
    public readonly SceneEvent<SelectableItem> OnLocked = new(), OnUnlocked = new();

    public bool IsSelected => isSelected;
    public bool IsLocked => locked;

    /// <summary>
    /// Raised on each enable, not just on a change, so listeners must bear repeats.
    /// </summary>
    protected override void AtEnable() => RaiseLockedEvent();
    protected override void AtStart() => UpdateUI();

    /// <summary>
    /// An object in more than one list ends with the state given by the last of them, since the
    /// lists are applied in turn.
    /// </summary>
    public void UpdateUI()
    {
        Show(lockedObjects, locked);
        Show(unlockedObjects, !locked);
        Show(selectedObjects, isSelected);
        Show(deselectedObjects, !isSelected);
    }

    public void RaiseLockedEvent() => (locked ? OnLocked : OnUnlocked).Raise(this);

    public void OnClickCallback()
    {
        if (!locked || triggerWhenLocked) OnClick.Raise(this);
    }

    public void SetSelectedState(bool selected)
    {
        isSelected = selected;
        UpdateUI();
        (selected ? OnSelected : OnDeselected).Raise(this);
    }

    public void SetLockState(bool isLocked)
    {
        locked = isLocked;
        UpdateUI();
        RaiseLockedEvent();
    }

    static void Show(List<SceneObject> objects, bool shown)
    {
        foreach (var each in objects) each.Active = shown;
    }
}
