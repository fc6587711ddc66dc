using Velmora.AutoLayout;
using Velmora.Draggables;
using Velmora.Shop;
using Velmora.Skeinwork;

namespace Skeinwork.Content;

/// <summary>
/// A board that levels are built on and whose pins can be moved: slots, camera, input, builder and saver. Nothing on it is ever freed
/// or counted; <see cref="PuzzleRules"/> adds that. A scene makes one, binds what it needs, and places <see cref="Root"/>.
/// </summary>
public sealed partial class PuzzleBoard
{
    readonly SceneObject pins = new("Pins"), clamps = new("Clamps");
    readonly SceneObject ropes;

    /// <param name="editing">Ropes can always be pointed at and cut, and never sleep.</param>
    public PuzzleBoard(GameAssets assets, bool editing = false)
    {
        (Puzzle, Shop, Editing) = (assets.Puzzle, assets.Shop, editing);
        ropes = new("Ropes") { Simulation };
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

    /// <summary>The ropes and the posts that they meet, as simulated.</summary>
    public RopeSimulation Simulation { get; } = new();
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
}
