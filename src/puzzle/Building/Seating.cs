using Velmora.Draggables;

namespace Velmora.Skeinwork;

static class Seating
{
    /// <summary>Puts a pin or column into the nearest free slot at once. Taking a full one would orphan what stands there.</summary>
    public static void Seat(this DropTargetHoldersChannel holders, Draggable draggable) => holders.GetActiveHolders()
        .Where(holder => holder.IsEmpty)
        .MinBy(holder => Vector3.DistanceSquared(holder.Transform.Position, draggable.Transform.Position))
        ?.Hold(draggable, immediate: true);
}
