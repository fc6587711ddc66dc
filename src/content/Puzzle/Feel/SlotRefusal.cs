using Velmora.Draggables;

namespace Skeinwork.Content;

/// <summary>
/// Says no where a dragged pin was let go over a slot that would not take it: the slot shakes its head, with whatever stands in
/// it, so that the pin flying home is not the only sign that the drop was refused.
/// </summary>
sealed class SlotRefusal : Component
{
    public required Transform model;
    public required DefaultDropTargetHolder holder;

    /// <summary>Whether this is the slot that the pin came from.</summary>
    public bool Holds(Draggable pin) => holder.HasDraggable(pin);

    public void Refuse(Draggable dropped)
    {
        Lockable.ShakeHead(model);

        // Only what is drawn shakes: a pin or a thimble that ropes lean on must stay where the solver has it. Both carry their
        // shadow on the object that holds their looks.
        if (holder.CurrentDraggable?.TargetSceneObject.FindBelow<BlobShadow>() is { } looks) Lockable.ShakeHead(looks.Transform);
    }
}
