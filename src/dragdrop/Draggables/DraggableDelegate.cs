namespace Velmora.Draggables;

/// <summary>Makes a press on this object select a draggable elsewhere, as a block does for its piece.</summary>
public sealed class DraggableDelegate : Component, IDraggableDelegate
{
    public Draggable? draggable;
    public readonly SceneEvent<Draggable?> OnSetTargetDraggable = new();
    public readonly SceneEvent OnSetTargetDraggableValid = new(), OnSetTargetDraggableNull = new();

    public Draggable? TargetDraggable => draggable;
    public Bounds HitBounds => SceneObject.Get<CollisionShape>().Bounds;

    public void SetTargetDraggable(Draggable? target)
    {
        draggable = target;
        OnSetTargetDraggable.Raise(target);
        (target is null ? OnSetTargetDraggableNull : OnSetTargetDraggableValid).Raise();
    }
}
