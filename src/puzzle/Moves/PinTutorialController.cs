/*
 * Waits a frame, then teaches with the pin in sourceHolder, or with the next one held there if it
 * is empty. Teach bars the other pins from dragging, ties selection to the pin's grabs and drops,
 * and starts the hand towards targetHolder.
 */
using Velmora.Draggables;
using Velmora.Tutorials;
using Velmora.Utils;

namespace Velmora.Skeinwork;

/// <summary>Teaches the first move: only one pin can be picked up, and a hand shows where it should go.</summary>
public sealed class PinTutorialController : Component
{
    public required PinsChannel pinsChannel;
    public required AssistHandAnimLooper handLooper;
    public required DefaultDropTargetHolder sourceHolder, targetHolder;

    PinEntity? currentPin;

    public override int ExecutionOrder => 999999999;

    protected override void AtStart() => RunRoutine(SetUpNextFrame());

    IEnumerable<Wait> SetUpNextFrame()
    {
        yield return Wait.NextFrame;
        if (sourceHolder.IsOccupied) Teach(sourceHolder.CurrentDraggable);
        else WhileAlive(sourceHolder.OnHeld, held => Teach(held.Draggable));
    }

    void Teach(Draggable? draggable)
    {
        // The pin may be held again after a drop; skipping it keeps the handlers below from being
        // added twice.
        if (PinEntity.Of(draggable) is not { } pin || pin == currentPin) return;
        currentPin = pin;
        // This reaches only the pins listed at this moment, not those that join later.
        foreach (var other in pinsChannel.Objects.Where(other => other != pin)) other.Draggable.SetCanDrag(false);

        WhileAlive(pin.Draggable.OnGrabbed, _ => HandOver(pin, grabbed: true));
        WhileAlive(pin.Draggable.OnDropped, _ => HandOver(pin, grabbed: false));
        pin.Selector.SetCanSelect(true);
        handLooper.SetSourceAndTarget(pin.Transform, targetHolder.Transform);
        handLooper.StartMoving();
    }

    /// <summary>
    /// Grabbing turns the pin's own selector off and the one found below it on; dropping swaps them
    /// back. Without one below, only the pin's own changes.
    /// </summary>
    static void HandOver(PinEntity pin, bool grabbed)
    {
        pin.Selector.SetCanSelect(!grabbed);
        pin.SceneObject.FindBelow<ObjectSelector>()?.SetCanSelect(grabbed);
    }
}
