namespace Skeinwork.Engine;

public enum ShapePointerEvent
{
    Entered,

    /// <summary>Every frame in which the pointer is over the object, pressed or not.</summary>
    Hovering,

    Exited,
    Pressed,

    /// <summary>Every later frame of a press that began on the object, wherever the pointer is.</summary>
    Dragged,

    /// <summary>The press ends over the object that it began on. <see cref="Released"/> follows.</summary>
    Clicked,

    Released,
}

/// <summary>
/// A component that hears, while it is enabled, what the pointer does on its object's shapes as the main camera sees them.
/// Solid shapes in front hide the object; the UI, and trigger volumes that nobody listens on, do not.
/// </summary>
public interface IShapePointerListener
{
    void AtPointer(ShapePointerEvent happened);
}

/// <summary>Follows the pointer over the shapes, once a frame.</summary>
sealed class ShapePointer(World world)
{
    SceneObject? hovered, pressed;

    public void Update()
    {
        var under = ObjectUnderPointer();
        if (under != hovered)
        {
            Tell(hovered, ShapePointerEvent.Exited);
            Tell(hovered = under, ShapePointerEvent.Entered);
        }

        Tell(under, ShapePointerEvent.Hovering);
        var input = world.Input;
        if (input.PointerPressed) Tell(pressed = under, ShapePointerEvent.Pressed);
        else if (input.PointerHeld) Tell(pressed, ShapePointerEvent.Dragged);
        if (!input.PointerReleased) return;

        if (under == pressed && !input.PointerLost) Tell(pressed, ShapePointerEvent.Clicked);
        Tell(pressed, ShapePointerEvent.Released);
        pressed = null;
    }

    SceneObject? ObjectUnderPointer()
    {
        if (!world.Physics.Shapes.Owners.Exists(static owner => Listens(owner.SceneObject)) || Camera.Main is not { } camera) return null;

        foreach (var hit in world.Physics.Cast(camera.RayThrough(world.Input.Pointer), 0, LayerMask.All, float.MaxValue))
            if (!hit.Shape.IsTrigger || Listens(hit.Shape.SceneObject)) return hit.Shape.SceneObject;

        return null;
    }

    static bool Listens(SceneObject sceneObject) => sceneObject.Find<IShapePointerListener>() is not null;

    void Tell(SceneObject? target, ShapePointerEvent happened)
    {
        for (var i = 0; i < target?.Components.Count; i++)
            if (target.Components[i] is IShapePointerListener listener and Component { IsRunning: true })
                world.Log.Guard(static call => call.listener.AtPointer(call.happened), (listener, happened));
    }
}
