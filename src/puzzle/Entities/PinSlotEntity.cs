/*
 * Gives other components one typed way to a slot's drop target, lock, selector and shapes; it has
 * no behaviour of its own, and each reference must be given at creation because the properties are
 * required and init-only.
 */
using Velmora.Draggables;
using Velmora.Utils;

namespace Velmora.Skeinwork;

/// <summary>A hole in the board that takes one pin or column.</summary>
public sealed class PinSlotEntity : Component
{
    public required DefaultDropTargetHolder DropTargetHolder { get; init; }
    public required Lock Locker { get; init; }
    public required ObjectSelector Selector { get; init; }
    public required VectorShape PinSlotRenderer { get; init; }
    public required VectorShape PinSlotSelectedOutlineRenderer { get; init; }
    public required VectorShape PinSlotDroppableOutlineRenderer { get; init; }
    public required VectorShape PinSlotCurrentDraggedPinOutlineRenderer { get; init; }
}
