/*
 * Puts together one slot as a scene object: a drop target, the holder for its pin, a lock, flat
 * boxes that catch the pointer, and three outline rings. The target is made first because the
 * holder, the lock and the filters all refer to it. Joining the puzzle's channels makes the slot
 * known to the rest of the game, and Rings ties each outline to its own source of events.
 * Lockable.Fit adds the padlock last, once the root exists.
 */
using Velmora.Draggables;
using Velmora.Skeinwork;

namespace Skeinwork.Content;

/// <summary>Builds a slot.</summary>
public static class SlotTemplate
{
    /// <summary>A little more than half the way to the next slot, so that a careless drop still finds one.</summary>
    const float CatchRadius = 0.8f;

    /// <param name="onGrid">Off for a spare slot beside the board, which takes pins but is no part of the level.</param>
    public static PinSlotEntity Build(PuzzleBoard board, bool onGrid = true)
    {
        var (puzzle, look, target) = (board.Puzzle, BoardArt.Slot(), new DropTarget());
        var holder = new DefaultDropTargetHolder { dropTarget = target, transferer = puzzle.Carrying, triggerPlacedEventOnDropped = true };
        // Locking works through the drop target: the lock's event sets whether the target can be
        // selected at all, apart from the filters below.
        var slot = new PinSlotEntity
        {
            DropTargetHolder = holder,
            Locker = new() { OnUnlockChanged = { target.SetCanSelect } },
            Selector = new(),
            PinSlotRenderer = look.Fill,
            PinSlotSelectedOutlineRenderer = look.Selected,
            PinSlotDroppableOutlineRenderer = look.Droppable,
            PinSlotCurrentDraggedPinOutlineRenderer = look.DraggedPin,
        };
        // Set only now because of a circle: the second filter needs the slot, the slot needs the
        // holder, and the holder needs the target.
        target.dropFilters =
        [
            new OccupationDropTargetFilter { holder = holder },
            new PinsTapMoveDropFilter { pinSlot = slot, pinsTapMoveChannel = puzzle.TapMoves },
        ];

        // A spare slot still joins the drop targets and the holders, which is how it can take a
        // pin. Only its entry in puzzle.Slots depends on onGrid, so code that walks that channel
        // does not meet it. The two crossed boxes from Catch measure 1.6 by 0.8 and 0.8 by 1.6.
        var root = new SceneObject("Slot", layer: PuzzleLayers.Slot)
        {
            slot, target, holder, slot.Locker, slot.Selector, target.dropFilters,
            new DropTargetChannelObject
            {
                channel = puzzle.DropTargets, data = target, autoAddWhenEnabled = true, autoRemoveWhenDisabled = true,
            },
            new DropTargetHolderChannelObject
            {
                channel = puzzle.Holders, data = holder, autoAddWhenEnabled = true, autoRemoveWhenDisabled = true,
            },
            new PinSlotChannelObject { channel = puzzle.Slots, data = slot, autoAddWhenEnabled = onGrid, autoRemoveWhenDisabled = true },
            Catch(),
            new SlotRefusal { model = look.Model.Transform, holder = holder },
            Rings(slot, target, board),
            look.Model,
        };

        var padlock = BoardArt.Padlock();
        padlock.Transform.LocalPosition = new(0, 0.3f, -0.1f);
        // No body is passed, so a press on a locked slot shakes the padlock alone.
        Lockable.Fit(root, slot.Locker, slot.Selector, puzzle, padlock);
        return slot;
    }

    // Flat on the board, so that a slanting ray meets them where it meets the felt. Two crossed boxes make a rough disc.
    static Component[] Catch() =>
    [
        new CollisionBox { Size = new(2 * CatchRadius, 0.02f, CatchRadius) },
        new CollisionBox { Size = new(CatchRadius, 0.02f, 2 * CatchRadius) },
        new CollisionBox { Size = new(BoardFrame.SlotSpacing, 0.04f, BoardFrame.SlotSpacing) },
    ];

    /// <summary>
    /// The rings are switched by activating their scene objects, not by changing the renderers.
    /// </summary>
    static Component[] Rings(PinSlotEntity slot, DropTarget target, PuzzleBoard board)
    {
        var (puzzle, aimedAt) = (board.Puzzle, slot.PinSlotSelectedOutlineRenderer.SceneObject);
        var (inReach, home) = (slot.PinSlotDroppableOutlineRenderer.SceneObject, slot.PinSlotCurrentDraggedPinOutlineRenderer.SceneObject);
        // The channel reports the moves of all pins. This component narrows them to the pin of
        // this slot, so the home ring lights only under the pin that is on the move.
        var ownPin = new PinSlotCurrentDraggedPinFx
        {
            pinSlotEntity = slot,
            OnMoveStartedThisPin = { home.Activate },
            OnMoveEndedThisPin = { home.Deactivate },
        };
        // A completed and a cancelled move both end in OnMoveEnded, or the home ring would stay
        // lit after a cancelled one. The reach ring has two drivers, the tap moves and the
        // indicator for drags, and either can turn it off.
        return
        [
            ownPin,
            new PinInputsChannelListener
            {
                pinInputsChannel = puzzle.PinInputs,
                OnMoveStarted = { ownPin.OnMoveStarted },
                OnMoveCompleted = { ownPin.OnMoveEnded },
                OnMoveCanceled = { ownPin.OnMoveEnded },
            },
            new PinsTapMoveChannelPinSlotListener
            {
                pinSlotEntity = slot,
                pinsTapMoveChannel = puzzle.TapMoves,
                OnDroppableSlotTrue = { inReach.Activate },
                OnNotDroppableSlotFalse = { inReach.Deactivate },
            },
            new DropTargetListener
            {
                dropTarget = target,
                OnDropTargetSelected = { _ => aimedAt.Activate(), _ => Sounds.Tick.Play() },
                OnDropTargetUnselected = { _ => aimedAt.Deactivate() },
                WhenEnabledIndicator = { () => inReach.Active = IsInReach() },
                WhenDisabledIndicator = { inReach.Deactivate },
            },
        ];

        // Without a dragged pin the pattern fails and the ring stays dark. With one, the answer
        // comes from board.Taps, so a dragged pin lights the slots by the reach rule that taps
        // have.
        bool IsInReach() => PinEntity.Of(puzzle.Dragging.CurrentDraggable) is { } pin && board.Taps.CanReach(pin, slot);
    }
}
