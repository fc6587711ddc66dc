/*
 * Keeps the channel's list of moving pins and raises its start, outcome and end events from it. A
 * tap that lifts a pin, or a grab, leads to Begin; a drop, a put-down or a cancelled flight leads
 * to End. A tapped flight that lands raises the same drop event as a drag, so both complete by one
 * path.
 */
using Velmora.Draggables;

namespace Velmora.Skeinwork;

/// <summary>Folds drags and tapped moves into one set of events.</summary>
public sealed class PinInputsController : Component
{
    public required PinInputsChannel pinInputsChannel;
    public required DraggablesControllerChannel draggablesControllerChannel;
    public required PinsTapMoveChannel pinsTapMoveChannel;

    List<PinEntity> Moving => pinInputsChannel.CurrentPinEntities;

    protected override void AtCreation() => pinInputsChannel.ResetData();

    protected override void AtEnable()
    {
        WhileEnabled(pinsTapMoveChannel.OnSelectPin, tap => Begin(tap.PinEntity));
        WhileEnabled(pinsTapMoveChannel.OnDeselectPinAtSelect, tap => End(tap.PinEntity, pinInputsChannel.OnMoveCanceled));
        WhileEnabled(pinsTapMoveChannel.OnPinTapMoveCanceled, tap => End(tap.PinEntity, pinInputsChannel.OnMoveCanceled));
        WhileEnabled(draggablesControllerChannel.OnDrop, drop => End(PinEntity.Of(drop.Draggable), pinInputsChannel.OnMoveCompleted));
        WhileEnabled(draggablesControllerChannel.OnGrab, grab =>
        {
            // A pin lifted by the press is already listed when the drag begins, so the grab starts
            // no second move.
            if (PinEntity.Of(grab.Draggable) is { } pin && !Moving.Contains(pin)) Begin(pin);
        });
    }

    void Begin(PinEntity pin)
    {
        Moving.AddOnce(pin);
        pinInputsChannel.OnMoveStarted.Raise(new(pin));
    }

    void End(PinEntity? pin, SceneEvent<PinMoveEventArgs> outcome)
    {
        // Only a listed pin has a move to end, so a repeated report raises nothing.
        if (pin is null || !Moving.Remove(pin)) return;
        var move = new PinMoveEventArgs(pin);
        outcome.Raise(move);
        // A pin destroyed in mid-move would otherwise stay listed and hold back OnMoveEnded.
        Moving.RemoveAll(other => !other.IsAlive);
        if (Moving.Count == 0) pinInputsChannel.OnMoveEnded.Raise(move);
    }
}
