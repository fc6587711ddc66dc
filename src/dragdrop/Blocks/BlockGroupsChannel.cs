using Velmora.Channels;

namespace Velmora.Draggables;

/// <summary>A shared list of pieces.</summary>
public sealed class BlockGroupsChannel : ObjectsChannel<BlockGroup>
{
    /// <summary>The pieces that lie on a grid.</summary>
    public List<BlockGroup> FilledBlockGroups => [.. Objects.Where(piece => piece.HasCurrentBlockSlots)];

    public List<BlockGroup> GetCanDragBlockGroupsOnBlockGrid() => FilledBlockGroups.FindAll(piece => piece.draggable.CanDrag);
}

public sealed class BlockGroupsChannelSetup : ObjectsChannelSetup<BlockGroupsChannel, BlockGroup>;
