/*
 * Merges pins on drop: FindPartner looks for a nearby pin outside the dropped pin's rope group,
 * Merge makes the dropped pin jump there, and HandOver moves its ropes to the partner and destroys
 * it. The handover waits for the jump to complete.
 */
using Velmora.Draggables;

namespace Velmora.Skeinwork;

/// <summary>A pin dropped by a pin of another group of ropes jumps onto it and hands its ropes over.</summary>
public sealed class MergePinsController : Component
{
    const float JumpHeight = 1;

    public required PinsChannel pinsChannel;
    public required DraggablesControllerChannel draggablesControllerChannel;
    public required DropTargetHoldersChannel holdersChannel;
    public float maxMergeDistance = 1, jumpDuration = 0.5f;

    protected override void AtEnable() => WhileEnabled(draggablesControllerChannel.OnDrop, drop =>
    {
        if (PinEntity.Of(drop.Draggable) is { } pin && FindPartner(pin) is { } partner) Merge(pin, partner);
    });

    PinEntity? FindPartner(PinEntity pin)
    {
        // A pin without a rope, or whose far end is gone, never merges.
        if (pin.PinConnection is not { HasConnectedPin: true, ConnectedPin: { IsAlive: true } farEnd, FirstConnectedRope: { } rope })
            return null;
        var partner = pinsChannel.GetClosestPinInDistance(pin.Transform.Position, maxMergeDistance, [pin, farEnd]);
        // Only the closest pin is considered; if it already hangs together with this rope, no
        // farther one is tried.
        return partner is null || rope.RopeConnection.GetConnectedRopesPinsRecursive(includeSelf: false).Contains(partner) ? null : partner;
    }

    void Merge(PinEntity pin, PinEntity partner)
    {
        // From here the pin must not be grabbed, hit or held by a slot, since it is destroyed
        // after the jump.
        pin.Draggable.SetCanDrag(false);
        pin.Collider.Disable();
        holdersChannel.TryRemoveDraggable(pin.Draggable);

        // The drop has already sent it on its way into a slot.
        pin.Transform.KillTweens();
        pin.Transform.TweenJump(partner.Transform.Position, JumpHeight, jumpDuration).WhenCompleted(() => HandOver(pin, partner));
    }

    static void HandOver(PinEntity pin, PinEntity partner)
    {
        // The list is a copy, so the loop does not depend on ConnectedRopes while the ropes change
        // pins.
        foreach (var connection in pin.PinConnection.ConnectedRopes.Select(rope => rope.RopeConnection).ToList())
        {
            // The end is noted before disconnecting, while StartPin still tells which one this pin
            // held.
            bool atStart = connection.StartPin == pin;
            connection.DisconnectPin(pin);
            if (atStart) connection.ConnectStartPin(partner);
            else connection.ConnectEndPin(partner);
        }
        pin.SceneObject.Destroy();
    }
}
