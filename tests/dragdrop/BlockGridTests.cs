/*
 * Tests how a two-block piece is carried over a grid of slots, previewed by ghosts, then placed,
 * refused or moved again. The constructor builds the slots, the grid, its holder and one domino on
 * a DragTable, which plays pointer input and runs time. Carry presses and moves, and Place also
 * releases and lets the placing finish. Tests then read the grid through Occupied, Selected and
 * Ghosts, which join slot names in the order of grid.BlockSlots.
 */
using Velmora.Draggables;
using static Skeinwork.Tests.DragDropTests.DragTable;

namespace Skeinwork.Tests.DragDropTests;

/// <summary>Dominoes on a grid of three by two, whose slots are 2 apart. Slot 0 is at the far left.</summary>
public sealed class BlockGridTests : IDisposable
{
    readonly DragTable table = new();
    readonly BlockGrid grid;
    readonly BlockGridDropTargetHolder holder;
    readonly BlockGroup piece;

    public BlockGridTests()
    {
        // Integer division puts cell 4 at (0, 0, 0): 4 % 3 * 2 - 2 = 0 and 2 - 4 / 3 * 2 = 0. The
        // slots go in out of order, 4 before 3, so an expected "34" also checks that the grid puts
        // them in order itself.
        foreach (var cell in (int[])[4, 0, 5, 1, 3, 2])
            table.Add(new SceneObject($"{cell}", new(cell % 3 * 2 - 2, 0, 2 - cell / 3 * 2)) { new BlockSlot() });

        grid = table.Add(new BlockGrid { draggablesControllerChannel = table.Channel });
        var target = new DropTarget { dropFilters = [table.Add(new BlockGridDropTargetFilter())] };
        holder = table.AddHolder(new BlockGridDropTargetHolder { dropTarget = target, blockGridTransferer = new() }, new("grid"), 8);
        piece = AddDomino(-2, -4);
    }

    string Occupied => string.Concat(grid.BlockSlots.Where(slot => slot.IsOccupied).Select(slot => slot.Name));
    string Selected => string.Concat(grid.BlockSlots.Where(slot => slot.IsSelected).Select(slot => slot.Name));
    string Ghosts => string.Concat(grid.BlockSlots.Where(slot => slot.Transform.Children.Any(IsGhost)).Select(slot => slot.Name));

    public void Dispose() => table.Dispose();

    /// <summary>
    /// An immediate drop finishes each block before the next one starts and reports "held" last.
    /// Otherwise "held" comes first, and both blocks are under way before either lands.
    /// </summary>
    [Theory]
    [InlineData(false, "held, placing 0, placing 1, placed 0, placed 1, all placed")]
    [InlineData(true, "placing 0, placed 0, placing 1, placed 1, all placed, held")]
    public void A_piece_shows_its_ghosts_and_lands_block_by_block(bool immediate, string expected)
    {
        holder.isDropImmediate = immediate;
        holder.OnBlockPlacingToSlot.Add(block => table.Heard.Add($"placing {block.CurrentSlot?.Name}"));
        holder.OnBlockPlacedToSlot.Add(block => table.Heard.Add($"placed {block.CurrentSlot?.Name}"));
        table.Hear(piece.OnHeldByGrid, "held");
        table.Hear(piece.OnPlacedOnGrid, "all placed");

        Carry(-2, -4, -1.7f, 2.2f);
        Assert.Equal(("01", "01", ""), (Selected, Ghosts, Occupied));
        table.PointerUp();
        table.Run(0.6f);

        Assert.Equal(("", "", "01"), (Selected, Ghosts, Occupied));
        Assert.Equal(expected, string.Join(", ", table.Heard));
        AssertNear(new(0, 0, 2), piece.blocks[1].Transform.Position);
        AssertNear(new(-1, 0, 2), piece.Transform.Position);
    }

    /// <summary>
    /// With slots 0 and 1 filled, (2, 0) leaves the right block at x 4, outside the grid; (0, 2)
    /// puts the left block on the filled slot 1; (-1, 0) puts the blocks at x -1 and 1, halfway
    /// between slots.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(0, 2)]
    [InlineData(-1, 0)]
    public void A_piece_that_overhangs_or_covers_another_or_lies_between_slots_is_refused(float x, float z)
    {
        Place(-2, -4, -2, 2);
        var second = AddDomino(-2, -4);

        Carry(-2, -4, x, z);
        Assert.Equal(("", ""), (Selected, Ghosts));
        table.PointerUp();

        Assert.False(holder.HasDraggable(second.draggable));
        Assert.Equal("01", Occupied);
    }

    [Fact]
    public void A_placed_piece_may_move_over_its_own_slots_and_returns_when_dropped_off_the_grid()
    {
        Place(-2, -4, -2, 0);
        // The press lands on the right block, in slot 4, and the left block is then carried to
        // that same slot, so the piece's own occupation must not count against it.
        Place(0, 0, 0, 0.5f);
        Assert.Equal("45", Occupied);

        Place(0, 0, 0, -4);
        Assert.Equal("45", Occupied);
        AssertNear(new(2, 0, 0), piece.blocks[1].Transform.Position);

        holder.RemoveAll();
        Assert.True(grid.IsGridEmpty);
    }

    [Fact]
    public void A_piece_grabbed_before_its_last_block_has_set_off_keeps_its_shape()
    {
        // An interval of 1 against a run of 0.5 leaves the second block waiting when the piece is
        // grabbed again. The second Carry has no release, so the piece stays in hand while a late
        // placement could still pull that block away.
        holder.blockGridTransferer.placeBlocksInterval = 1;
        table.Hear(piece.OnPlacedOnGrid, "all placed");
        Carry(-2, -4, -2, 0);
        table.PointerUp();
        table.Run(0.5f);

        Carry(-2, 0, -2, -4);
        table.Run(2);

        Assert.Equal(["all placed"], table.Heard);
        AssertNear(new(2, 0, 0), piece.blocks[1].Transform.Position - piece.blocks[0].Transform.Position);
    }

    /// <summary>
    /// Destroying the piece frees slots 3 and 4, while switching the controller off leaves them
    /// with the piece.
    /// </summary>
    [Theory]
    [InlineData(false, "34")]
    [InlineData(true, "")]
    public void A_drag_that_is_cut_short_leaves_no_ghost_or_highlight(bool destroyed, string occupied)
    {
        Place(-2, -4, -2, 0);
        Carry(-2, 0, -2, 2);

        if (destroyed) piece.SceneObject.Destroy();
        else table.Controller.Disable();
        table.Run(0.1f);

        Assert.Equal(("", "", occupied), (Selected, Ghosts, Occupied));
    }

    [Fact]
    public void The_channel_tells_placed_pieces_from_loose_and_from_fixed_ones()
    {
        var pieces = new BlockGroupsChannel();
        // This domino stays loose. Neither domino is handed to the channel here, so the count of 2
        // below rests on autoFindInScene.
        AddDomino(2, -4);
        table.Add(new BlockGroupsChannelSetup { objectsChannel = pieces, autoFindInScene = true });
        Place(-2, -4, -2, 0);
        Assert.Equal(2, pieces.Objects.Count);
        Assert.Equal([piece], pieces.GetCanDragBlockGroupsOnBlockGrid());

        piece.draggable.SetCanDrag(false);
        Assert.Empty(pieces.GetCanDragBlockGroupsOnBlockGrid());
        Assert.Equal([piece], pieces.FilledBlockGroups);
    }

    static bool IsGhost(Transform child) => child.SceneObject is { Name: "ghost", IsActiveInScene: true };

    // The piece hangs from the pointer by its middle; the second pair of coordinates says where its left block goes.
    void Carry(float fromX, float fromZ, float toX, float toZ)
    {
        table.PointerDown(table.At(fromX, fromZ));
        table.MovePointer(table.At(toX + 1, toZ), 0.1f);
    }

    void Place(float fromX, float fromZ, float toX, float toZ)
    {
        Carry(fromX, fromZ, toX, toZ);
        table.PointerUp();
        table.Run(0.6f);
    }

    BlockGroup AddDomino(float leftX, float z)
    {
        var blocks = new SceneObject("blocks") { NewBlock(-1), NewBlock(1) };
        var lift = new SceneObject("lift", new(0, 2, 0));
        var draggable = new Draggable { transformUpdater = table.Updater, dragOffset = lift.Transform };
        var domino = new BlockGroup { draggable = draggable, blocksParent = blocks.Transform };
        table.Add(new SceneObject("domino", new(leftX + 1, 0, z)) { draggable, domino, blocks, lift });
        return domino;
    }

    /// <summary>
    /// The domino itself has no collision box, so a press has to hit the box of a block, on
    /// PieceLayer, to take it up.
    /// </summary>
    static SceneObject NewBlock(float x)
    {
        var (ghost, model, handle) = (new SceneObject("ghost", active: false), new SceneObject("model"), new DraggableDelegate());
        var block = new Block { draggableDelegate = handle, ghostPivot = ghost.Transform, modelPivot = model.Transform };
        return new("block", new(x, 0, 0), layer: PieceLayer) { block, handle, new CollisionBox(), ghost, model };
    }
}
