using Velmora.Draggables;

namespace Velmora.Skeinwork;

/// <summary>Ends a drag that overstretches the rope in hand, or a neighbour that it pulls on.</summary>
public sealed class PinDragFilter : BaseDragFilter
{
    public float maxRopeTensionPercentage = 0.5f;
    public required RopesChannel ropesChannel;
    public bool checkContacts = true, enable = true;

    public void SetEnable(bool value) => enable = value;

    public override bool CanDrag(Draggable draggable)
    {
        if (!enable || PinEntity.Of(draggable)?.PinConnection.FirstConnectedRope is not { } rope) return true;
        return checkContacts
            ? !ropesChannel.IsAnyRopeReachedMaxTensionColliding(rope, maxRopeTensionPercentage)
            : !ropesChannel.IsRopeReachedMaxTension(rope, maxRopeTensionPercentage);
    }
}
