using Velmora.Draggables;
using Velmora.Skeinwork;

namespace Skeinwork.Content;

// Moving pins by dragging and by clicking, and waking the ropes for it.
public sealed partial class PuzzleBoard
{
    /// <summary>Puts down a pin that is lifted or dragged. False when the hand holds none.</summary>
    public bool PutDownPin()
    {
        if (Puzzle.TapMoves.SelectedPin is null && Puzzle.Dragging.CurrentDraggable is null) return false;
        Taps.LetGo();
        return true;
    }

    PinRefusal Refusal => field ??= new() { puzzle = Puzzle };

    SceneObject Input() => new("Input", layer: PuzzleLayers.Surface)
    {
        Dragging,
        Taps,
        new CollisionBox { IsTrigger = true, Size = new(1000, 1, 1000), Center = Vector3.UnitY * -0.5f },
        new PinInputsController
        {
            pinInputsChannel = Puzzle.PinInputs, draggablesControllerChannel = Puzzle.Dragging, pinsTapMoveChannel = Puzzle.TapMoves,
        },
        new PinDraggablesUndoController
        {
            controllerChannel = Puzzle.Dragging,
            holdersChannel = Puzzle.Holders,
            ropesChannel = Puzzle.Ropes,
            maxRopeTensionPercentage = Tuning.RefusalTension,
            undoCheckDelay = Tuning.SendBackDelay,
            OnSentBack = { Refusal.Refuse },
        },
        new StrainAllowance { puzzle = Puzzle },
        Binding.On(Puzzle.PinInputs.OnMoveStarted, _ => Sounds.Lift.Play()),
        Binding.On(Puzzle.TapMoves.OnDeselectPinWithoutGrab, _ => Sounds.Swish.Play()),
        Binding.On(Puzzle.Dragging.OnTapNothing, Taps.LetGo), // A click beside the board puts a lifted pin down.
        Refusal,
        Binding.On(Puzzle.TapMoves.OnPinTapMoveCanceled, canceled => Refusal.Refuse(canceled.PinEntity)),
        Binding.On(Puzzle.Dragging.OnTapDropTarget, tap => RefuseClick(tap.DropTarget)),
        Binding.On(Puzzle.Dragging.OnDrop, drop =>
        {
            if (drop.DropTarget is not null || drop.Draggable is not { IsAlive: true, CanDrag: true } dropped) return;

            // Letting go over the pin's own slot is only a change of mind.
            var slot = SlotUnderPointer()?.SceneObject.Get<SlotRefusal>();
            if (slot?.Holds(dropped) == true) return;
            if (PinEntity.Of(dropped) is { } pin) Refusal.Refuse(pin);
            slot?.Refuse(dropped);
        }),
    };

    /// <summary>
    /// A click on a slot that will not take the lifted pin is answered as a drop there would be. A locked slot answers for itself,
    /// and the pin stays lifted.
    /// </summary>
    void RefuseClick(DropTarget? clicked)
    {
        if (Puzzle.TapMoves.SelectedPin is not { IsAlive: true } pin || clicked is null || clicked.CanDrop(pin.Draggable)) return;
        if (clicked.SceneObject.FindAbove<PinSlotEntity>() is not { Locker.Locked: false }) return;
        Sounds.Refuse.Play();
        clicked.SceneObject.FindAbove<SlotRefusal>()?.Refuse(pin.Draggable);
    }

    /// <summary>The slot that the pointer is over, whether or not it would take the pin in the hand.</summary>
    public PinSlotEntity? SlotUnderPointer()
    {
        if (!Dragging.raycaster.RaycastDropTargetsOnTap(out var hits, out _)) return null;
        // Neighbouring slots' catches overlap: the slot meant is the one whose middle lies nearest where the pointer meets it.
        var nearest = hits.MinBy(hit => Vector3.DistanceSquared(hit.Point, hit.Transform.Position));
        return nearest.Shape.SceneObject.FindAbove<PinSlotEntity>();
    }

    // Pins move in the physics steps, where the ropes are, so that the ropes see the same moves at any frame rate.
    DraggablesController NewDragging(FlowAssets flow) => new()
    {
        draggablesControllerChannel = Puzzle.Dragging,
        inPhysicsStep = true,
        inputData = flow.Input,
        dropTargetsChannel = Puzzle.DropTargets,
        raycaster = new PinDropRaycaster
        {
            reach = Puzzle.Reach,
            isOverBoard = Frame.Covers,
            draggableMask = LayerMask.Of(PuzzleLayers.Pin),
            dragSurfaceMask = LayerMask.Of(PuzzleLayers.Surface),
            dropTargetMask = LayerMask.Of(PuzzleLayers.Slot),
        },
    };

    PinsTapMoveController NewTaps() => new()
    {
        pinsTapMoveChannel = Puzzle.TapMoves,
        draggablesControllerChannel = Puzzle.Dragging,
        ropesChannel = Puzzle.Ropes,
        pinSlotsChannel = Puzzle.Slots,
        pinRopeLimitDragPositionClamper = Puzzle.Reach,
        clamperMaxDistanceOffset = Tuning.PinReachSlack,
        flightSecondsPerUnit = Tuning.FlightSecondsPerUnit,
    };

    SceneObject Sleep()
    {
        var optimizer = new RopesOptimizer
        {
            draggablesControllerChannel = Puzzle.Dragging,
            pinsTapMoveChannel = Puzzle.TapMoves,
            holdersChannel = Puzzle.Holders,
            ropesChannel = Puzzle.Ropes,
            updateOnlyRope = true,
        };

        // A rope can lean on a pin without touching any rope of the move: the optimiser wakes those near the pin as well. One can
        // lean on a clamp anywhere along it, so a clamp that goes wakes the whole board.
        return new("Sleep")
        {
            optimizer,
            Binding.On(Puzzle.PinInputs.OnMoveStarted, moved => optimizer.WakeForMove(moved.PinEntity)),
            Binding.On(Puzzle.PinInputs.OnMoveEnded, moved => optimizer.WakeForMove(moved.PinEntity)),
            Binding.On(Puzzle.Clamps.OnRemoved, _ => optimizer.ActivateAllRopes()),
        };
    }
}
