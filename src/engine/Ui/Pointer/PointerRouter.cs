/*
 * Route compares the pointer with what the fields remember from earlier calls: the hovered object,
 * the holder of the press and whether it is dragging. It updates the hover first, then handles a
 * press or a move, then a release, and last the wheel. Drag events go to the holder wherever the
 * pointer is. Send delivers every event, to the running listeners of one object.
 */
namespace Skeinwork.Engine;

/// <summary>Turns each frame's pointer state into events for the objects under it.</summary>
sealed class PointerRouter(World world)
{
    /// <summary>In design units: how far a press may wander and still be a click on something in a list.</summary>
    const float DragThreshold = 18;

    SceneObject? hovered, pressed;
    Vector2 pressedAt, lastPosition;
    bool dragging;

    Input Input => world.Input;

    public void Route(SceneObject? hit)
    {
        var target = ListenerAbove(hit);
        // During a drag only the object being dragged can be hovered. When the pointer is lost,
        // Release clears the hover instead.
        if (!Input.PointerLost) Hover(dragging && target != pressed ? null : target);
        if (Input.PointerPressed) Press(target);
        else if (pressed is not null && Input.Pointer != lastPosition) Move(pressed);
        if (Input.PointerReleased) Release(target);
        // The nearest scroll view above the hit outranks a closer listener, so the wheel scrolls a
        // list even over its buttons.
        if (Input.Wheel != 0) Send(hit?.FindAbove<ScrollView>()?.SceneObject ?? target, PointerEventKind.Wheel);
        lastPosition = Input.Pointer;
    }

    static SceneObject? ListenerAbove(SceneObject? node)
    {
        if (node is null || HitTest.Listens(node)) return node;
        return node.Find<UiCanvas>() is null ? ListenerAbove(node.Transform.Parent?.SceneObject) : null;
    }

    void Hover(SceneObject? target)
    {
        if (target == hovered) return;
        Send(hovered, PointerEventKind.Exit);
        Send(hovered = target, PointerEventKind.Enter);
    }

    void Press(SceneObject? target)
    {
        (pressed, pressedAt) = (target, Input.Pointer);
        if (world.Ui.Focus is { } field && field.SceneObject != target) world.Log.Guard(field.EndEditing);
        Send(target, PointerEventKind.Down);
    }

    void Move(SceneObject held)
    {
        if (!dragging)
        {
            bool keeps = held.Components.Any(component => component is IPointerListener { KeepsDrag: true });
            // The threshold is scaled to screen pixels: at a canvas scale of 0.5 it is 9.
            if (!keeps && Vector2.Distance(Input.Pointer, pressedAt) < DragThreshold * (held.FindAbove<UiCanvas>()?.Scale ?? 1)) return;
            if (!keeps && ScrollerFor(held) is { } scroller && scroller != held)
            {
                // The scroll view takes over the press: the first object gets Up but no Click, and
                // the drag events that follow go to the scroll view.
                Send(held, PointerEventKind.Up);
                Hover(null);
                pressed = scroller;
            }
            dragging = true;
            Send(pressed, PointerEventKind.DragStart);
        }
        Send(pressed, PointerEventKind.Drag);
    }

    /// <summary>The nearest scroll view that runs the way the pointer went.</summary>
    SceneObject? ScrollerFor(SceneObject? node)
    {
        if (node?.FindAbove<ScrollView>() is not { } view) return null;
        // A tie counts as vertical: travel of (20, 20) makes the comparison false, which matches a
        // view that is not Horizontal.
        var travel = Vector2.Abs(Input.Pointer - pressedAt);
        bool runsThatWay = view.Horizontal == travel.X > travel.Y;
        return view.IsRunning && runsThatWay ? view.SceneObject : ScrollerFor(view.Transform.Parent?.SceneObject);
    }

    void Release(SceneObject? target)
    {
        var (held, dragged) = (pressed, dragging);
        (pressed, dragging) = (null, false);
        Send(held, PointerEventKind.Up);
        if (dragged) Send(held, PointerEventKind.DragEnd);
        // A lost pointer ends the press with Up, and DragEnd if it was dragging, but without a
        // Click.
        if (Input.PointerLost) Hover(null);
        else if (held == target) Send(held, PointerEventKind.Click);
    }

    /// <summary>The listeners are fixed beforehand: one that closes the panel must not rob its neighbours of the click.</summary>
    void Send(SceneObject? target, PointerEventKind kind)
    {
        if (target is null) return;
        var pointer = new PointerEvent(Input.Pointer, pressedAt, Input.Wheel);
        foreach (var listener in target.Components.Where(component => component.IsRunning).OfType<IPointerListener>().ToArray())
            if (target.IsAlive) world.Log.Guard(() => listener.AtPointer(kind, pointer));
    }
}
