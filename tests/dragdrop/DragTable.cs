/*
 * Gives the drag-and-drop tests a small world in which simulated pointer input moves pieces. The
 * constructor builds camera, surface and controller; tests then add pieces and holders, subscribe
 * through the Hear methods and compare what Heard has gathered. The controller works with Channel
 * for its events and with Targets for the places to drop on, and AddHolder enters each holder's
 * target in Targets.
 */
using Velmora.Draggables;
using Velmora.Inputs;

namespace Skeinwork.Tests.DragDropTests;

/// <summary>A table under a tilted camera, with a live drag controller, on which tests lay out their own pieces and targets.</summary>
sealed class DragTable : TestWorld
{
    public const int PieceLayer = 1, SurfaceLayer = 2, TargetLayer = 3;

    readonly Camera camera = new();

    public DragTable()
    {
        // Provider and controller share this one object; with two, the pointer's moves would not
        // reach the controller.
        var input = new PlayerInputData();
        var joystick = new ScreenSpaceJoystick();
        Controller = new()
        {
            draggablesControllerChannel = Channel,
            inputData = input,
            dropTargetsChannel = Targets,
            raycaster = new()
            {
                draggableMask = LayerMask.Of(PieceLayer),
                dragSurfaceMask = LayerMask.Of(SurfaceLayer),
                dropTargetMask = LayerMask.Of(TargetLayer),
            },
        };
        // Pitched 76 degrees at height 20, the camera meets the table 20 / tan 76°, about 5 units,
        // ahead of itself, so from z = -5 it aims at the middle.
        Add(new SceneObject("Camera", new(0, 20, -5), new(76, 0, 0)) { camera });
        // The centre lies half the box's height below zero, which puts the top face at y = 0, the
        // plane whose points At projects.
        Add(new SceneObject("Surface", layer: SurfaceLayer) { new CollisionBox { Size = new(10, 1, 10), Center = new(0, -0.5f, 0) } });
        var provider = new InputProviderSsJoystick { joystick = joystick, playerInputData = input };
        Add(new SceneObject("Input") { joystick, provider, Controller });
    }

    public DraggablesController Controller { get; }
    public DraggablesControllerChannel Channel { get; } = new();
    public DropTargetsChannel Targets { get; } = new();
    public DefaultDraggableTransformUpdater Updater { get; } = new() { lerpPosition = false, affectRotation = false };
    public List<string> Heard { get; } = [];

    /// <summary>Where a point of the table shows.</summary>
    public Vector2 At(float x, float z) => camera.ToScreen(new(x, 0, z)).XY();

    public Draggable AddPiece(float x, float z)
    {
        var piece = new Draggable { transformUpdater = Updater };
        Add(new SceneObject("piece", new(x, 0, z), layer: PieceLayer) { piece, new CollisionSphere() });
        return piece;
    }

    /// <summary>A holder of one piece, which refuses others while it is occupied.</summary>
    public DefaultDropTargetHolder AddSlot(string name, float x, float z)
    {
        var holder = new DefaultDropTargetHolder { dropTarget = new(), transferer = new ToLocalZeroTransferer() };
        // The filter refers to the holder and so is made after it. It goes both into the target's
        // dropFilters and, as a component, into the scene.
        var filter = new OccupationDropTargetFilter { holder = holder };
        holder.DropTarget.dropFilters.Add(filter);
        return AddHolder(holder, new SceneObject(name, new(x, 0, z)) { filter }, size: 1.5f);
    }

    public T AddHolder<T>(T holder, SceneObject place, float size) where T : BaseDropTargetHolder
    {
        // Replaces any layer the place was made with, because the raycaster looks for targets on
        // this one. The holder must have its dropTarget by now.
        place.Layer = TargetLayer;
        Add(place.With(holder.DropTarget, holder, new CollisionBox { Size = new(size, 0.1f, size) }));
        Targets.Add(holder.DropTarget);
        return holder;
    }

    /// <summary>
    /// The text is fixed on subscribing, so a holder needs its name before HearHolder is called.
    /// </summary>
    public void Hear<T>(SceneEvent<T> source, string text) => source.Add(_ => Heard.Add(text));

    public void HearChannel()
    {
        Hear(Channel.OnSelect, "select");
        Hear(Channel.OnGrab, "grab");
        Hear(Channel.OnUnselectWithoutGrab, "tap");
        Hear(Channel.OnUnselect, "unselect");
        Channel.OnDropTargetSelected.Add(args => Heard.Add($"over {args.DropTarget?.Name}"));
        Channel.OnDropTargetUnselected.Add(args => Heard.Add($"off {args.DropTarget?.Name}"));
        Channel.OnDrop.Add(args => Heard.Add($"drop on {args.DropTarget?.Name ?? "nothing"}"));
        Channel.OnTapDropTarget.Add(args => Heard.Add($"tap {args.DropTarget?.Name}"));
    }

    public void HearHolder(BaseDropTargetHolder holder)
    {
        Hear(holder.OnHeld, $"{holder.Name} held");
        Hear(holder.OnPlaced, $"{holder.Name} placed");
        Hear(holder.OnHoldPlaced, $"{holder.Name} hold placed");
        Hear(holder.OnRemoved, $"{holder.Name} removed");
        holder.OnDroppedToAnotherTarget.Add(args => Heard.Add($"{holder.Name} to {args.OtherHolder?.Name}"));
    }

    public static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, found {actual}.");
}
