namespace Velmora.Draggables;

/// <summary>Lets the drag controller pick an object up, and raises that object's own copy of every drag event.</summary>
public sealed class Draggable : Component, IDraggableDelegate
{
    /// <summary>The object that moves; this one when left out.</summary>
    public SceneObject? targetSceneObject;

    /// <summary>How far from the pointer the object is carried, given as this transform's local position.</summary>
    public Transform? dragOffset;

    public required BaseDraggableTransformUpdater transformUpdater;
    public DraggableDropRayMode dropRayMode;
    public bool initialCanDrag = true;

    /// <summary>A running drag is cancelled as soon as one of these refuses it.</summary>
    public List<BaseDragFilter> dragCancelFilters = [];

    public readonly SceneEvent<DraggableEventParams> OnSelected = new(), OnGrabbed = new();
    public readonly SceneEvent<DraggableDropEventParams> OnDragged = new(), OnDropped = new();
    public readonly SceneEvent<DraggableDropEventParams> OnDropTargetSelected = new(), OnDropTargetUnselected = new();
    public readonly SceneEvent<DraggableEventParams> OnUnselected = new(), OnUnselectedWithoutGrab = new();
    public readonly SceneEvent<DraggableEventParams> OnCanSelect = new(), OnCanNotSelect = new();

    public override int ExecutionOrder => -10;

    public bool CanDrag { get; private set; }
    public bool IsGrabbed { get; set; }

    /// <summary>Where the press that selected it met the drag surface.</summary>
    public Vector3 DragStartPosition { get; private set; }

    public DraggableDropRayMode DropRayMode => dropRayMode;
    public SceneObject TargetSceneObject => targetSceneObject ?? SceneObject;
    public Draggable TargetDraggable => this;
    public Bounds HitBounds => SceneObject.Get<CollisionShape>().Bounds;

    internal DraggablesController? SelectedBy { get; set; }

    /// <summary>Unlike <see cref="Component.IsAlive"/>, this already tells during the drop that its destruction causes.</summary>
    internal bool IsGone { get => field || !IsAlive; private set; }

    protected override void AtCreation() => SetCanDrag(initialCanDrag);

    protected override void AtDestruction()
    {
        IsGone = true;
        SelectedBy?.Interrupt();
    }

    public void SetCanDrag(bool canDrag)
    {
        CanDrag = canDrag;
        (canDrag ? OnCanSelect : OnCanNotSelect).Raise(new(this));
    }

    public void SetDragStartPosition(Vector3 dragStartPosition) => DragStartPosition = dragStartPosition;

    public void UpdateTransform(Vector3 point) => transformUpdater.UpdateTransform(this, point + (dragOffset?.LocalPosition ?? default));

    public bool CanCancelDrag() => !BaseDragFilter.AllAccept(dragCancelFilters, this);
}
