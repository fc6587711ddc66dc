using Velmora.Channels;

namespace Velmora.Draggables;

/// <summary>The drop targets that a drag can end on. Of equally near targets, the one registered first wins.</summary>
public sealed class DropTargetsChannel : ObjectsChannel<DropTarget>
{
    public List<DropTarget> GetFilteredDropTargets(Draggable draggable) => [.. Objects.Where(target => target.CanDrop(draggable))];

    public DropTarget? GetFilteredClosestDropTarget(Draggable draggable) =>
        GetFilteredDropTargets(draggable).NearestTo(draggable.Transform.Position);

    public DropTarget? GetClosestDropTarget(Draggable draggable) => Objects.NearestTo(draggable.Transform.Position);
}

public sealed class DropTargetChannelObject : ChannelObject<DropTargetsChannel, DropTarget>;

public sealed class DropTargetsChannelSetup : ObjectsChannelSetup<DropTargetsChannel, DropTarget>;
