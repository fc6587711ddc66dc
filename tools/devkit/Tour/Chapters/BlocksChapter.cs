/*
 * Moves three pieces about a block board with pointer presses alone, and snaps them in the tray,
 * held, landing and placed. Carry leaves the pointer down, so that a picture can be taken in
 * mid-drag, and a release has to follow before the next Carry.
 */
using Skeinwork.Harness;
using Velmora.Draggables;
using static Skeinwork.Content.Palette;

namespace Skeinwork.Devkit;

/// <summary>The block grid and the free holder, which the game itself has no use for, played by the pointer.</summary>
sealed class BlocksChapter : Chapter
{
    public override void Walk(Tour tour)
    {
        using var world = tour.Watch(new TestWorld());
        var board = new BlockBoard(world);
        var corner = board.AddPiece(Tomato, new(0.25f, 5), (0, 0), (0, 1), (1, 1));
        var bar = board.AddPiece(Sky, new(1.7f, 4.7f), (0, 0), (1, 0), (2, 0));
        var domino = board.AddPiece(Jade, new(2.7f, 6), (0, 0), (1, 0));
        tour.Snap("tray", after: 0.5f);

        Carry(corner, 0, 0);
        Drop();
        // Held 0.2 off column 2 and row 2, so the piece is seen between cells.
        Carry(bar, 1.8f, 2.2f);
        tour.Snap("ghosts");

        // Drop would run on for 0.8 s and miss the landing.
        world.PointerUp();
        tour.Snap("landing", after: 0.16f);

        Carry(domino, 1, 5.5f);
        Drop();
        // Stops the tour rather than let it snap a grid that refused a piece.
        if (!corner.HasCurrentBlockSlots || !bar.HasCurrentBlockSlots) throw new HarnessException("The grid did not take both pieces.");
        tour.Snap("placed");

        void Carry(BlockGroup piece, float column, float row)
        {
            world.PointerDown(board.OnScreen(piece.Transform.Position));
            world.MovePointer(board.OnScreen(BlockBoard.Position(column, row)), 0.4f);
            world.Run(0.4f);
        }

        void Drop()
        {
            world.PointerUp();
            world.Run(0.8f);
        }
    }
}
