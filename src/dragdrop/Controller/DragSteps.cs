/*
 * Carries out each step of a drag on the state in the shared channel, and keeps none of its own.
 * The controller calls Select on a press, then Grab once, then Move and Aim while the press is
 * held, and ends with Release or Cancel. Both endings go through Unselect, and through Drop first
 * if the drag threshold was reached.
 */
namespace Velmora.Draggables;

/// <summary>The steps in the life of a drag. Each changes the channel's state and raises its events in a fixed order.</summary>
readonly struct DragSteps(DraggablesControllerChannel channel, DropTargetsChannel dropTargets)
{
    public void Select(Draggable draggable, Vector3 surfacePoint)
    {
        channel.CurrentDraggable = draggable;
        draggable.SelectedBy = channel.Controller;
        draggable.SetDragStartPosition(surfacePoint);
        Raise(new DraggableEventParams(draggable), draggable.OnSelected, channel.OnSelect);
    }

    public void Grab(Draggable draggable)
    {
        draggable.IsGrabbed = true;
        Raise(new DraggableEventParams(draggable), draggable.OnGrabbed, channel.OnGrab);
        // Only the targets that pass the filter for this draggable show their sign, while Drop
        // hides the sign on all of them.
        foreach (var target in dropTargets.GetFilteredDropTargets(draggable)) target.SetIndicator(true);
    }

    public void Move(Draggable draggable, Vector3 point)
    {
        draggable.UpdateTransform(point);
        // The controller moves before it aims, so the target reported here is the one from the
        // previous step.
        Raise(new DraggableDropEventParams(draggable, channel.CurrentDropTarget), channel.OnDrag, draggable.OnDragged);
    }

    /// <summary>Changes where the draggable would land.</summary>
    public void Aim(Draggable draggable, DropTarget? target)
    {
        if (target == channel.CurrentDropTarget) return;

        if (channel.CurrentDropTarget is { } old)
        {
            var left = new DraggableDropEventParams(draggable, old);
            Raise(left, draggable.OnDropTargetUnselected, old.OnDropTargetUnselected, channel.OnDropTargetUnselected);
        }

        // Going from target A to B, the channel still names A while A's unselect events run, and
        // names B before B's select events run. Going from A to null raises only the first group.
        channel.CurrentDropTarget = target;
        if (target is null) return;

        var reached = new DraggableDropEventParams(draggable, target);
        Raise(reached, target.OnDropTargetSelected, draggable.OnDropTargetSelected, channel.OnDropTargetSelected);
    }

    public void Release()
    {
        if (channel.CurrentDraggable is not { } draggable) return;

        if (channel.IsDraggingObject) Drop(draggable);
        Unselect(draggable);
    }

    public void Cancel()
    {
        // Clearing the target first makes the drop report null, so no target receives
        // OnDroppedHere.
        if (channel.CurrentDraggable is { } draggable) Aim(draggable, null);
        Release();
    }

    void Drop(Draggable draggable)
    {
        // The target was chosen a frame ago, and may have gone or been taken since.
        if (channel.CurrentDropTarget is { } aimed && !(aimed.IsAlive && aimed.CanDrop(draggable))) Aim(draggable, null);

        var drop = new DraggableDropEventParams(draggable, channel.CurrentDropTarget);
        Raise(drop, draggable.OnDropped, drop.DropTarget?.OnDroppedHere, channel.OnDrop);
        draggable.IsGrabbed = false;
        // Loops over a copy, so a listener that changes the list of targets cannot break the loop.
        foreach (var target in dropTargets.Objects.ToArray()) target.SetIndicator(false);
        Aim(draggable, null);
    }

    void Unselect(Draggable draggable)
    {
        // Read before the reset on the next line, which would make every release look like a tap.
        var wasTap = !channel.DragThresholdReached;
        (channel.CurrentDraggable, channel.DragThresholdReached) = (null, false);
        draggable.SelectedBy = null;
        draggable.SetDragStartPosition(Vector3.Zero);

        var args = new DraggableEventParams(draggable);
        // With a threshold of 0.4, a press that got no further than 0.3 raises this event and then
        // OnUnselected; a real drag raises only OnUnselected.
        if (wasTap) Raise(args, draggable.OnUnselectedWithoutGrab, channel.OnUnselectWithoutGrab);
        Raise(args, draggable.OnUnselected, channel.OnUnselect);
    }

    static void Raise<T>(T args, params ReadOnlySpan<SceneEvent<T>?> events)
    {
        foreach (var sceneEvent in events) sceneEvent?.Raise(args);
    }
}
