namespace Velmora.Draggables;

/// <summary>A place to drop draggables on. It says which ones it accepts; its holder decides what a drop means.</summary>
public sealed class DropTarget : Component
{
    /// <summary>The object that it stands for; this one when left out.</summary>
    public SceneObject? targetSceneObject;

    public bool initialCanSelect = true;
    public List<BaseDragFilter> dropFilters = [];

    public readonly SceneEvent<DraggableDropEventParams> OnDroppedHere = new();
    public readonly SceneEvent<DraggableDropEventParams> OnDropTargetSelected = new(), OnDropTargetUnselected = new();

    /// <summary>Show or hide the sign that the dragged object could land here.</summary>
    public readonly SceneEvent WhenEnabledIndicator = new(), WhenDisabledIndicator = new();

    public override int ExecutionOrder => -10;

    /// <summary>Whether it accepts anything at all.</summary>
    public bool CanSelect { get; private set; }

    public SceneObject TargetSceneObject => targetSceneObject ?? SceneObject;

    protected override void AtCreation() => CanSelect = initialCanSelect;

    public void SetCanSelect(bool canSelect) => CanSelect = canSelect;

    public void SetTargetSceneObject(Transform target) => targetSceneObject = target.SceneObject;

    public void SetIndicator(bool active) => (active ? WhenEnabledIndicator : WhenDisabledIndicator).Raise();

    public bool CanDrop(Draggable draggable) => CanSelect && BaseDragFilter.AllAccept(dropFilters, draggable);
}
