/*
 * Keeps a single draggable and tracks whether it has landed. The base class calls HoldInternal and
 * then Place, which clears IsDraggablePlaced until Arrive sets it again: at once after a snap, or
 * when the transferer reports that it is done. Selecting or grabbing the draggable clears the flag
 * too, and a drop in the open sends it through Place once more.
 */
namespace Velmora.Draggables;

/// <summary>Holds one draggable, at one spot.</summary>
public sealed class DefaultDropTargetHolder : BaseDropTargetHolder
{
    /// <summary>The draggable's parent and resting place; this object when left out.</summary>
    public Transform? target;

    public required ObjectTransferer transferer;

    /// <summary>None once it has been destroyed.</summary>
    public Draggable? CurrentDraggable { get => field is { IsGone: false } ? field : null; private set; }

    public bool IsDraggablePlaced { get; private set; }

    /// <summary>Occupied, but by something that is in the player's hand or has yet to land.</summary>
    public bool IsDraggablePlacing => IsOccupied && !IsDraggablePlaced;

    public override bool IsOccupied => CurrentDraggable is not null;

    public void SetTarget(Transform newTarget) => target = newTarget;

    public override bool HasDraggable(Draggable draggable) => draggable == CurrentDraggable;

    /// <summary>
    /// With nothing held this passes null, and the removal event is raised all the same.
    /// </summary>
    public override void RemoveAll() => Remove(CurrentDraggable);

    public override void TryPlaceExternal(Draggable draggable, bool immediate)
    {
        if (HasDraggable(draggable)) Place(draggable, immediate, () => TriggerPlacedEvent(draggable));
    }

    protected override void HoldInternal(Draggable draggable) => CurrentDraggable = draggable;

    protected override void RemoveInternal(Draggable draggable)
    {
        // If B has been held since A, removing A finds B here and must leave it in place.
        if (HasDraggable(draggable)) CurrentDraggable = null;
    }

    protected override void Place(Draggable draggable, bool immediate, Action? callback)
    {
        IsDraggablePlaced = false;
        var moved = draggable.TargetSceneObject.Transform;
        if (immediate)
        {
            moved.SnapInto(target ?? Transform);
            Arrive();
        }
        else transferer.Transfer(moved, target ?? Transform, Arrive);

        void Arrive()
        {
            IsDraggablePlaced = true;
            callback?.Invoke();
        }
    }

    protected override void OnDraggableSelectedInternal(DraggableEventParams args) => IsDraggablePlaced = false;

    protected override void OnDraggableGrabbedInternal(DraggableEventParams args)
    {
        // Stops a transfer that is still under way, which would otherwise pull against the drag
        // and mark the draggable as placed on arrival.
        args.Draggable.TargetSceneObject.Transform.KillTweens();
        IsDraggablePlaced = false;
    }
}
