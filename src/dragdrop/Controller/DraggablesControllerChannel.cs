namespace Velmora.Draggables;

/// <summary>The state and events of the running drag, for everyone who follows drags without knowing the controller.</summary>
public sealed class DraggablesControllerChannel : DataAsset
{
    public readonly SceneEvent<DraggableEventParams> OnSelect = new(), OnGrab = new(), OnUnselect = new(), OnUnselectWithoutGrab = new();
    public readonly SceneEvent<DraggableDropEventParams> OnDrag = new(), OnDrop = new();
    public readonly SceneEvent<DraggableDropEventParams> OnDropTargetSelected = new(), OnDropTargetUnselected = new();

    /// <summary>A press missed every draggable and hit a drop target.</summary>
    public readonly SceneEvent<DropTargetEventParams> OnTapDropTarget = new();

    /// <summary>A press that the interface did not take missed every draggable and every drop target.</summary>
    public readonly SceneEvent OnTapNothing = new();

    /// <summary>The controller that was enabled last.</summary>
    public DraggablesController? Controller { get; set; }

    public Draggable? CurrentDraggable { get; set; }
    public DropTarget? CurrentDropTarget { get; set; }
    public bool DragThresholdReached { get; set; }

    public bool IsDraggingObject => CurrentDraggable is not null && DragThresholdReached;

    public void SetController(DraggablesController controller) => Controller = controller;

    public void ClearData() => (Controller, CurrentDraggable, CurrentDropTarget, DragThresholdReached) = (null, null, null, false);
}
