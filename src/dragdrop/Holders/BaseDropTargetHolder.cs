namespace Velmora.Draggables;

/// <summary>
/// Owns what is dropped on one target. A draggable stays its own until another target takes it, and returns here after
/// a drag that ends in the open. Subclasses say how many they keep and what placing looks like.
/// </summary>
public abstract class BaseDropTargetHolder : Component
{
    public DropTargetHolderChannel? channel;
    public required DropTarget dropTarget;
    public bool isDropImmediate, isPlaceBackImmediate;

    /// <summary>Putting a draggable back raises <see cref="OnPlaced"/> too.</summary>
    public bool triggerPlacedEventOnDropped;

    public readonly SceneEvent<HolderEventParams> OnHeld = new(), OnPlaced = new(), OnRemoved = new();

    /// <summary>Follows <see cref="OnPlaced"/> when a newly held draggable has arrived by animation.</summary>
    public readonly SceneEvent<HolderEventParams> OnHoldPlaced = new();

    public readonly SceneEvent<HolderDropAnotherEventParams> OnDroppedToAnotherTarget = new();

    public DropTarget DropTarget => dropTarget;
    public abstract bool IsOccupied { get; }
    public bool IsEmpty => !IsOccupied;

    protected override void AtEnable()
    {
        channel?.SetHolder(this);
        dropTarget.OnDroppedHere.Subscribe(TakeDrop);
    }

    protected override void AtDisable() => dropTarget.OnDroppedHere.Unsubscribe(TakeDrop);

    public void SetDropTarget(DropTarget target)
    {
        if (IsRunning)
        {
            dropTarget.OnDroppedHere.Unsubscribe(TakeDrop);
            target.OnDroppedHere.Subscribe(TakeDrop);
        }

        dropTarget = target;
    }

    /// <summary>An immediate placement is over, and reported, before <see cref="OnHeld"/>; an animated one after it.</summary>
    public void Hold(Draggable draggable, bool immediate)
    {
        HoldInternal(draggable);
        Follow(draggable);
        Place(draggable, immediate, () =>
        {
            TriggerPlacedEvent(draggable);
            if (!immediate) TriggerHoldPlacedEvent(draggable);
        });
        TriggerHeldEvent(draggable);
    }

    public void Remove(Draggable? draggable)
    {
        if (draggable is { IsGone: false })
        {
            RemoveInternal(draggable);
            StopFollowing(draggable);
        }

        TriggerRemovedEvent(draggable);
    }

    /// <summary>Settles a draggable that it already holds, after something other than a drag has moved it.</summary>
    public abstract void TryPlaceExternal(Draggable draggable, bool immediate);

    public abstract void RemoveAll();
    public abstract bool HasDraggable(Draggable draggable);

    protected abstract void HoldInternal(Draggable draggable);
    protected abstract void RemoveInternal(Draggable draggable);
    protected abstract void Place(Draggable draggable, bool immediate, Action? callback);

    protected virtual void OnDraggableSelectedInternal(DraggableEventParams args) { }
    protected virtual void OnDraggableGrabbedInternal(DraggableEventParams args) { }
    protected virtual void OnDraggableDroppedInternal(DraggableDropEventParams args) { }

    protected virtual void TriggerHeldEvent(Draggable draggable)
    {
        OnHeld.Raise(new(this, draggable));
        foreach (var listener in ListenersOn<IDropTargetHolderHeldListener>(draggable)) listener.OnDropTargetHolderHeld(dropTarget);
    }

    protected virtual void TriggerHoldPlacedEvent(Draggable draggable) => OnHoldPlaced.Raise(new(this, draggable));

    protected virtual void TriggerPlacedEvent(Draggable draggable)
    {
        OnPlaced.Raise(new(this, draggable));
        foreach (var listener in ListenersOn<IDropTargetHolderPlacedListener>(draggable))
            listener.OnDropTargetHolderPlacedCallback(dropTarget);
    }

    protected virtual void TriggerRemovedEvent(Draggable? draggable)
    {
        OnRemoved.Raise(new(this, draggable));
        foreach (var listener in ListenersOn<IDropTargetHolderRemovedListener>(draggable)) listener.OnDropTargetHolderRemoved(dropTarget);
    }

    protected void RefuseExternalPlacement() => World.Log.Error($"{nameof(TryPlaceExternal)} is not implemented by {GetType().Name}.");

    // A draggable that is dropped on its own holder is held a second time, and must still be heard only once.
    void Follow(Draggable draggable)
    {
        StopFollowing(draggable);
        draggable.OnSelected.Subscribe(OnDraggableSelectedInternal);
        draggable.OnGrabbed.Subscribe(OnDraggableGrabbedInternal);
        draggable.OnDropped.Subscribe(OnHeldDraggableDropped);
    }

    void StopFollowing(Draggable draggable)
    {
        draggable.OnSelected.Unsubscribe(OnDraggableSelectedInternal);
        draggable.OnGrabbed.Unsubscribe(OnDraggableGrabbedInternal);
        draggable.OnDropped.Unsubscribe(OnHeldDraggableDropped);
    }

    void TakeDrop(DraggableDropEventParams args) => Hold(args.Draggable, isDropImmediate);

    void OnHeldDraggableDropped(DraggableDropEventParams args)
    {
        var draggable = args.Draggable;
        if (!IsAlive || draggable.IsGone) return;

        OnDraggableDroppedInternal(args);
        if (args.DropTarget is null)
            Place(draggable, isPlaceBackImmediate, triggerPlacedEventOnDropped ? () => TriggerPlacedEvent(draggable) : null);
        else if (args.DropTarget != dropTarget)
        {
            Remove(draggable);
            OnDroppedToAnotherTarget.Raise(new(this, draggable, args.DropTarget.TargetSceneObject.FindBelow<BaseDropTargetHolder>()));
        }
    }

    static List<T> ListenersOn<T>(Draggable? draggable) where T : class =>
        draggable is { IsGone: false } ? draggable.TargetSceneObject.FindAllBelow<T>() : [];
}
