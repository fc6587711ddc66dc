using Velmora.Utils;

namespace Velmora.Skeinwork.Creatives;

/// <summary>Collects clicked ropes, each once, in the order of the clicks.</summary>
public sealed class RopesSelecter : Component
{
    public required RopesChannel selectedRopes;
    public readonly SceneEvent<RopeEntity> OnRopeAssigned = new();
    public bool shouldSelect;

    public void SetShouldSelect(bool value) => shouldSelect = value;

    public void SetRope(RopeEntity rope)
    {
        if (shouldSelect && !RaycastUtils.IsPointerOverUI && selectedRopes.TryAdd(rope)) OnRopeAssigned.Raise(rope);
    }
}
