using Velmora.Draggables;
using Velmora.Utils;

namespace Velmora.Skeinwork;

/// <summary>A pin on the board: the way to each of its components.</summary>
public sealed class PinEntity : Component
{
    public required Draggable Draggable { get; init; }
    public required PinConnection PinConnection { get; init; }
    public required PinColorizer PinColorizer { get; init; }
    public required Lock Locker { get; init; }
    public required ObjectSelector Selector { get; init; }
    public required GoldenObjectVisualizer GoldenObjectVisualizer { get; init; }
    public required CollisionShape Collider { get; init; }

    /// <summary>The slot that the pin belongs to, even while it is held above another.</summary>
    public PinSlotEntity? Slot => SceneObject.FindAbove<PinSlotEntity>();

    /// <summary>None for a column, or for something already destroyed.</summary>
    public static PinEntity? Of(Draggable? draggable) =>
        draggable is { IsAlive: true } ? draggable.SceneObject.FindAbove<PinEntity>() : null;
}
