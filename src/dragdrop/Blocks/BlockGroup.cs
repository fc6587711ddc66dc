namespace Velmora.Draggables;

/// <summary>
/// A piece of several blocks that is dragged as one. Its two lists of slots run parallel to <see cref="blocks"/>: each has a slot
/// for every block, or is empty.
/// </summary>
public sealed class BlockGroup : Component, IDropTargetHolderHeldListener, IDropTargetHolderPlacedListener, IDropTargetHolderRemovedListener
{
    public required Draggable draggable;

    /// <summary>The blocks' parent while the piece is off the grid.</summary>
    public required Transform blocksParent;

    /// <summary>The children of <see cref="blocksParent"/> when left empty.</summary>
    public Block[] blocks = [];

    /// <summary>From a carried block down to the grid.</summary>
    public Vector3 blockPointOffset = new(0, -2, 0);

    public readonly SceneEvent<BlockGroupHoldEventParams> OnHeldByGrid = new(), OnPlacedOnGrid = new(), OnRemovedFromGrid = new();

    /// <summary>In reading order: the far row first, each row from the left.</summary>
    public IReadOnlyList<Block> BlocksOrdered { get; private set; } = [];

    /// <summary>The grid holder that held it last.</summary>
    public BaseDropTargetHolder? CurrentHolder { get; internal set; }

    /// <summary>Where the blocks would land now.</summary>
    public IReadOnlyList<BlockSlot> ClosestBlockSlots { get; private set; } = [];

    /// <summary>Where the blocks are placed.</summary>
    public IReadOnlyList<BlockSlot> CurrentBlockSlots { get; private set; } = [];

    public bool HasCurrentBlockSlots => CurrentBlockSlots.Count > 0;
    public bool HasAllBlocksClosestBlockSlots => ClosestBlockSlots.Count > 0;

    protected override void AtCreation()
    {
        if (blocks.Length == 0) blocks = [.. blocksParent.Children.Select(child => child.SceneObject.Find<Block>()).OfType<Block>()];
        for (var i = 0; i < blocks.Length; i++) blocks[i].Join(this, i);
        BlocksOrdered = BlockGrid.InReadingOrder(blocks, block => block.Transform.LocalPosition);

        // A drag that ends anywhere but on the grid must not leave its ghosts behind.
        WhileAlive(draggable.OnUnselected, _ => SetClosestBlockSlots([]));
    }

    // Placed blocks hang under their slots, so they do not go with the piece by themselves.
    protected override void AtDestruction()
    {
        SetCurrentBlockSlots([]);
        foreach (var block in blocks) block.SceneObject.Destroy();
    }

    public void OnDropTargetHolderHeld(DropTarget dropTarget) => Report(OnHeldByGrid, dropTarget);
    public void OnDropTargetHolderPlacedCallback(DropTarget dropTarget) => Report(OnPlacedOnGrid, dropTarget);
    public void OnDropTargetHolderRemoved(DropTarget dropTarget) => Report(OnRemovedFromGrid, dropTarget);

    internal static BlockGroup? Of(Draggable draggable) => draggable.SceneObject.FindAbove<BlockGroup>();

    internal void SetClosestBlockSlots(IReadOnlyList<BlockSlot> slots)
    {
        if (slots.SequenceEqual(ClosestBlockSlots)) return;

        Highlight(false);
        ClosestBlockSlots = slots;
        Highlight(true);
    }

    internal void SetCurrentBlockSlots(IReadOnlyList<BlockSlot> slots)
    {
        foreach (var slot in CurrentBlockSlots) slot.SetCurrentBlock(null);
        CurrentBlockSlots = slots;
        SetClosestBlockSlots([]);
        foreach (var (slot, block) in slots.Zip(blocks)) slot.SetCurrentBlock(block);
    }

    /// <summary>Takes the blocks back from their slots, finishing whatever placement is under way.</summary>
    internal void Reassemble()
    {
        // The piece's own sequence comes first, because it starts the tweens of the blocks that are still waiting their turn.
        Transform.CompleteTweens();
        foreach (var block in blocks)
        {
            block.Transform.CompleteTweens();
            block.Transform.MoveUnder(blocksParent);
            block.Transform.LocalPosition = block.OriginalLocalPosition;
        }

        Transform.MoveUnder(null);
    }

    void Highlight(bool on)
    {
        foreach (var (slot, block) in ClosestBlockSlots.Zip(blocks))
        {
            slot.SetSelected(on);
            block.ShowGhostOn(on ? slot : null);
        }
    }

    void Report(SceneEvent<BlockGroupHoldEventParams> sceneEvent, DropTarget dropTarget)
    {
        if (dropTarget.TargetSceneObject.FindBelow<BlockGridDropTargetHolder>() is { } holder) sceneEvent.Raise(new(this, holder));
    }
}

public sealed record BlockGroupHoldEventParams(BlockGroup BlockGroup, BlockGridDropTargetHolder Holder);
