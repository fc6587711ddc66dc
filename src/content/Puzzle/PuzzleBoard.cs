using Velmora.AutoLayout;
using Velmora.Draggables;
using Velmora.Shop;
using Velmora.Skeinwork;

namespace Skeinwork.Content;

/// <summary>
/// A board that levels are built on and whose pins can be moved: slots, camera, input, builder and saver. Nothing on it is ever freed
/// or counted; <see cref="PuzzleRules"/> adds that. A scene makes one, binds what it needs, and places <see cref="Root"/>.
/// </summary>
public sealed class PuzzleBoard
{
    readonly SceneObject pins = new("Pins"), ropes = new("Ropes") { new RopeSimulation() }, clamps = new("Clamps");

    /// <param name="editing">Ropes can always be pointed at and cut, and never sleep.</param>
    public PuzzleBoard(GameAssets assets, bool editing = false)
    {
        (Puzzle, Shop, Editing) = (assets.Puzzle, assets.Shop, editing);
        PuzzleLayers.Separate(World.Current.Physics);
        Creator = NewCreator();
        Opening = new() { levelCreator = Creator };
        Saver = NewSaver();
        Colors = NewColors(assets.Flow);
        SlotColors = new() { PinSlotsChannel = Puzzle.Slots };
        Dragging = NewDragging(assets.Flow);
        Taps = NewTaps();

        // Only now is it known which ropes share pins, and so a colour.
        Creator.OnBoardReady.Add(Recolor);
        Root = new("Puzzle")
        {
            BoardArt.Board(Frame).With(Skin()),
            Camera(),
            Slots(),
            Input(),
            new SceneObject("Builder") { Creator, Opening, Saver, Colors, SlotColors },
            new SceneObject("Seating") { new PinSlotsSetup { dropTargetHoldersChannel = Puzzle.Holders, pinsChannel = Puzzle.Pins } },
            pins, ropes, clamps,
        };
        if (!editing) Root.Add(Sleep());
    }

    public PuzzleAssets Puzzle { get; }
    public ShopAssets Shop { get; }
    public bool Editing { get; }
    public SceneObject Root { get; }
    public BoardFrame Frame { get; } = new();
    public VirtualCamera Shot { get; } = new() { FieldOfView = BoardCamera.FieldOfView };
    public CameraFollow Follow { get; } = new();
    public LevelCreator Creator { get; }

    /// <summary>Takes the level that the scene opens with.</summary>
    public LevelCreatorAtStart Opening { get; }

    public LevelSaver Saver { get; }
    public RopesColorSetup Colors { get; }
    public PinSlotsColorSetter SlotColors { get; }
    public DraggablesController Dragging { get; }
    public PinsTapMoveController Taps { get; }

    public TransformAutoGridLayout Grid { get; } = new()
    {
        plane = GridPlane.XZ,
        childAlignment = GridAlignment.MiddleCenter,
        columns = Tuning.BoardColumns,
        spacing = new(BoardFrame.SlotSpacing),
    };

    /// <summary>Slots count in reading order, as in a level record.</summary>
    public PinSlotEntity SlotAt(int index) => Grid.OrderedActiveItems[index].SceneObject.Get<PinSlotEntity>();

    public void Recolor() => Colors.Setup(forceRandom: false);

    BackShopItemActor Skin() => new()
    {
        shopItemSystem = Shop.Backs,
        selectedShopItemId = Shop.Backs.SelectedShopItem,
        backMeshRenderer = Frame.Felt,
        pinSlotsChannel = Puzzle.Slots,
        pinSlotsColorSetter = SlotColors,
    };

    SceneObject Camera()
    {
        var camera = new SceneObject("Board camera", angles: BoardCamera.Angles) { Shot, Follow, new CameraOffset() };
        (Follow.target, Follow.Offset) = (Frame.Transform, BoardCamera.Offset(Frame.Columns, Frame.Rows));
        return camera;
    }

    SceneObject Slots()
    {
        var resizer = new SlotsSizeUpdater { slotsGridLayout = new() { gridLayout = Grid } };
        var grid = new SceneObject("Slots")
        {
            Grid, resizer, resizer.slotsGridLayout,
            new TransformAutoGridLayoutChannelSetup { objectChannel = Puzzle.Grid, data = Grid },
            new MapProfileDataListener { mapProfileData = Puzzle.Map, OnMapNumberChanged = { resizer.UpdateMapNumber, _ => FitToGrid() } },
        };
        for (int i = 0; i < Tuning.MostSlots; i++)
            grid.Add(SlotTemplate.Build(this).SceneObject).Active = i < Tuning.BoardColumns * Tuning.BoardRows;
        return grid;
    }

    void FitToGrid()
    {
        if ((Frame.Columns, Frame.Rows) == (Grid.Columns, Grid.Rows)) return;
        Frame.Resize(Grid.Columns, Grid.Rows);
        Follow.Offset = BoardCamera.Offset(Grid.Columns, Grid.Rows);
    }

    SceneObject Input() => new("Input", layer: PuzzleLayers.Surface)
    {
        Dragging,
        Taps,
        new CollisionBox { IsTrigger = true, Size = new(1000, 1, 1000), Center = Vector3.UnitY * -0.5f },
        new PinInputsController
        {
            pinInputsChannel = Puzzle.PinInputs, draggablesControllerChannel = Puzzle.Dragging, pinsTapMoveChannel = Puzzle.TapMoves,
        },
        new PinDraggablesUndoController
        {
            controllerChannel = Puzzle.Dragging,
            holdersChannel = Puzzle.Holders,
            ropesChannel = Puzzle.Ropes,
            maxRopeTensionPercentage = Tuning.RefusalTension,
            undoCheckDelay = Tuning.SendBackDelay,
            OnSentBack = { _ => Sounds.Refuse.Play() },
        },
        new StrainAllowance { puzzle = Puzzle },
        Binding.On(Puzzle.PinInputs.OnMoveStarted, _ => Sounds.Lift.Play()),
        Binding.On(Puzzle.TapMoves.OnDeselectPinWithoutGrab, _ => Sounds.Swish.Play()),
        Binding.On(Puzzle.TapMoves.OnPinTapMoveCanceled, _ => Sounds.Refuse.Play()),
        Binding.On(Puzzle.Dragging.OnDrop, drop =>
        {
            if (drop.DropTarget is null && drop.Draggable is { IsAlive: true, CanDrag: true }) Sounds.Refuse.Play();
        }),
    };

    SceneObject Sleep()
    {
        var optimizer = new RopesOptimizer
        {
            draggablesControllerChannel = Puzzle.Dragging,
            pinsTapMoveChannel = Puzzle.TapMoves,
            holdersChannel = Puzzle.Holders,
            ropesChannel = Puzzle.Ropes,
            updateOnlyRope = true,
        };

        // A rope can lean on a pin or a clamp without touching any rope of the move, so these wake the whole board.
        return new("Sleep")
        {
            optimizer,
            Binding.On(Puzzle.PinInputs.OnMoveStarted, _ => optimizer.ActivateAllRopes()),
            Binding.On(Puzzle.PinInputs.OnMoveEnded, _ => optimizer.ActivateAllRopes()),
            Binding.On(Puzzle.Clamps.OnRemoved, _ => optimizer.ActivateAllRopes()),
        };
    }

    DraggablesController NewDragging(FlowAssets flow) => new()
    {
        draggablesControllerChannel = Puzzle.Dragging,
        inputData = flow.Input,
        dropTargetsChannel = Puzzle.DropTargets,
        raycaster = new PinDropRaycaster
        {
            reach = Puzzle.Reach,
            draggableMask = LayerMask.Of(PuzzleLayers.Pin),
            dragSurfaceMask = LayerMask.Of(PuzzleLayers.Surface),
            dropTargetMask = LayerMask.Of(PuzzleLayers.Slot),
        },
    };

    PinsTapMoveController NewTaps() => new()
    {
        pinsTapMoveChannel = Puzzle.TapMoves,
        draggablesControllerChannel = Puzzle.Dragging,
        ropesChannel = Puzzle.Ropes,
        pinSlotsChannel = Puzzle.Slots,
        pinRopeLimitDragPositionClamper = Puzzle.Reach,
        clamperMaxDistanceOffset = Tuning.PinReachSlack,
        flightSecondsPerUnit = Tuning.FlightSecondsPerUnit,
    };

    RopesColorSetup NewColors(FlowAssets flow) => new()
    {
        levelSystem = flow.Levels,
        colorListData = Puzzle.Colors,
        nearColorsData = Puzzle.NearColors,
        ropesChannel = Puzzle.Ropes,
        updateOnChannelDataChanged = true,
        useNearColors = Puzzle.UseNearColors,
        useCustomNearColors = Puzzle.UseCustomNearColors,
        customNearColorList = Puzzle.CustomNearColors,
    };

    LevelCreator NewCreator() => new()
    {
        pinTemplate = () => PinTemplate.Build(this),
        ropeTemplate = () => RopeTemplate.Build(this),
        columnTemplate = () => FeatureTemplates.Column(Puzzle),
        clampTemplate = () => FeatureTemplates.Clamp(Puzzle),
        keyTemplate = () => FeatureTemplates.Key(Puzzle),
        limits = new() { columns = Tuning.BoardColumns, rows = Tuning.BoardRows },
        moveCount = Puzzle.MovesLeft,
        hasMoveCount = Puzzle.HasMoveLimit,
        timeLimit = Puzzle.SecondsLeft,
        hasTimeLimit = Puzzle.HasTimeLimit,
        useNearColors = Puzzle.UseNearColors,
        useCustomNearColors = Puzzle.UseCustomNearColors,
        customNearColors = Puzzle.CustomNearColors,
        mapProfileData = Puzzle.Map,
        pinsChannel = Puzzle.Pins,
        ropesChannel = Puzzle.Ropes,
        columnsChannel = Puzzle.Columns,
        clampsChannel = Puzzle.Clamps,
        keysChannel = Puzzle.Keys,
        dropTargetsChannel = Puzzle.DropTargets,
        dropTargetHoldersChannel = Puzzle.Holders,
        transformAutoGridLayoutChannel = Puzzle.Grid,
        pinSlotsChannel = Puzzle.Slots,
        pinsParent = pins.Transform,
        ropesParent = ropes.Transform,
        clampsParent = clamps.Transform,
    };

    LevelSaver NewSaver() => new()
    {
        pinsChannel = Puzzle.Pins,
        pinSlotsChannel = Puzzle.Slots,
        ropesChannel = Puzzle.Ropes,
        columnsChannel = Puzzle.Columns,
        clampsChannel = Puzzle.Clamps,
        keysChannel = Puzzle.Keys,
        gridLayoutChannel = Puzzle.Grid,
        useNearColors = Puzzle.UseNearColors,
        useCustomNearColors = Puzzle.UseCustomNearColors,
        customNearColors = Puzzle.CustomNearColors,
        moveCount = Puzzle.MovesLeft,
        hasMoveCount = Puzzle.HasMoveLimit,
        timeLimit = Puzzle.SecondsLeft,
        hasTimeLimit = Puzzle.HasTimeLimit,
        mapProfileData = Puzzle.Map,
    };
}
