namespace Velmora.Draggables;

/// <summary>Whatever a press can hit in order to select a draggable.</summary>
public interface IDraggableDelegate
{
    Draggable? TargetDraggable { get; }

    /// <summary>The bounds of the collision shape on this component's own object.</summary>
    Bounds HitBounds { get; }
}
