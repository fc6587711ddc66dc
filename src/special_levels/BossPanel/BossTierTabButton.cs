using Velmora.SelectableItems;

namespace Velmora.Skeinwork.Boss;

/// <summary>Puts the padlock on the tab of a locked tier.</summary>
public sealed class BossTierTabButton : Component
{
    public required SelectableItem selectableItem;
    public required BossTierSystem bossTierSystem;

    protected override void AtStart() => selectableItem.SetLockState(bossTierSystem.IsLocked);
}
