namespace Velmora.Draggables;

/// <summary>One cell of a piece, with a ghost that shows where it would land.</summary>
public sealed class Block : Component
{
    public required DraggableDelegate draggableDelegate;
    public required Transform ghostPivot, modelPivot;

    Transform? ghostPivotParent;
    int index;

    public Transform ModelPivot => modelPivot;
    public BlockGroup? BlockGroup { get; private set; }
    public Vector3 OriginalLocalPosition { get; private set; }
    public Quaternion OriginalLocalRotation { get; private set; }
    public Quaternion OriginalRotation { get; private set; }

    /// <summary>The point from which it looks for a slot.</summary>
    public Vector3 BlockPoint => Transform.Position + (BlockGroup?.blockPointOffset ?? default);

    public BlockSlot? CurrentSlot => BlockGroup?.CurrentBlockSlots.ElementAtOrDefault(index);
    public BlockSlot? ClosestSlot => BlockGroup?.ClosestBlockSlots.ElementAtOrDefault(index);

    protected override void AtCreation()
    {
        (OriginalLocalPosition, OriginalLocalRotation) = (Transform.LocalPosition, Transform.LocalRotation);
        OriginalRotation = Transform.Rotation;
        ghostPivotParent = ghostPivot.Parent;
    }

    // A ghost on show hangs under a slot, and would outlive its block.
    protected override void AtDestruction() => ghostPivot.SceneObject.Destroy();

    internal void Join(BlockGroup blockGroup, int indexInGroup)
    {
        (BlockGroup, index) = (blockGroup, indexInGroup);
        draggableDelegate.SetTargetDraggable(blockGroup.draggable);
    }

    /// <summary>Shows the ghost on a slot, or puts it away when given none.</summary>
    internal void ShowGhostOn(BlockSlot? slot)
    {
        if (!IsAlive || !ghostPivot.SceneObject.IsAlive) return;

        ghostPivot.SnapInto(slot?.Transform ?? ghostPivotParent);
        ghostPivot.LocalScale = Vector3.One;
        ghostPivot.SceneObject.Active = slot is not null;
    }
}
