/*
 * Deletes the rope that was hit in a fixed order, with its pins let go first and its own object
 * destroyed last.
 */
using Velmora.Draggables;

namespace Velmora.Skeinwork;

/// <summary>Deletes a rope, along with those of its pins that hold no other.</summary>
public sealed class RemoveRopeController : BaseRopeSelectToggler
{
    public required DropTargetHoldersChannel dropTargetHoldersChannel;

    public static void Remove(RopeEntity rope, DropTargetHoldersChannel holders)
    {
        // Taken before the disconnection, while the rope still counts among those that its pins
        // hold.
        var lonePins = rope.RopeConnection.PinsWithSingleRope;
        rope.RopeConnection.DisconnectAllPins();
        foreach (var pin in lonePins)
        {
            // The holder gives up the pin before the pin's object is destroyed.
            holders.TryRemoveDraggable(pin.Draggable);
            pin.SceneObject.Destroy();
        }
        rope.SceneObject.Destroy();
    }

    protected override void OnHitRope(RopeEntity rope, RayHit hit) => Remove(rope, dropTargetHoldersChannel);
}
