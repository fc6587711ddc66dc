/*
 * Repeats the events of one draggable on the listener's own object, so that scene code can
 * subscribe here instead of on the draggable. A subclass names the source through a delegate, and
 * SubscribeOnce links the events as soon as that delegate has a target. The link lasts until the
 * listener is disabled, and enabling it again looks up the target anew.
 */
namespace Velmora.Draggables;

/// <summary>Passes one draggable's events on to this object while it is enabled.</summary>
public abstract class BaseDraggableListener : Component
{
    public readonly SceneEvent<DraggableEventParams> OnSelected = new(), OnGrabbed = new(), OnDragged = new();
    public readonly SceneEvent<DraggableDropEventParams> OnDropped = new(), OnDropTargetSelected = new(), OnDropTargetUnselected = new();
    public readonly SceneEvent<DraggableEventParams> OnUnselected = new(), OnUnselectedWithoutGrab = new();
    public readonly SceneEvent<DraggableEventParams> OnCanSelect = new(), OnCanNotSelect = new();

    public bool DidSubscribe { get; private set; }

    protected abstract IDraggableDelegate DraggableDelegate { get; }

    protected override void AtEnable() => SubscribeOnce();
    /// <summary>
    /// The links end with the disable, so the flag must fall too, or the next enable would
    /// subscribe to nothing.
    /// </summary>
    protected override void AtDisable() => DidSubscribe = false;

    protected void SubscribeOnce()
    {
        // Without a target the flag stays false, so a later call can still subscribe; once it is
        // set, further calls do nothing and no event arrives twice.
        if (DidSubscribe || DraggableDelegate.TargetDraggable is not { } source) return;

        DidSubscribe = true;
        WhileEnabled(source.OnSelected, OnSelected.Raise);
        WhileEnabled(source.OnGrabbed, OnGrabbed.Raise);
        // Raise takes the base record here, yet receives the drop record itself, so a receiver can
        // still test for that type.
        WhileEnabled(source.OnDragged, OnDragged.Raise);
        WhileEnabled(source.OnDropped, OnDropped.Raise);
        WhileEnabled(source.OnDropTargetSelected, OnDropTargetSelected.Raise);
        WhileEnabled(source.OnDropTargetUnselected, OnDropTargetUnselected.Raise);
        WhileEnabled(source.OnUnselected, OnUnselected.Raise);
        WhileEnabled(source.OnUnselectedWithoutGrab, OnUnselectedWithoutGrab.Raise);
        WhileEnabled(source.OnCanSelect, OnCanSelect.Raise);
        WhileEnabled(source.OnCanNotSelect, OnCanNotSelect.Raise);
    }
}

public sealed class DraggableListener : BaseDraggableListener
{
    public required Draggable draggable;

    protected override IDraggableDelegate DraggableDelegate => draggable;
}

/// <summary>Follows the first draggable that a delegate is given, even when that comes after enabling.</summary>
public sealed class DraggableDelegateListener : BaseDraggableListener
{
    public required DraggableDelegate draggableDelegate;

    protected override IDraggableDelegate DraggableDelegate => draggableDelegate;

    protected override void AtEnable()
    {
        base.AtEnable();
        // If the delegate is given null, then A, then B, this follows A and ignores B until it is
        // disabled and enabled again.
        WhileEnabled(draggableDelegate.OnSetTargetDraggable, _ => SubscribeOnce());
    }
}
