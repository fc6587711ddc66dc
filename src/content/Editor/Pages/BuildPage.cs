/*
 * Builds the editor's Build tab: a grid of tools that add, move, join, lock, colour and delete
 * things on the board, above a slider for rope width. Most tiles are made by the bench's tool set,
 * which keeps one notion of the tool in hand, while the controllers doing the work are added to
 * the bench root or handed to the tile. Controllers and tiles share state through the puzzle's
 * channels (ropes, pins, holders, dragging), so a new tool must be given the same channels as its
 * neighbours.
 */
using Velmora.Skeinwork;
using static Skeinwork.Content.EditorWidgets;
using static Skeinwork.Content.Widgets;

namespace Skeinwork.Content;

/// <summary>The tools that change what is on the board.</summary>
static class BuildPage
{
    /// <summary>Measured from a pin that is still in the air, and short of the next slot.</summary>
    const float MergeDistance = 1.25f;

    /// <summary>A drag across a quarter of the window makes about a quarter turn.</summary>
    const float ClampTurnRate = 10000;

    public static EditorPage Page(Workbench bench)
    {
        // One updater serves both the Width tile and the slider row below, and its
        // currentMultiplier is the value they share. A rope clicked before the slider is touched
        // therefore gets 1.5.
        var widths = bench.Root.Add(new RopesScaleUpdater { ropesChannel = bench.Board.Puzzle.Ropes, currentMultiplier = new(1.5f) });
        var tiles = Grid(5, new(184, 140), 16,
        [
            AddRope(bench.Tray.Field),
            Move(bench),
            Merge(bench),
            .. SlotTools(bench),
            .. RopeTools(bench),
            Clamp(bench),
            bench.Tools.RopeTile("Width", Icon.Widen, "Click a rope to give it the width set below.", widths.UpdateRopeWidth),
        ]);
        var content = Column(12, tiles, WidthRow(widths, bench.Board.Creator.limits)).Fill();
        return new("Build", Icon.Pencil, content)
        {
            Height = 420,
            Hint = "Add ropes, and drag their pins about to tangle them.",
            EditsLevel = true,
        };
    }

    static SceneObject AddRope(AddRopeField field)
    {
        // The tray field decides when there is room. Its empty and full events switch the tile's
        // clickability, so the tile keeps no count of its own.
        var tile = Tile("Add rope", Icon.Plus, field.Add).Its(out CreatorButtonFx look);
        field.OnFieldEmpty.Add(look.EnableClickable);
        field.OnFieldFull.Add(look.DisableClickable);
        return tile;
    }

    static SceneObject Move(Workbench bench)
    {
        // Moving is what the pointer does with no tool in hand, so this tile only puts the current
        // tool down.
        var tile = Tile("Move", Icon.Move, bench.Tools.PutDown).Its(out CreatorButtonFx look);
        // Lit by hand at the start, since the handler below runs only on a change and would leave
        // the tile dark until the first tool was taken up and put down.
        look.EnableBuildMode();
        bench.Tools.InHand.Changed.Add(tool => look.SetBuildModeEnabled(tool is null));
        return tile;
    }

    // A tool, and not always on: a pin flicked towards a free slot may well be over another pin when it is let go.
    static SceneObject Merge(Workbench bench)
    {
        var puzzle = bench.Board.Puzzle;
        // Starts disabled and is enabled only while the Merge tile is on, so pins dropped near
        // each other in ordinary moving stay apart.
        var merger = bench.Root.Add(new MergePinsController
        {
            Enabled = false,
            pinsChannel = puzzle.Pins,
            draggablesControllerChannel = puzzle.Dragging,
            holdersChannel = puzzle.Holders,
            maxMergeDistance = MergeDistance,
        });
        return bench.Tools.Tile("Merge", Icon.Link, "Drop a pin on another rope's pin to join them.", on => merger.Enabled = on);
    }

    static SceneObject[] SlotTools(Workbench bench)
    {
        // Both controllers act on whatever selector the slot tile reports as clicked. They live on
        // the bench root, and the tiles hold only their handlers.
        var locks = bench.Root.Add(new SelectorsLockToggler());
        // The template is a function, so a column is made when the controller asks for one, not
        // while the page is built.
        var columns = bench.Root.Add(new SelectorsSlotColumnToggler { columnTemplate = () => FeatureTemplates.Column(bench.Board.Puzzle) });
        return
        [
            bench.Tools.SlotTile("Lock", Icon.Lock, "Click a pin or a slot to lock or unlock it.", locks.OnSelectorSelected),
            bench.Tools.SlotTile("Column", Icon.Ban, "Click a free slot to block it, or a column to lift it.", columns.OnSelectorSelected),
        ];
    }

    static SceneObject[] RopeTools(Workbench bench)
    {
        // Each rope tool gets the same input, rope mask and channels. The mask limits what a click
        // can hit to the rope layer, apart from the key tool, which widens it.
        var (puzzle, input, ropes) = (bench.Board.Puzzle, bench.Assets.Flow.Input, LayerMask.Of(PuzzleLayers.Rope));
        return
        [
            bench.Tools.RopeTile("Delete", Icon.Trash, "Click a rope to delete it.", new RemoveRopeController
            {
                inputData = input, targetMask = ropes, ropesChannel = puzzle.Ropes, draggablesControllerChannel = puzzle.Dragging,
                dropTargetHoldersChannel = puzzle.Holders,
            }),
            bench.Tools.RopeTile("Golden", Icon.Star, "Click a rope to make it golden, or plain again.", new GoldenRopeToggleController
            {
                inputData = input, targetMask = ropes, ropesChannel = puzzle.Ropes, draggablesControllerChannel = puzzle.Dragging,
            }),
            bench.Tools.RopeTile("Key", Icon.Key, "Click a rope to hang a key on it, or a key to take it off.", new RopeKeyToggleController
            {
                inputData = input, ropesChannel = puzzle.Ropes, draggablesControllerChannel = puzzle.Dragging,
                targetMask = LayerMask.Of(PuzzleLayers.Rope, PuzzleLayers.Key),
                keyMask = LayerMask.Of(PuzzleLayers.Key),
                keyEntityTemplate = () => FeatureTemplates.Key(puzzle),
            }),
        ];
    }

    static SceneObject Clamp(Workbench bench)
    {
        // The felt mask tells the tool where a clamp may be placed and the clamp mask which ones
        // are already there, so the two layers must stay distinct.
        var clamps = bench.Root.Add(new RopeClampToggleController
        {
            clampEntityTemplate = () => FeatureTemplates.Clamp(bench.Board.Puzzle),
            draggablesControllerChannel = bench.Board.Puzzle.Dragging,
            inputData = bench.Assets.Flow.Input,
            fieldMask = LayerMask.Of(PuzzleLayers.Felt),
            clampMask = LayerMask.Of(PuzzleLayers.Clamp),
            autoDeactivate = false,
            rotateAmount = ClampTurnRate,
        });
        // Must be listening before the tool is first activated, because the felt's collision box
        // gets its size only then.
        bench.Root.Add(ClampGround(bench.Board, clamps));
        // The callback ignores the on or off it is given and flips the tool, so tile and tool
        // agree only as long as they start alike and each call is a real change.
        return bench.Tools.Tile("Clamp", Icon.Anchor, "Press to place, drag sideways to turn, click to delete.", _ => clamps.Toggle());
    }

    /// <summary>Clamps stand on the felt, not on the table around it, and no more of them than a level may hold.</summary>
    static SceneObject ClampGround(PuzzleBoard board, RopeClampToggleController tool)
    {
        // The box is 1 high and its centre lies half a unit down, which puts its top face at
        // height 0 of this object. As a trigger it can be hit by the pointer without pushing
        // anything.
        var felt = new CollisionBox { IsTrigger = true, Center = Vector3.UnitY * -0.5f };
        return new("Felt", layer: PuzzleLayers.Felt)
        {
            felt, Binding.On(tool.OnActivated, Fit), Binding.On(board.Puzzle.Clamps.OnAdded, TurnAwayExcess),
        };

        // Measured anew at each activation, since the board may have been resized in the meantime:
        // the width is the number of columns times the slot spacing, the depth the rows times the
        // same.
        void Fit() => felt.Size = new(board.Frame.Columns * BoardFrame.SlotSpacing, 1, board.Frame.Rows * BoardFrame.SlotSpacing);

        // Runs after a clamp has been added, with the count taken to include it. At a limit of 3,
        // the third clamp gives 3 <= 3 and stays; the fourth gives 4 and is destroyed. The limit
        // is read on each call.
        void TurnAwayExcess(ClampEntity newest)
        {
            int most = board.Creator.limits.maxClamps;
            if (board.Puzzle.Clamps.Objects.Count <= most) return;
            newest.SceneObject.Destroy();
            Toast.Refuse($"A level holds at most {most} clamps.");
        }
    }

    static SceneObject WidthRow(RopesScaleUpdater widths, LevelRecordLimits limits)
    {
        // This is the updater's own value object, not a copy of the number, so the slider's writes
        // reach the tools directly. Widths are rounded to one decimal: 1.26 becomes 1.3.
        var chosen = widths.currentMultiplier;
        return RangeRow("Rope width", limits.minWidth, limits.maxWidth, chosen.Value, width => chosen.Value = MathF.Round(width, 1))
            .With(SmallButton("All", widths.UpdateAllRopeWidths, 110), SmallButton("Reset", widths.ResetAllRopeWidths, 160)).Wide(8);
    }
}
