/*
 * Puts together one pin as a scene object and returns its entity. Build makes the parts that need
 * each other first, then the entity that gathers them, then the root that holds them, and last the
 * padlock, which needs the finished root. The visible body hangs in a model object of its own, so
 * that a skin change or a shake touches the body and not the root.
 */
using Velmora.ColorUtils;
using Velmora.Draggables;
using Velmora.Shop;
using Velmora.Skeinwork;

namespace Skeinwork.Content;

/// <summary>Builds a pin.</summary>
public static class PinTemplate
{
    public static PinEntity Build(PuzzleBoard board)
    {
        var (puzzle, skins) = (board.Puzzle, board.Shop.Pins);
        var model = new SceneObject("Model") { new PinGlide(), new PinPoise(), BoardArt.Pin().Model };
        var lift = new SceneObject("Drag offset", Vector3.UnitY * Tuning.CarryHeight);
        // The share is 0.5 of full tension, which with Tuning.MaxStrain at 6 is a strain of 3.
        var strain = new PinDragFilter { ropesChannel = puzzle.Ropes, maxRopeTensionPercentage = Tuning.RefusalTension };
        var connection = new PinConnection();
        // Tint reads the model's first child, so the model must already hold its body here.
        var colorizer = new PinColorizer { colorSetter = Tint(), pinModelParent = model.Transform, pinConnection = connection };
        var skin = new PinShopItemActor
        {
            shopItemSystem = skins,
            selectedShopItemId = skins.SelectedShopItem,
            pinColorizer = colorizer,
            pinModelParent = model.Transform,
        };
        var pin = new PinEntity
        {
            Draggable = new() { transformUpdater = Movement(puzzle), dragOffset = lift.Transform, dragCancelFilters = [strain] },
            PinConnection = connection,
            PinColorizer = colorizer,
            Locker = new(),
            Selector = new(),
            GoldenObjectVisualizer = Gilding.Of(
                () => Tint().renderer!, skin, BoardMaterials.Current.GoldPin, () => Tint().UpdateMaterialColor(Tint().Color)),

            // It reaches below the foot, so that a second click in the same place finds the pin that the first one lifted.
            Collider = new CollisionCapsule { Radius = 0.5f, Height = 1.6f, Center = Vector3.UnitY * 0.1f },
        };
        // Dragging follows the lock through this one handler: the value the event carries goes
        // straight to SetCanDrag.
        pin.Locker.OnUnlockChanged.Add(pin.Draggable.SetCanDrag);
        var post = new PostObstacle { collider = pin.Collider };

        var root = new SceneObject("Pin", layer: PuzzleLayers.Pin)
        {
            pin, pin.Draggable, strain, connection, pin.PinColorizer, pin.Locker, pin.Selector, pin.GoldenObjectVisualizer, pin.Collider,
            post,
            new PinContactMarks { pin = pin, post = post, ropes = puzzle.Ropes, moves = puzzle.PinInputs },
            new PinChannelObject { channel = puzzle.Pins, data = pin, autoAddOnStart = true },
            skin,
            model,
            lift,
        };
        var padlock = BoardArt.Padlock();
        Lockable.Fit(root, pin.Locker, pin.Selector, puzzle, padlock, model.Transform);
        root.With(new PadlockSide { pin = pin, padlock = padlock.Transform });
        return pin;

        // Looked up afresh on each call, so that gilding finds the body worn now and not the one
        // from Build. The body must stay the model's first child and carry a colour setter.
        MeshRendererColorSetter Tint() => model.Transform.Children[0].SceneObject.Get<MeshRendererColorSetter>();
    }

    /// <summary>
    /// Each call makes a new updater, but they all hold the same puzzle.Reach.
    /// </summary>
    internal static DefaultDraggableTransformUpdater Movement(PuzzleAssets puzzle) => new()
    {
        dragPositionClampers = [puzzle.Reach, new PinCarryClamper { carryHeight = Tuning.CarryHeight }],
        moveTime = Tuning.DragFollowRate,
        affectRotation = false,
    };
}
