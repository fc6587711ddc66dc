using Velmora.Inputs;
using Velmora.Utils;

namespace Velmora.Draggables;

/// <summary>
/// Turns pointer input into drags: a press selects, moving far enough grabs, and the release drops. It decides when each of
/// these happens and on what; <see cref="DragSteps"/> announces them, updaters move the object and holders take it in.
/// </summary>
public sealed class DraggablesController : Component
{
    public required DraggablesControllerChannel draggablesControllerChannel;
    public required PlayerInputData inputData;
    public required DraggableRaycaster raycaster;
    public required DropTargetsChannel dropTargetsChannel;
    public bool inPhysicsStep;
    public bool ignorePointerOverUI;

    /// <summary>The coordinates that the drag point keeps on the locked axes.</summary>
    public Vector3 lockedAxis;
    public bool xLocked, yLocked, zLocked;

    /// <summary>How far a press must travel over the drag surface to grab, in world units.</summary>
    public float dragThreshold = 0.4f;

    readonly Queue<Action<DraggablesController>> pending = [];
    bool tapped, holding, released;
    bool busy;
    double releasedAt;
    long releaseSeenIn = -1;

    public override int ExecutionOrder => 1;

    DraggablesControllerChannel Channel => draggablesControllerChannel;
    DragSteps Steps => new(Channel, dropTargetsChannel);

    protected override void AtEnable()
    {
        Channel.ClearData();
        Channel.SetController(this);
    }

    protected override void AtStart() => raycaster.SetData(Camera.Main);

    protected override void AtDisable()
    {
        tapped = holding = released = false;
        Interrupt();
    }

    protected override void EachFrame()
    {
        // Whether a press falls on the interface is decided in the frame it happens: the physics step that acts on it may come
        // after the interface has gone, and a press under a cover must not reach what the cover hid.
        tapped |= inputData.TappedRaw && !PressBlockedByUi;
        holding |= inputData.Holding;
        if (inputData.Released && releaseSeenIn != World.Time.Frame) (released, releasedAt) = (true, World.Input.PointerHeldUntil);
        if (World.Input.PointerLost) tapped = holding = released = false;
        if (!(tapped || holding || released)) Interrupt();
        if (!inPhysicsStep) HandleInput();
    }

    // Every step of a press moves the drag along the pointer's path, and the release waits for the step that reaches it, so a
    // drag makes the same steps at any frame rate. The steps come before the frame's input reaches the input data, so they
    // look for a release in the frame's input themselves: otherwise a long frame would hold on to the drag for its whole length.
    protected override void EachPhysicsStep()
    {
        if (!inPhysicsStep) return;
        var input = World.Input;
        if (holding && !released && input is { PointerReleased: true, PointerPressed: false, PointerLost: false })
            (released, releasedAt, releaseSeenIn) = (true, input.PointerHeldUntil, World.Time.Frame);

        bool stillHeld = holding && !released, releaseDue = World.Input.PointerTime >= releasedAt;
        if (released && !releaseDue && !tapped)
        {
            (released, stillHeld) = (false, true);
            HandleInput();
            released = true;
        }
        else HandleInput();
        holding |= stillHeld;
    }

    bool PressBlockedByUi => !ignorePointerOverUI && RaycastUtils.IsPointerOverUI;

    public void SetDragThreshold(float threshold) => dragThreshold = threshold;

    /// <summary>Drops a dragged object on nothing, so that its holder takes it back, or lets go of one that is only selected.</summary>
    public void CancelDrag() => Run(static self => self.Steps.Cancel());

    /// <summary>Ends a press that the player did not end: the pointer, the draggable or this controller has gone.</summary>
    internal void Interrupt()
    {
        if (Channel.Controller == this) CancelDrag();
    }

    void HandleInput()
    {
        // The pointer came up and went down again between two physics steps: that release belongs to the earlier press.
        if (tapped && Channel.CurrentDraggable is not null)
        {
            if (released) Run(static self => self.Steps.Release());
            else Interrupt();
            released &= !inputData.Holding;
        }

        if (Take(ref tapped)) Run(static self => self.Press());
        if (Take(ref holding)) Run(static self => self.Hold());
        if (Take(ref released)) Run(static self => self.Steps.Release());
    }

    // A listener may end the drag in the middle of a step. The end waits for the step, so no event comes twice or out of order.
    void Run(Action<DraggablesController> step)
    {
        pending.Enqueue(step);
        if (busy) return;

        busy = true;
        try
        {
            while (pending.TryDequeue(out var next)) next(this);
        }
        finally
        {
            busy = false;
        }
    }

    void Press()
    {
        if (PressBlockedByUi) return;

        if (raycaster.RaycastDraggables(out var hits, out var count))
        {
            var pressed = hits.Take(count).Select(hit => hit.Shape.SceneObject.FindAbove<IDraggableDelegate>()?.TargetDraggable);
            if (pressed.FirstOrDefault(draggable => draggable is { IsAlive: true, CanDrag: true }) is not { } selected) return;
            raycaster.RaycastDragSurface(out var surface);
            Steps.Select(selected, surface.Point);
        }
        else if (raycaster.RaycastDropTargetsOnTap(out var targets, out var ray))
            Channel.OnTapDropTarget.Raise(new(NearestTarget(targets, ray.Origin)));
        else Channel.OnTapNothing.Raise();
    }

    void Hold()
    {
        if (Channel.CurrentDraggable is not { } draggable) return;

        var onSurface = raycaster.RaycastDragSurface(out var surface);
        var currentDraggedDistance = onSurface ? Vector3.Distance(draggable.DragStartPosition, surface.Point) : 0;
        Channel.DragThresholdReached |= currentDraggedDistance >= dragThreshold;
        if (!Channel.IsDraggingObject) return;

        if (!draggable.IsGrabbed) Steps.Grab(draggable);
        if (onSurface) Steps.Move(draggable, Locked(surface.Point));
        Steps.Aim(draggable, TargetUnder(draggable, surface));
        if (draggable.CanCancelDrag()) Steps.Cancel();
    }

    DropTarget? TargetUnder(Draggable draggable, RayHit surface)
    {
        if (!raycaster.RaycastDropTargets(out var hits, draggable, surface)) return null;

        var registered = dropTargetsChannel.Objects;
        var viable = hits.Where(hit => TargetOf(hit) is { } target && registered.Contains(target) && target.CanDrop(draggable));
        return NearestTarget(viable, draggable.TargetSceneObject.Transform.Position);
    }

    Vector3 Locked(Vector3 point) =>
        new(xLocked ? lockedAxis.X : point.X, yLocked ? lockedAxis.Y : point.Y, zLocked ? lockedAxis.Z : point.Z);

    static DropTarget? NearestTarget(IEnumerable<RayHit> hits, Vector3 point) =>
        TargetOf(hits.OrderBy(hit => Vector3.DistanceSquared(hit.Transform.Position, point)).FirstOrDefault());

    static DropTarget? TargetOf(RayHit hit) => hit.IsHit ? hit.Shape.SceneObject.FindAbove<DropTarget>() : null;

    static bool Take(ref bool latch)
    {
        var wasSet = latch;
        latch = false;
        return wasSet;
    }
}
