/*
 * Builds a playable block grid with a tray below it from the kit's dragging components. The
 * constructor sets up the camera and the board, then adds the hand, the grid and the tray. The
 * hand casts rays against three layers to find pieces, the surface they are dragged over and the
 * drop targets. Two channels tie it together: drags links the controller to the grid, and targets
 * carries the drop areas to the controller. AddPiece can be called at any time after construction,
 * and OnScreen turns a board point into a place to press.
 */
using Skeinwork.Content;
using Skeinwork.Harness;
using Velmora.Draggables;
using Velmora.Inputs;

namespace Skeinwork.Devkit;

/// <summary>A block grid above a tray that keeps pieces wherever they are put down. Cells count from the top left.</summary>
sealed class BlockBoard
{
    /// <summary>
    /// The grid takes rows 0 to 3 and the tray the remaining rows, 4 to 7.
    /// </summary>
    const int Columns = 5, Rows = 8, GridRows = 4;
    const int PieceLayer = 1, SurfaceLayer = 2, TargetLayer = 3;
    const float Spacing = BoardFrame.SlotSpacing, CarryHeight = 1.2f;

    /// <summary>
    /// The outline runs from the axis at the top, out to a radius of 0.64 and back to the axis at
    /// the bottom, so the turned shape is closed.
    /// </summary>
    static readonly Mesh Cushion = Meshes.Lathe(
        [new(0, 0.42f), new(0.36f, 0.41f), new(0.55f, 0.34f), new(0.64f, 0.2f), new(0.58f, 0.04f), new(0.45f, 0), new(0, 0)]);

    readonly TestWorld world;
    readonly Camera camera = BoardCamera.Create();
    readonly DraggablesControllerChannel drags = new();
    readonly DropTargetsChannel targets = new();
    readonly FreeDropTargetHolder tray = new() { dropTarget = new() };

    public BlockBoard(TestWorld world)
    {
        this.world = world;
        var frame = new BoardFrame();
        world.Add(new SceneObject("Camera", BoardCamera.Offset(Columns, Rows), BoardCamera.Angles) { camera });
        world.Add(BoardArt.Board(frame));
        frame.Resize(Columns, Rows);
        world.Add(new SceneObject("Blocks") { Hand(), Grid(), Tray() });
    }

    /// <summary>
    /// Fractions are allowed, so a point between cells can be asked for, such as the middle of an
    /// area.
    /// </summary>
    public static Vector3 Position(float column, float row) => new BoardSize(Columns, Rows).Position(column, row);

    public Vector2 OnScreen(Vector3 point) => camera.ToScreen(point).XY();

    /// <summary>Puts a piece in the tray. Its cells are counted from <paramref name="at"/>, by which it is carried.</summary>
    public BlockGroup AddPiece(Color color, Vector2 at, params (int Column, int Row)[] cells)
    {
        // Rows count downwards on the board, which is towards negative z. Cell (1, 2) therefore
        // sits at (1, 0, -2) × Spacing from the piece's origin.
        var blocks = new SceneObject("Blocks") { cells.Select(cell => Block(color, new Vector3(cell.Column, 0, -cell.Row) * Spacing)) };
        var lift = new SceneObject("Lift", Vector3.UnitY * CarryHeight);
        var draggable = new Draggable
        {
            transformUpdater = new DefaultDraggableTransformUpdater { affectRotation = false },
            dragOffset = lift.Transform,
            dropRayMode = DraggableDropRayMode.SurfaceNormalDown,
        };
        // The lift's position is read while it has no parent, so it is just (0, 1.2, 0) and the
        // offset is (0, -1.2, 0), cancelling the carrying height. Read it after the piece is
        // assembled and it could include the piece's place on the board.
        var piece = new BlockGroup { draggable = draggable, blocksParent = blocks.Transform, blockPointOffset = -lift.Transform.Position };
        world.Add(new SceneObject("Piece", Position(at.X, at.Y)) { draggable, piece, blocks, lift });
        // The piece must be in the world before the tray takes hold of it.
        tray.Hold(draggable, immediate: true);
        return piece;
    }

    SceneObject Hand()
    {
        // The provider passes the joystick's input into this PlayerInputData, and the controller
        // reads the same instance. Separate instances would leave the controller without input.
        var (input, joystick) = (new PlayerInputData(), new ScreenSpaceJoystick());
        var raycaster = new DraggableRaycaster
        {
            draggableMask = LayerMask.Of(PieceLayer),
            dragSurfaceMask = LayerMask.Of(SurfaceLayer),
            dropTargetMask = LayerMask.Of(TargetLayer),
        };
        // The hand object itself lies on the surface layer: its flat 100 × 100 box is what drag
        // rays hit, well beyond the board's edges.
        return new("Hand", layer: SurfaceLayer)
        {
            joystick,
            new InputProviderSsJoystick { joystick = joystick, playerInputData = input },
            new DraggablesController
            {
                draggablesControllerChannel = drags, inputData = input, raycaster = raycaster, dropTargetsChannel = targets,
            },
            new CollisionBox { Size = new(100, 0, 100) },
        };
    }

    SceneObject Grid()
    {
        // One filter instance serves twice, as a rule of the drop target and as a component on the
        // grid's area.
        var filter = new BlockGridDropTargetFilter();
        var holder = new BlockGridDropTargetHolder { dropTarget = new() { dropFilters = [filter] }, blockGridTransferer = new() };
        // Cell numbers run along the rows: cell 7 is column 7 % 5 = 2, row 7 / 5 = 1.
        return new("Grid")
        {
            new BlockGrid { draggablesControllerChannel = drags },
            Area(holder, firstRow: 0, GridRows).With(filter),
            Enumerable.Range(0, Columns * GridRows).Select(cell => Slot(Position(cell % Columns, cell / Columns))),
        };
    }

    /// <summary>
    /// The painted rectangle is a little smaller than the area that accepts drops, which covers the
    /// full 5 × 4 cells.
    /// </summary>
    SceneObject Tray() => Area(tray, GridRows, Rows - GridRows).With(new RectangleShape
    {
        Width = (Columns - 0.4f) * Spacing,
        Height = (Rows - GridRows - 0.45f) * Spacing,
        CornerRadius = 0.4f,
        Color = Palette.Lagoon,
        DrawLayer = DrawLayer.Ground,
    });

    SceneObject Area(BaseDropTargetHolder holder, int firstRow, int rows)
    {
        // Registering the target in the channel lets the controller know of it. The box on the
        // target layer below is what lets a ray find it.
        targets.Add(holder.DropTarget);
        // The centre is halfway between the first and last cells. The tray, with firstRow 4 and 4
        // rows, is centred on column 2, row 5.5.
        return new("Area", Position((Columns - 1) / 2f, firstRow + (rows - 1) / 2f), layer: TargetLayer)
        {
            holder.DropTarget,
            holder,
            new CollisionBox { Size = new Vector3(Columns, 0, rows) * Spacing },
        };
    }

    static SceneObject Slot(Vector3 position)
    {
        var look = BoardArt.Slot();
        var ring = look.Droppable.SceneObject;
        return new("Slot", position) { new BlockSlot { OnSelected = { ring.Activate }, OnDeselected = { ring.Deactivate } }, look.Model };
    }

    static SceneObject Block(Color color, Vector3 position)
    {
        var handle = new DraggableDelegate();
        // The ghost starts hidden. Its radius of 0.56 matches the cushion's widest 0.64 after the
        // model's 0.87 scale.
        var ghost = new SceneObject("Ghost", active: false) { new DiscShape { Radius = 0.56f, Color = color.WithAlpha(0.4f) } };
        var model = new SceneObject("Model", scale: new(0.87f))
        {
            new MeshRenderer { Mesh = Cushion, SharedMaterial = BoardMaterials.Lacquer(color, gloss: 0.8f) },
            new BlobShadow { Radius = 0.75f },
        };
        var block = new Block { draggableDelegate = handle, ghostPivot = ghost.Transform, modelPivot = model.Transform };
        // The sphere spans one full cell, so neighbouring blocks of a piece touch and leave no gap
        // between their centres for a press to miss.
        return new("Block", position, layer: PieceLayer) { block, handle, new CollisionSphere { Radius = Spacing / 2 }, ghost, model };
    }
}
