/*
 * Subscribes to one drop target when enabled and raises its selection and indicator events again
 * here, reducing each selection record to its draggable.
 */
namespace Velmora.Draggables;

/// <summary>Passes one drop target's events on to this object while it is enabled.</summary>
public sealed class DropTargetListener : Component
{
    public required DropTarget dropTarget;
    public readonly SceneEvent<Draggable> OnDropTargetSelected = new(), OnDropTargetUnselected = new();
    public readonly SceneEvent WhenEnabledIndicator = new(), WhenDisabledIndicator = new();

    protected override void AtEnable()
    {
        // The target is left out of the event because it is the dropTarget set on this listener.
        WhileEnabled(dropTarget.OnDropTargetSelected, args => OnDropTargetSelected.Raise(args.Draggable));
        WhileEnabled(dropTarget.OnDropTargetUnselected, args => OnDropTargetUnselected.Raise(args.Draggable));
        WhileEnabled(dropTarget.WhenEnabledIndicator, WhenEnabledIndicator.Raise);
        WhileEnabled(dropTarget.WhenDisabledIndicator, WhenDisabledIndicator.Raise);
    }
}
