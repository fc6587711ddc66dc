/*
 * Subscribes to the shared channel on enabling and raises each event again under the same name
 * with the same arguments, so scene objects can react without knowing the channel.
 */
namespace Velmora.Skeinwork;

/// <summary>Passes the events of pin moves on to its scene.</summary>
public sealed class PinInputsChannelListener : Component
{
    public required PinInputsChannel pinInputsChannel;
    public readonly SceneEvent<PinMoveEventArgs> OnMoveStarted = new(), OnMoveEnded = new(), OnMoveCanceled = new();
    public readonly SceneEvent<PinMoveEventArgs> OnMoveCompleted = new();
    public readonly SceneEvent<PinMoveSlotEventArgs> OnMoveToOtherSlot = new(), OnMoveToSameSlot = new();

    protected override void AtEnable()
    {
        WhileEnabled(pinInputsChannel.OnMoveStarted, OnMoveStarted.Raise);
        // When several pins move at once this comes once, after the last one's completed or
        // canceled event, and carries that pin.
        WhileEnabled(pinInputsChannel.OnMoveEnded, OnMoveEnded.Raise);
        WhileEnabled(pinInputsChannel.OnMoveCanceled, OnMoveCanceled.Raise);
        WhileEnabled(pinInputsChannel.OnMoveCompleted, OnMoveCompleted.Raise);
        WhileEnabled(pinInputsChannel.OnMoveToOtherSlot, OnMoveToOtherSlot.Raise);
        WhileEnabled(pinInputsChannel.OnMoveToSameSlot, OnMoveToSameSlot.Raise);
    }
}
