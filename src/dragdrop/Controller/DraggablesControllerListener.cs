/*
 * Subscribes to the channel's events when enabled and raises each again as a pair: first with the
 * component taken from the event record, then with its TargetSceneObject. Two relay helpers cover
 * the events about one draggable or one drop target. Drops need both at once and have their own
 * handler, and taps on a target pass through unchanged. Scene code can thus follow drags without
 * touching the channel or the records.
 */
namespace Velmora.Draggables;

/// <summary>Passes the drag channel's events on to its scene, first with the components and then with the objects they stand for.</summary>
public sealed class DraggablesControllerListener : Component
{
    public required DraggablesControllerChannel draggablesControllerChannel;

    public readonly SceneEvent<Draggable> OnSelect = new(), OnGrab = new(), OnDrag = new();
    public readonly SceneEvent<Draggable> OnUnselect = new(), OnUnselectWithoutGrab = new();
    public readonly SceneEvent<Draggable, DropTarget?> OnDrop = new();
    /// <summary>
    /// The type allows null, but DragSteps raises both source events only with a real target.
    /// </summary>
    public readonly SceneEvent<DropTarget?> OnDropTargetSelected = new(), OnDropTargetUnselected = new();
    public readonly SceneEvent<DropTargetEventParams> OnTapDropTarget = new();

    public readonly SceneEvent<SceneObject> OnSelectSceneObject = new(), OnGrabSceneObject = new(), OnDragSceneObject = new();
    public readonly SceneEvent<SceneObject> OnUnselectSceneObject = new(), OnUnselectWithoutGrabSceneObject = new();
    public readonly SceneEvent<SceneObject, SceneObject?> OnDropSceneObject = new();
    public readonly SceneEvent<SceneObject?> OnDropTargetSelectedSceneObject = new(), OnDropTargetUnselectedSceneObject = new();

    protected override void AtEnable()
    {
        var channel = draggablesControllerChannel;
        RelayDraggable(channel.OnSelect, OnSelect, OnSelectSceneObject);
        RelayDraggable(channel.OnGrab, OnGrab, OnGrabSceneObject);
        // The drag record also names the current target, but this relay passes on only the
        // draggable.
        RelayDraggable(channel.OnDrag, OnDrag, OnDragSceneObject);
        RelayDraggable(channel.OnUnselect, OnUnselect, OnUnselectSceneObject);
        RelayDraggable(channel.OnUnselectWithoutGrab, OnUnselectWithoutGrab, OnUnselectWithoutGrabSceneObject);
        RelayTarget(channel.OnDropTargetSelected, OnDropTargetSelected, OnDropTargetSelectedSceneObject);
        RelayTarget(channel.OnDropTargetUnselected, OnDropTargetUnselected, OnDropTargetUnselectedSceneObject);
        WhileEnabled(channel.OnTapDropTarget, OnTapDropTarget.Raise);
        WhileEnabled(channel.OnDrop, drop =>
        {
            // DropTarget is null when the piece was released over nothing or the drag was
            // cancelled, so receivers of both drop events must handle null.
            OnDrop.Raise(drop.Draggable, drop.DropTarget);
            OnDropSceneObject.Raise(drop.Draggable.TargetSceneObject, drop.DropTarget?.TargetSceneObject);
        });
    }

    /// <summary>
    /// T lets one helper take both record types, since the drop record derives from
    /// DraggableEventParams.
    /// </summary>
    void RelayDraggable<T>(SceneEvent<T> source, SceneEvent<Draggable> plain, SceneEvent<SceneObject> asObject)
        where T : DraggableEventParams => WhileEnabled(source, args =>
    {
        plain.Raise(args.Draggable);
        // TargetSceneObject is the object that moves, which can differ from the one that carries
        // the Draggable.
        asObject.Raise(args.Draggable.TargetSceneObject);
    });

    void RelayTarget(SceneEvent<DraggableDropEventParams> source, SceneEvent<DropTarget?> plain, SceneEvent<SceneObject?> asObject) =>
        WhileEnabled(source, args =>
        {
            // The component goes out before the object, so a receiver of the second event can rely
            // on the first having been raised.
            plain.Raise(args.DropTarget);
            asObject.Raise(args.DropTarget?.TargetSceneObject);
        });
}
