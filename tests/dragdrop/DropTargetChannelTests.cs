/*
 * Checks which target a channel picks as the closest, with and without asking whether it can be
 * selected, and which target's drops a holder listens to. The second test raises the drop events
 * by hand, so no pointer is involved.
 */
using Velmora.Draggables;

namespace Skeinwork.Tests.DragDropTests;

public sealed class DropTargetChannelTests : IDisposable
{
    readonly DragTable table = new();

    public void Dispose() => table.Dispose();

    [Fact]
    public void Only_the_filtered_query_passes_over_a_target_that_refuses()
    {
        var (piece, targets) = (table.AddPiece(0, 0), new DropTargetsChannel());
        var (far, near) = (table.AddSlot("far", 4, 0).DropTarget, table.AddSlot("near", 2, 0).DropTarget);
        // Fills the new channel by a search of the scene; AddSlot has registered both targets only
        // with the table's own channel.
        table.Add(new DropTargetsChannelSetup { objectsChannel = targets, autoFindInScene = true });
        near.SetCanSelect(false);
        Assert.Equal((near, far), (targets.GetClosestDropTarget(piece), targets.GetFilteredClosestDropTarget(piece)));
        far.SetCanSelect(false);
        Assert.Null(targets.GetFilteredClosestDropTarget(piece));
    }

    [Fact]
    public void A_holder_that_is_given_another_target_takes_drops_only_from_that()
    {
        var (piece, shared, former) = (table.AddPiece(0, 0), new DropTargetHolderChannel(), new DropTarget());
        var holder = table.AddHolder(new FreeDropTargetHolder { dropTarget = former, channel = shared }, new("tray"), 1);
        shared.Holder!.SetDropTarget(table.Add(new DropTarget()));
        // Raised on the replaced target, this must go unheard, which shows that the holder has let
        // go of it.
        former.OnDroppedHere.Raise(new(piece, former));
        Assert.False(holder.HasDraggable(piece));
        holder.DropTarget.OnDroppedHere.Raise(new(piece, holder.DropTarget));
        Assert.True(holder.HasDraggable(piece));
    }
}
