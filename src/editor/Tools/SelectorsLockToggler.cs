using Velmora.Utils;

namespace Velmora.Skeinwork;

/// <summary>Locks or unlocks the pin or slot that was picked.</summary>
public sealed class SelectorsLockToggler : Component
{
    public void OnSelectorSelected(ObjectSelector selector) => selector.SceneObject.FindBelow<ILockDelegate>()?.TargetLocker?.ToggleLock();
}
