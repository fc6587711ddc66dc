namespace Velmora.Utils;

/// <summary>Turns what the pointer does on this object's collision shapes into scene events.</summary>
public sealed class OnClickSceneObjectListener : Component, IShapePointerListener
{
    public readonly SceneEvent OnMouseDownEvent = new(), OnMouseUpEvent = new(), OnMouseDragEvent = new();
    public readonly SceneEvent OnMouseEnterEvent = new(), OnMouseExitEvent = new(), OnMouseOverEvent = new();

    /// <summary>The press ended over the object, where it began.</summary>
    public readonly SceneEvent OnMouseUpAsButtonEvent = new();

    public void AtPointer(ShapePointerEvent happened) => EventFor(happened).Raise();

    SceneEvent EventFor(ShapePointerEvent happened) => happened switch
    {
        ShapePointerEvent.Entered => OnMouseEnterEvent,
        ShapePointerEvent.Hovering => OnMouseOverEvent,
        ShapePointerEvent.Exited => OnMouseExitEvent,
        ShapePointerEvent.Pressed => OnMouseDownEvent,
        ShapePointerEvent.Dragged => OnMouseDragEvent,
        ShapePointerEvent.Clicked => OnMouseUpAsButtonEvent,
        _ => OnMouseUpEvent,
    };
}
