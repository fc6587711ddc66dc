/*
 * Checks how holders take, place, lose and report pieces. Each test gets a fresh table with a slot
 * at (-2, 0) and a piece three units behind it, and the slot's events are written to Heard from
 * the start. Some tests call Hold directly; others drag with the pointer and let time run, since a
 * transfer that is not immediate takes a while.
 */
using Velmora.Draggables;
using static Skeinwork.Tests.DragDropTests.DragTable;

namespace Skeinwork.Tests.DragDropTests;

public sealed class HolderTests : IDisposable
{
    readonly DragTable table = new();
    readonly DefaultDropTargetHolder home;
    readonly Draggable piece;

    public HolderTests()
    {
        (home, piece) = (table.AddSlot("home", -2, 0), table.AddPiece(-2, 3));
        table.HearHolder(home);
    }

    public void Dispose() => table.Dispose();

    [Fact]
    public void An_immediate_hold_is_placed_before_it_is_held()
    {
        // No time is run afterwards: both events and the final position must be there when Hold
        // returns.
        home.Hold(piece, immediate: true);

        Assert.Equal(["home placed", "home held"], table.Heard);
        AssertNear(home.Transform.Position, piece.Transform.Position);
    }

    [Theory]
    [InlineData(false, "")]
    [InlineData(true, "home placed")]
    public void A_piece_dropped_on_nothing_returns_once_however_often_it_was_held(bool announce, string expected)
    {
        home.triggerPlacedEventOnDropped = announce;
        home.Hold(piece, immediate: true);
        // The second Hold of the same piece would, if it subscribed again, make the drop below
        // announce the return twice.
        home.Hold(piece, immediate: true);
        table.Heard.Clear();

        // Nothing lies at (3, 3), as the slot reaches only 0.75 from its centre, so the piece has
        // to go back.
        table.Drag(table.At(-2, 0), table.At(3, 3));
        Assert.True(home.IsDraggablePlacing);
        table.RunUntil(() => home.IsDraggablePlaced, 0.5f);

        Assert.Equal(expected, string.Join(", ", table.Heard));
        AssertNear(home.Transform.Position, piece.Transform.Position);
    }

    [Fact]
    public void Grabbing_a_piece_on_its_way_in_stops_the_transfer()
    {
        // At one unit a second without easing, the piece has gone from z = 3 to z = 2 after one
        // second.
        home.transferer = new ToLocalZeroTransferer { useStaticSpeed = true, speed = 1, customEase = Ease.Linear };
        home.Hold(piece, immediate: false);
        table.Run(1);
        AssertNear(new(-2, 0, 2), piece.Transform.Position);

        table.PointerDown(table.At(-2, 2));
        table.MovePointer(table.At(3, 3));
        // The two units left would have taken two seconds, so three are enough for a transfer
        // still running to show itself as "home placed".
        table.Run(3);

        Assert.Equal(["home held"], table.Heard);
        AssertNear(new(3, 0, 3), piece.Transform.Position);
    }

    [Fact]
    public void Removing_a_piece_that_was_replaced_keeps_the_one_that_replaced_it()
    {
        var newcomer = table.AddPiece(0, 0);
        home.Hold(piece, immediate: true);
        home.Hold(newcomer, immediate: true);

        // The piece is no longer the current one, so removing it must not empty the slot.
        home.Remove(piece);

        Assert.Same(newcomer, home.CurrentDraggable);
    }

    [Fact]
    public void The_channel_finds_holders_by_piece_and_by_distance()
    {
        var hidden = table.AddSlot("hidden", 0, 0);
        var holders = new DropTargetHoldersChannel();
        // Home and "as far" are both 2 from the origin; with the nearer one inactive, the tie goes
        // to home, which was added earlier.
        holders.AddMultiple([hidden, home, table.AddSlot("as far", 2, 0)]);
        hidden.SceneObject.Deactivate();
        home.Hold(piece, immediate: true);

        Assert.Same(hidden, holders.GetClosestDropTargetHolder(Vector3.Zero));
        Assert.Same(home, holders.GetClosestActiveDropTargetHolder(Vector3.Zero));
        Assert.Same(home, holders.GetDraggableHolder<DefaultDropTargetHolder>(piece));
        Assert.True(holders.TryRemoveDraggable(piece));
        Assert.False(holders.TryRemoveDraggable(piece));

        // The failing lookup returns null and also logs an error, which is tolerated beforehand.
        table.Tolerate("No holder");
        Assert.Null(holders.GetDraggableHolder(piece));
        Assert.True(table.Logged(LogKind.Error, "No holder"));
    }

    [Fact]
    public void A_free_holder_lets_pieces_down_where_they_were_dropped()
    {
        // The tray covers x from 0 to 4 and z from -2 to 2, one unit below the table's top. A
        // piece dropped at (1, 1) keeps x and z and sinks to y = -1.
        var tray = table.AddHolder(new FreeDropTargetHolder { dropTarget = new(), maxDraggableCount = 1 }, new("tray", new(2, -1, 0)), 4);
        var second = table.AddPiece(0, 3);
        table.HearHolder(tray);

        table.Drag(table.At(-2, 3), table.At(1, 1));
        table.Run(0.4f);
        AssertNear(new(1, -1, 1), piece.Transform.Position);
        Assert.Equal(["tray held", "tray placed", "tray hold placed"], table.Heard);
        // With a maximum of 1, one piece leaves the tray unoccupied; the second, dropped below,
        // makes it occupied.
        Assert.False(tray.IsOccupied);

        table.Drag(table.At(0, 3), table.At(3, -1));
        Assert.True(tray.IsOccupied);

        tray.RemoveAll();
        Assert.False(tray.HasDraggable(piece) || tray.HasDraggable(second));
    }

    [Fact]
    public void A_delegate_listener_follows_a_target_that_is_set_later()
    {
        var part = new DraggableDelegate();
        var listener = new DraggableDelegateListener { draggableDelegate = part };
        table.Add(new SceneObject("part", new(3, 0, 0), layer: PieceLayer) { part, listener, new CollisionBox() });
        table.Hear(listener.OnSelected, "selected");

        table.Click(table.At(3, 0));
        part.SetTargetDraggable(piece);
        // Setting the same target again must not subscribe twice, or one click would be heard as
        // two. The click before any target was set is not heard.
        part.SetTargetDraggable(piece);
        table.Click(table.At(3, 0));

        Assert.Equal(["selected"], table.Heard);
    }
}
