namespace Velmora.Utils;

/// <summary>Marks a pin or slot that a tool may ask the player to pick.</summary>
public sealed class ObjectSelector : Component
{
    public bool isSelecting;
    public readonly SceneEvent OnSelectionEnabled = new(), OnSelectionDisabled = new();
    public readonly SceneEvent<bool> OnSelectionEnableChanged = new();
    public readonly SceneEvent<ObjectSelector> OnSelected = new();

    protected override void AtEnable() => Announce();
    protected override void AtStart() => Announce();

    public void SetCanSelect(bool canSelect)
    {
        isSelecting = canSelect;
        Announce();
    }

    /// <summary>Unlike <see cref="SetCanSelect"/>, tells nobody.</summary>
    public void ToggleCanSelect() => isSelecting = !isSelecting;

    public void Select() { if (isSelecting) OnSelected.Raise(this); }

    void Announce()
    {
        (isSelecting ? OnSelectionEnabled : OnSelectionDisabled).Raise();
        OnSelectionEnableChanged.Raise(isSelecting);
    }
}
