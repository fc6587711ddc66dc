using Velmora.Utils;

namespace Velmora.VideoHelpers;

/// <summary>Reports, each frame, the point of the scene that lies under the pointer, pressed or not.</summary>
public sealed class RaycastPointerListener : Component
{
    public required LayerMask fieldMask;
    public readonly SceneEvent<Vector3> OnRaycastHitEvent = new();

    protected override void EachFrame()
    {
        if (RaycastField(out var hit)) OnRaycastHitEvent.Raise(hit.Point);
    }

    public bool RaycastField(out RayHit hit) => RaycastUtils.RaycastFromMousePosition(out hit, fieldMask);
}
