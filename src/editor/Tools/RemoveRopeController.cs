using Velmora.Draggables;

namespace Velmora.Skeinwork;

/// <summary>Deletes a rope, along with those of its pins that hold no other.</summary>
public sealed class RemoveRopeController : BaseRopeSelectToggler
{
    public required DropTargetHoldersChannel dropTargetHoldersChannel;

    protected override void OnHitRope(RopeEntity rope, RayHit hit)
    {
        var lonePins = rope.RopeConnection.PinsWithSingleRope;
        rope.RopeConnection.DisconnectAllPins();
        foreach (var pin in lonePins)
        {
            dropTargetHoldersChannel.TryRemoveDraggable(pin.Draggable);
            pin.SceneObject.Destroy();
        }
        rope.SceneObject.Destroy();
    }
}
