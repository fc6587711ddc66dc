/*
 * Finds out who holds a draggable by asking the registered holders in turn through HasDraggable,
 * and keeps no record of its own. GetHolderByDraggable does that search, and the lookups and the
 * removal by draggable build on it, so a draggable that nobody holds gives null or false.
 */
using Velmora.Channels;

namespace Velmora.Draggables;

/// <summary>A shared list of holders, which knows who holds what.</summary>
public abstract class BaseDropTargetHoldersChannel<THolder> : ObjectsChannel<THolder> where THolder : BaseDropTargetHolder
{
    public THolder? GetHolderByDraggable(Draggable draggable) => Objects.FirstOrDefault(holder => holder.HasDraggable(draggable));

    public bool HasDraggableHolder(Draggable draggable) => GetHolderByDraggable(draggable) is not null;

    public bool TryRemoveDraggable(Draggable draggable)
    {
        var holder = GetHolderByDraggable(draggable);
        // Goes through the holder's own Remove, so its listeners hear of the removal just as after
        // a drop elsewhere.
        holder?.Remove(draggable);
        return holder is not null;
    }

    /// <summary>For a draggable that ought to be held: it is an error when it is not.</summary>
    public THolder? GetDraggableHolder(Draggable draggable)
    {
        var holder = GetHolderByDraggable(draggable);
        if (holder is null) World.Log.Error($"No holder has the draggable '{draggable.Name}'.");
        return holder;
    }

    /// <summary>
    /// Gives null without an error when the holder is of another kind than T; the error is only for
    /// a draggable that nobody holds.
    /// </summary>
    public T? GetDraggableHolder<T>(Draggable draggable) where T : BaseDropTargetHolder => GetDraggableHolder(draggable) as T;

    public List<THolder> GetActiveHolders() => [.. Objects.Where(holder => holder.SceneObject.IsActiveInScene)];
}

public abstract class BaseDropTargetHolderChannelObject<TChannel, THolder> : ChannelObject<TChannel, THolder>
    where TChannel : BaseDropTargetHoldersChannel<THolder> where THolder : BaseDropTargetHolder;

public abstract class BaseDropTargetHoldersChannelSetup<TChannel, THolder> : ObjectsChannelSetup<TChannel, THolder>
    where TChannel : BaseDropTargetHoldersChannel<THolder> where THolder : BaseDropTargetHolder;
