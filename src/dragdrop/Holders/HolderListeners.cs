namespace Velmora.Draggables;

/// <summary>For components on a draggable's object or below it: a holder has taken the draggable.</summary>
public interface IDropTargetHolderHeldListener
{
    void OnDropTargetHolderHeld(DropTarget dropTarget);
}

/// <summary>Likewise: the draggable has come to rest in its holder.</summary>
public interface IDropTargetHolderPlacedListener
{
    void OnDropTargetHolderPlacedCallback(DropTarget dropTarget);
}

/// <summary>Likewise: the holder has let the draggable go.</summary>
public interface IDropTargetHolderRemovedListener
{
    void OnDropTargetHolderRemoved(DropTarget dropTarget);
}
