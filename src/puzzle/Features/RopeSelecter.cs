using Velmora.Utils;

namespace Velmora.Skeinwork;

/// <summary>Makes a tapped rope the selected one, while selecting is switched on.</summary>
public sealed class RopeSelecter : Component
{
    public required RopeChannel selectedRope;
    public bool shouldSelect;
    public readonly SceneEvent<RopeEntity> OnRopeAssigned = new();

    public void SetShouldSelect(bool value) => shouldSelect = value;

    public void SetRope(RopeEntity rope)
    {
        if (!shouldSelect || RaycastUtils.IsPointerOverUI) return;
        selectedRope.SetupData(rope);
        OnRopeAssigned.Raise(rope);
    }
}
