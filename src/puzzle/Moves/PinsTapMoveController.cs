using Velmora.Draggables;

namespace Velmora.Skeinwork;

/// <summary>Moves pins by two taps: the first lifts a pin, the second sends it flying to a slot.</summary>
public sealed class PinsTapMoveController : Component
{
    const float LiftSeconds = 0.05f, ReturnSecondsPerUnit = 0.04f;

    public required PinsTapMoveChannel pinsTapMoveChannel;
    public required DraggablesControllerChannel draggablesControllerChannel;
    public required RopesChannel ropesChannel;
    public required PinRopeLimitDragPositionClamper pinRopeLimitDragPositionClamper;
    public required PinSlotsChannel pinSlotsChannel;

    /// <summary>A flight turns back at this tension.</summary>
    public float maxRopeTensionPercentage = 0.75f;

    /// <summary>How much further than a drag's reach the slots light up.</summary>
    public float clamperMaxDistanceOffset = 0.5f;

    public float flightSecondsPerUnit = 0.2f;

    readonly Dictionary<PinEntity, (Tween Tween, PinSlotEntity Slot)> dropTweens = [];
    Tween? selectTween;

    public override int ExecutionOrder => 1;

    public void ResetData()
    {
        pinsTapMoveChannel.ResetData();
        dropTweens.Clear();
    }

    /// <summary>Lets go of whatever the player is holding or has lifted. Pins in flight go on.</summary>
    public void LetGo()
    {
        if (draggablesControllerChannel.CurrentDraggable is not null) draggablesControllerChannel.Controller?.CancelDrag();
        PutDown();
    }

    /// <summary>Whether the slot lights up for the pin. A pin without a partner reaches every free slot.</summary>
    public bool CanReach(PinEntity pin, PinSlotEntity slot)
    {
        if (slot.Locker.Locked || slot.DropTargetHolder.IsOccupied || !slot.DropTargetHolder.DropTarget.CanDrop(pin.Draggable))
            return false;
        float reach = pinRopeLimitDragPositionClamper.MaxDistance + clamperMaxDistanceOffset;
        return pin.PinConnection.ConnectedPin is not { } partner
            || Vector3.Distance(slot.Transform.Position, partner.Transform.Position) <= reach;
    }

    protected override void AtCreation() => ResetData();

    protected override void AtEnable()
    {
        WhileEnabled(draggablesControllerChannel.OnSelect, press => Pressed(PinEntity.Of(press.Draggable)));
        WhileEnabled(draggablesControllerChannel.OnGrab, grab => Grabbed(PinEntity.Of(grab.Draggable)));
        WhileEnabled(draggablesControllerChannel.OnTapDropTarget, tap => Tapped(tap.DropTarget?.SceneObject.FindAbove<PinSlotEntity>()));
    }

    protected override void AtDisable() => pinsTapMoveChannel.CurrentDestinationPinSlots.Clear();

    void Pressed(PinEntity? pin)
    {
        var lifted = pinsTapMoveChannel.SelectedPin;
        PutDown();
        if (pin is null || pin == lifted) return;

        if (dropTweens.TryGetValue(pin, out var flight)) flight.Tween.Kill();
        Select(pin);
        pin.Transform.KillTweens();
        selectTween = Lift(pin);
    }

    // A pin caught away from its slot goes back at its carrying height; at the usual pace it would be flung there.
    Tween Lift(PinEntity pin) => pin.Transform
        .TweenLocalPosition(Vector3.UnitY, LiftSeconds + pin.Transform.LocalPosition.XZ().Length() * ReturnSecondsPerUnit)
        .On(TweenClock.Physics);

    void Select(PinEntity pin)
    {
        pin.Draggable.OnCanNotSelect.Unsubscribe(EndMove);
        pin.Draggable.OnCanNotSelect.Add(EndMove);
        pinsTapMoveChannel.SelectedPin = pin;
        pinsTapMoveChannel.SelectedPinDroppableSlots.AddRange(pinSlotsChannel.Objects.Where(slot => CanReach(pin, slot)));
        pinsTapMoveChannel.OnSelectPin.Raise(new(pin));
        AnnounceSlots();
    }

    void Deselect()
    {
        selectTween?.Kill();
        pinsTapMoveChannel.SelectedPin = null;
        pinsTapMoveChannel.SelectedPinDroppableSlots.Clear();
        AnnounceSlots();
    }

    void AnnounceSlots() => pinsTapMoveChannel.OnUpdateSelectedPinDroppableSlots.Raise(new(pinsTapMoveChannel.SelectedPinDroppableSlots));

    void PutDown()
    {
        if (pinsTapMoveChannel.SelectedPin is not { } pin) return;
        Deselect();
        SendHome(pin);
        pinsTapMoveChannel.OnDeselectPinAtSelect.Raise(new(pin));
    }

    static void SendHome(PinEntity pin) => pin.Slot?.DropTargetHolder.TryPlaceExternal(pin.Draggable, immediate: false);

    void Grabbed(PinEntity? pin)
    {
        if (pin is not null && pin == pinsTapMoveChannel.SelectedPin) Deselect();
    }

    void Tapped(PinSlotEntity? slot)
    {
        if (pinsTapMoveChannel.SelectedPin is not { IsAlive: true } pin || slot is null) return;
        if (!slot.DropTargetHolder.DropTarget.CanDrop(pin.Draggable)) return;

        pin.Transform.LocalPosition = pin.Transform.LocalPosition with { Y = 1 };
        pinsTapMoveChannel.CurrentDestinationPinSlots.Add(slot);
        Deselect();
        pinsTapMoveChannel.OnDeselectPinWithoutGrab.Raise(new(pin));
        Fly(pin, slot);
    }

    void Fly(PinEntity pin, PinSlotEntity slot)
    {
        var goal = slot.Transform.Position with { Y = pin.Transform.Position.Y };
        // In physics steps, so that the ropes find the pin at the same places along its way at any frame rate.
        var flight = pin.Transform.TweenPosition(goal, flightSecondsPerUnit * Vector3.Distance(pin.Transform.Position, goal))
            .On(TweenClock.Physics);
        dropTweens[pin] = (flight, slot);
        flight.Eased(Ease.InOutQuad).WhenUpdated(() => TurnBackIfOverstretched(pin, flight)).WhenCompleted(() => Land(pin, slot));
        flight.WhenEnded(() =>
        {
            dropTweens.Remove(pin);
            pinsTapMoveChannel.CurrentDestinationPinSlots.Remove(slot);
        });
    }

    void TurnBackIfOverstretched(PinEntity pin, Tween flight)
    {
        if (pin.PinConnection.FirstConnectedRope is not { IsLeaving: false } rope) return;
        if (!ropesChannel.IsRopeReachedMaxTension(rope, maxRopeTensionPercentage)) return;
        flight.Kill();
        SendHome(pin);
        pinsTapMoveChannel.OnPinTapMoveCanceled.Raise(new(pin));
    }

    // The same events as at the end of a drag, so that the holders and the move counter cannot tell the two apart.
    void Land(PinEntity pin, PinSlotEntity slot)
    {
        var target = slot.DropTargetHolder.DropTarget;
        var drop = new DraggableDropEventParams(pin.Draggable, target);
        pin.Draggable.OnDropped.Raise(drop);
        target.OnDroppedHere.Raise(drop);
        draggablesControllerChannel.OnDrop.Raise(drop);
    }

    /// <summary>The pin has been taken out of play, by a merge or a lock, perhaps in the middle of a move.</summary>
    void EndMove(DraggableEventParams stopped)
    {
        if (PinEntity.Of(stopped.Draggable) is not { } pin) return;
        if (pin == pinsTapMoveChannel.SelectedPin || pin.Draggable == draggablesControllerChannel.CurrentDraggable) LetGo();
        if (!dropTweens.TryGetValue(pin, out var flight)) return;
        flight.Tween.Kill();
        Land(pin, flight.Slot);
    }
}
