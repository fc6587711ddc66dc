/*
 * Keeps the list of pieces on the grid and moves their blocks between piece and slots. Holding a
 * piece turns the closest slots found during the drag into its current ones, and placing then
 * drops each block into its slot, at once or in turn. Grabbing gathers the blocks again but leaves
 * the piece its slots, while removing also frees them.
 */
using VelmoraCore.Extensions;

namespace Velmora.Draggables;

/// <summary>Holds the pieces on a block grid, each block in its own slot.</summary>
public sealed class BlockGridDropTargetHolder : BaseDropTargetHolder
{
    public required BlockGridTransferer blockGridTransferer;
    public readonly SceneEvent<Block> OnBlockPlacingToSlot = new(), OnBlockPlacedToSlot = new();

    readonly List<BlockGroup> currentBlockGroups = [];
    readonly Dictionary<BlockGroup, Tween> blockGroupSequences = [];

    /// <summary>Never: whether a piece fits is for the filter to say.</summary>
    public override bool IsOccupied => false;

    public override bool HasDraggable(Draggable draggable) =>
        BlockGroup.Of(draggable) is { IsAlive: true } piece && currentBlockGroups.Contains(piece);

    public override void RemoveAll()
    {
        // FindAll makes a new list, which the loop needs because RemoveInternal takes pieces out
        // of currentBlockGroups.
        foreach (var piece in currentBlockGroups.FindAll(piece => piece.IsAlive)) Remove(piece.draggable);
    }

    public override void TryPlaceExternal(Draggable draggable, bool immediate) => RefuseExternalPlacement();

    protected override void HoldInternal(Draggable draggable)
    {
        var piece = PieceOf(draggable);
        piece.CurrentHolder = this;
        // Clears out destroyed pieces and any earlier entry of this one, so a piece held again is
        // listed once.
        currentBlockGroups.RemoveAll(held => held == piece || !held.IsAlive);
        currentBlockGroups.Add(piece);
        // With no closest slots the piece keeps the current ones it had, and Place puts it back
        // there.
        if (piece.HasAllBlocksClosestBlockSlots) piece.SetCurrentBlockSlots(piece.ClosestBlockSlots);
    }

    protected override void RemoveInternal(Draggable draggable)
    {
        var piece = PieceOf(draggable);
        // Comes before the slots are cleared, because finishing the tweens can still raise placed
        // events, whose listeners may ask a block for its CurrentSlot.
        piece.Reassemble();
        currentBlockGroups.Remove(piece);
        piece.SetCurrentBlockSlots([]);
    }

    protected override void OnDraggableGrabbedInternal(DraggableEventParams args) => PieceOf(args.Draggable).Reassemble();

    protected override void Place(Draggable draggable, bool immediate, Action? callback)
    {
        var piece = PieceOf(draggable);
        // Without slots nothing moves and the callback is not called.
        if (!piece.HasCurrentBlockSlots) return;

        if (immediate) PlaceAtOnce(piece, callback);
        else PlaceInTurn(piece, callback);

        // The blocks have left the piece, so this moves nothing: it sets where they will gather when it is grabbed again.
        piece.Transform.SnapInto(null);
        piece.Transform.Position = piece.CurrentBlockSlots.GetCenterOfLowestZComponents();
    }

    void PlaceAtOnce(BlockGroup piece, Action? callback)
    {
        // Slot and block with the same index belong together.
        foreach (var (slot, block) in piece.CurrentBlockSlots.Zip(piece.blocks))
        {
            OnBlockPlacingToSlot.Raise(block);
            block.Transform.SnapInto(slot.BlockParent);
            OnBlockPlacedToSlot.Raise(block);
        }

        callback?.Invoke();
    }

    void PlaceInTurn(BlockGroup piece, Action? callback)
    {
        // Finishes a sequence still running for this piece before a new one moves the same blocks.
        blockGroupSequences.GetValueOrDefault(piece)?.Complete();
        blockGroupSequences[piece] = blockGridTransferer.Transfer(piece, OnBlockPlacingToSlot.Raise, OnBlockPlacedToSlot.Raise, callback)
            .WhenEnded(() => blockGroupSequences.Remove(piece));
    }

    static BlockGroup PieceOf(Draggable draggable) => BlockGroup.Of(draggable)
        ?? throw new ArgumentException($"'{draggable.Name}' is not a block group, so a block grid cannot hold it.", nameof(draggable));
}
