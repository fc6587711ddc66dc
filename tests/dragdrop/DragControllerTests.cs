/*
 * Tests the controller that turns pointer input into taps, grabs and drops, together with the
 * holders, listeners and transform updaters around it. The constructor puts a piece in the slot
 * "home" at x -2 and leaves "away" at x 2 empty. Tests play input through a DragTable, and what
 * the channel and holders report gathers as text in table.Heard, whose order matters. Setting
 * inPhysicsStep checks the drag when it advances by physics steps.
 */
using Velmora.Draggables;
using static Skeinwork.Tests.DragDropTests.DragTable;

namespace Skeinwork.Tests.DragDropTests;

public sealed class DragControllerTests : IDisposable
{
    readonly DragTable table = new();
    readonly DefaultDropTargetHolder home, away;
    readonly Draggable piece;
    bool indicatorShown;

    public DragControllerTests()
    {
        (home, away, piece) = (table.AddSlot("home", -2, 0), table.AddSlot("away", 2, 0), table.AddPiece(-2, 0));
        home.Hold(piece, immediate: true);
        away.DropTarget.WhenEnabledIndicator.Add(() => indicatorShown = true);
        away.DropTarget.WhenDisabledIndicator.Add(() => indicatorShown = false);
        // Comes after the hold above, so that nothing the setup raises can stand at the head of
        // table.Heard.
        table.HearChannel();
    }

    public void Dispose() => table.Dispose();

    [Fact]
    public void A_slot_that_is_taken_just_before_the_release_refuses_the_drop()
    {
        var other = table.AddPiece(0, 3);
        table.PointerDown(table.At(-2, 0));
        table.MovePointer(table.At(2, 0), 0.2f);
        // Away is filled while the piece already hovers over it, so acceptance has to be checked
        // again at the release. No time runs before the check, so the piece must belong to home at
        // once.
        away.Hold(other, immediate: true);
        table.PointerUp();

        Assert.Equal((piece, other), (home.CurrentDraggable, away.CurrentDraggable));
    }

    /// <summary>
    /// In both modes the listeners on the piece and the target hear grab, over and off before the
    /// channel does. "away placed" follows the unselect, because the piece still has to settle from
    /// x 2.3 to 2 during the run.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_drag_to_another_slot_raises_every_event_in_order(bool inPhysicsStep)
    {
        table.Controller.inPhysicsStep = inPhysicsStep;
        table.HearHolder(home);
        table.HearHolder(away);
        var listener = table.Add(new DraggableListener { draggable = piece });
        table.Hear(listener.OnGrabbed, "piece grabbed");
        table.Hear(listener.OnDropTargetSelected, "piece over");
        table.Hear(listener.OnDropTargetUnselected, "piece off");
        table.Hear(table.Add(new DropTargetListener { dropTarget = away.DropTarget }).OnDropTargetSelected, "away under");
        table.Add(new DraggablesControllerListener
        {
            draggablesControllerChannel = table.Channel,
            OnDropSceneObject = { (dropped, target) => table.Heard.Add($"{dropped} in {target}") },
        });

        table.Drag(table.At(-2, 0), table.At(2.3f, 0));
        table.Run(0.5f);

        Assert.Equal(
            [
                "select", "piece grabbed", "grab", "away under", "piece over", "over away",
                "home removed", "home to away", "away held", "drop on away", "piece in away", "piece off", "off away", "unselect",
                "away placed", "away hold placed",
            ],
            table.Heard);
        AssertNear(new(2, 0, 0), piece.Transform.Position);
        Assert.True(home.IsEmpty && away.IsDraggablePlaced);
    }

    /// <summary>
    /// Travel of 0.35 against 0.4 stays a tap and 0.45 grabs. A threshold of 0 is met without any
    /// travel, so even a still press grabs. Letting go over the piece's own slot is heard as "drop
    /// on nothing".
    /// </summary>
    [Theory]
    [InlineData(0.4f, 0.35f, "select, tap, unselect")]
    [InlineData(0.4f, 0.45f, "select, grab, drop on nothing, unselect")]
    [InlineData(0, 0, "select, grab, drop on nothing, unselect")]
    public void A_press_grabs_once_it_has_travelled_the_threshold(float threshold, float travel, string expected)
    {
        table.Controller.SetDragThreshold(threshold);

        table.Drag(table.At(-2, 0), table.At(-2, travel));

        Assert.Equal(expected, string.Join(", ", table.Heard));
    }

    [Fact]
    public void A_target_is_only_tapped_when_no_piece_is_in_the_way_even_a_fixed_one()
    {
        piece.SetCanDrag(false);

        table.Click(table.At(-2, 0));
        table.Click(table.At(2, 0));
        table.Click(table.At(0, 3));

        Assert.Equal(["tap away"], table.Heard);
    }

    [Theory]
    [InlineData(false, "")]
    [InlineData(true, "select, tap, unselect")]
    public void A_press_on_the_ui_only_reaches_a_piece_when_the_ui_is_ignored(bool ignoreUi, string expected)
    {
        table.Controller.ignorePointerOverUI = ignoreUi;
        table.Add(new SceneObject("Canvas") { new UiCanvas(), new SceneObject("Cover") { new Image { BlocksPointer = true } }.Fill() });

        table.Click(table.At(-2, 0));

        Assert.Equal(expected, string.Join(", ", table.Heard));
    }

    [Fact]
    public void A_press_under_a_cover_that_lifts_before_the_next_physics_step_takes_up_nothing()
    {
        table.Controller.inPhysicsStep = true;
        var cover = new SceneObject("Cover") { new Image { BlocksPointer = true } }.Fill();
        table.Add(new SceneObject("Canvas") { new UiCanvas(), cover });

        table.PointerDown(table.At(-2, 0));
        // The cover is gone by the time a physics step handles the press, so whether the UI blocks
        // it has to be settled when the press arrives.
        cover.Deactivate();
        table.MovePointer(table.At(2, 0), 0.2f);
        table.PointerUp();

        Assert.Empty(table.Heard);
        Assert.Same(piece, home.CurrentDraggable);
    }

    /// <summary>
    /// At x 2.6 the slot "closed" is nearest but cannot be selected, which leaves "near" at a
    /// distance of 0.4 and "away" at 0.6.
    /// </summary>
    [Fact]
    public void Of_overlapping_targets_the_nearest_that_accepts_is_chosen()
    {
        table.AddSlot("closed", 2.6f, 0).DropTarget.SetCanSelect(false);
        table.AddSlot("near", 3, 0);

        table.Drag(table.At(-2, 0), table.At(2.6f, 0), seconds: 0);

        Assert.Contains("drop on near", table.Heard);
    }

    /// <summary>
    /// Each way out must give the same events, with "off away" before a single "drop on nothing".
    /// The filter and the listener act only once time runs, hence the run before the checks. The
    /// final PointerUp comes after the drag has ended and must add nothing.
    /// </summary>
    [Theory]
    [InlineData("cancel")]
    [InlineData("filter")]
    [InlineData("controller off")]
    [InlineData("controller off in a listener")]
    [InlineData("pointer lost")]
    [InlineData("piece destroyed")]
    public void A_drag_that_is_cut_short_ends_once_and_leaves_nothing_behind(string how)
    {
        table.PointerDown(table.At(-2, 0));
        table.MovePointer(table.At(2, 0), 0.1f);
        Assert.True(indicatorShown);

        if (how == "cancel") table.Controller.CancelDrag();
        if (how == "filter") piece.dragCancelFilters.Add(new OccupationDropTargetFilter { holder = home });
        if (how == "controller off") table.Controller.Disable();
        if (how == "controller off in a listener") table.Channel.OnDrag.Add(_ => table.Controller.Disable());
        if (how == "pointer lost") table.Send(new InputEvent.PointerReleased(Lost: true));
        if (how == "piece destroyed") piece.SceneObject.Destroy();
        table.Run(0.5f);
        table.PointerUp();

        Assert.Equal(["select", "grab", "over away", "off away", "drop on nothing", "unselect"], table.Heard);
        Assert.False(indicatorShown || piece.IsGrabbed || away.IsOccupied || home.IsDraggablePlacing);
        Assert.Null(table.Channel.CurrentDraggable);
        Assert.Equal(piece.IsAlive, home.IsOccupied);
        if (piece.IsAlive) AssertNear(new(-2, 0, 0), piece.Transform.Position);
    }

    /// <summary>
    /// The switch-off happens inside the drop, from OnHeld. The drag still closes with "off away"
    /// and "unselect", but without the "drop on nothing" that a switch-off in mid-drag brings.
    /// </summary>
    [Fact]
    public void A_controller_that_is_switched_off_by_a_drop_does_not_drop_again()
    {
        away.OnHeld.Add(_ => table.Controller.Disable());

        table.Drag(table.At(-2, 0), table.At(2, 0));

        Assert.Equal(["select", "grab", "over away", "drop on away", "off away", "unselect"], table.Heard);
    }

    [Fact]
    public void A_release_and_a_new_press_between_two_physics_steps_are_kept_apart()
    {
        var second = table.AddPiece(0, 3);
        table.Controller.inPhysicsStep = true;
        table.PointerDown(table.At(-2, 0));
        table.RunFrames();
        table.MovePointer(table.At(2, 0), 0.1f);
        table.RunFrames(2);

        // Frames this short let the release and the new press fall between two steps. If the press
        // overwrote the release, the first piece would not reach away.
        table.FrameTime = 0.001f;
        table.PointerUp();
        table.PointerDown(table.At(0, 3));
        table.Run(0.1f);

        Assert.Same(piece, away.CurrentDraggable);
        Assert.Same(second, table.Channel.CurrentDraggable);
    }

    [Fact]
    public void In_physics_steps_a_drag_makes_the_same_steps_at_any_frame_rate()
    {
        var (fast, slow) = (StepsOfADrag(frameTime: 1 / 240f, waitFirst: 0.013f), StepsOfADrag(frameTime: 1 / 15f, waitFirst: 0.1f));

        // Counts are compared first because Zip stops at the shorter list. The last check makes
        // sure the piece was seen on its way, since two drags that jumped straight to the end
        // would match as well.
        Assert.Equal(fast.Count, slow.Count);
        Assert.All(fast.Zip(slow), pair => AssertNear(pair.First, pair.Second));
        Assert.Contains(fast, point => point.X is > -1.5f and < 1.5f);
    }

    /// <summary>Where the piece is in each physics step of its drag, with the piece trailing after the pointer.</summary>
    static List<Vector3> StepsOfADrag(float frameTime, float waitFirst)
    {
        using var table = new DragTable { FrameTime = frameTime };
        (table.Controller.inPhysicsStep, table.Updater.lerpPosition, table.Updater.moveTime) = (true, true, 10);
        var (home, piece) = (table.AddSlot("home", -2, 0), table.AddPiece(-2, 0));
        home.Hold(piece, immediate: true);
        List<Vector3> steps = [];
        table.Add(new StepWatcher(() =>
        {
            if (table.Channel.IsDraggingObject) steps.Add(piece.Transform.Position);
        }));

        // The press falls at a different moment between two steps in each world.
        table.Run(waitFirst);
        table.Drag(table.At(-2, 0), table.At(2, 1), seconds: 0.4f);
        table.Run(0.2f);
        return steps;
    }

    sealed class StepWatcher(Action watch) : Component
    {
        public override int ExecutionOrder => 2;

        protected override void EachPhysicsStep() => watch();
    }

    [Fact]
    public void The_drag_point_is_locked_then_offset_then_clamped()
    {
        (table.Controller.zLocked, table.Controller.lockedAxis) = (true, new(9, 9, 0));
        piece.dragOffset = table.Add(new SceneObject("Offset", new(0, 3, 0))).Transform;
        piece.transformUpdater.dragPositionClampers.Add(new DistanceLimitedDragPositionClamper { maxDistance = 2.5f });

        table.PointerDown(table.At(-2, 0));
        table.MovePointer(table.At(2, 3));

        // The pointer asks for (2, 0, 3), locking z gives (2, 0, 0) and the offset gives (2, 3,
        // 0). That is 5 away from the start at (-2, 0, 0), so the limit of 2.5 halves the way.
        // Clamping before the offset would end at (0.5, 3, 0).
        AssertNear(new(0, 1.5f, 0), piece.Transform.Position);
    }

    [Fact]
    public void Beyond_the_surface_the_piece_waits_unless_a_helper_surface_leads_back_to_it()
    {
        table.PointerDown(table.At(-2, 0));
        table.MovePointer(table.At(0, 4));
        table.MovePointer(table.At(1, 7));
        AssertNear(new(0, 0, 4), piece.Transform.Position);

        // The box is 1 high and centred at y -0.6, so its top lies at -0.1. From the pointer's hit
        // there, the helper ray runs along -Z until it meets the edge of the surface at z 5.
        table.Add(new SceneObject("Helper", new(0, -0.6f, 0), layer: 9) { new CollisionBox { Size = new(99, 1, 99) } });
        (table.Controller.raycaster.helperSurfaceMask, table.Controller.raycaster.helperRayDirection) = (LayerMask.Of(9), -Vector3.UnitZ);
        table.RunFrames();
        AssertNear(new(1, -0.1f, 5), piece.Transform.Position);
    }

    /// <summary>
    /// With the pointer at (2, 0) the offset holds the piece at (2, 5, 2). The pointer's own ray
    /// finds "away", a ray straight down from the piece finds "below", and the line of sight
    /// through the raised piece meets the table farther back, at "behind".
    /// </summary>
    [Theory]
    [InlineData(DraggableDropRayMode.MouseScreenPoint, "drop on away")]
    [InlineData(DraggableDropRayMode.SurfaceNormalDown, "drop on below")]
    [InlineData(DraggableDropRayMode.DraggableScreenPoint, "drop on behind")]
    public void The_drop_ray_mode_decides_what_a_carried_piece_is_over(DraggableDropRayMode mode, string expected)
    {
        table.AddSlot("below", 2, 2);
        table.AddSlot("behind", 2.67f, 4.33f);
        (piece.dropRayMode, piece.dragOffset) = (mode, table.Add(new SceneObject("Offset", new(0, 5, 2))).Transform);

        table.Drag(table.At(-2, 0), table.At(2, 0));

        Assert.Contains(expected, table.Heard);
    }

    [Fact]
    public void The_default_updater_trails_the_point_and_tilts_no_further_than_its_limit()
    {
        piece.transformUpdater = new DefaultDraggableTransformUpdater { wobbleTime = 50 };
        table.RunFrames();

        // Calls the updater directly, without a drag. Of the 10 units from x -2 to 8, the piece
        // covers 3 in this one call.
        piece.UpdateTransform(new(8, 0, 0));

        AssertNear(new(1, 0, 0), piece.Transform.Position);
        AssertNear(-Vector3.UnitX, piece.Transform.Forward);
    }

    [Fact]
    public void The_events_listener_reports_surface_points_and_ends_a_click_that_took_one_frame()
    {
        List<string> steps = [];
        table.Add(new DragEventsListener
        {
            rayFieldMask = LayerMask.Of(SurfaceLayer),
            playerInputData = table.Controller.inputData,
            OnDragStartedEvent = { point => steps.Add($"start {point.X:0}") },
            OnDraggingEvent = { point => steps.Add($"drag {point.X:0}") },
            OnDragEndedEvent = { point => steps.Add($"end {point.X:0}") },
        });

        // The three events arrive together, so a start and an end are due with no drag between
        // them. The next drag is pressed at z 8, off the surface, so it reports no start, only the
        // points once it is on the surface.
        table.Send(new InputEvent.PointerMoved(table.At(1, 3)), new InputEvent.PointerPressed(), new InputEvent.PointerReleased());
        table.Drag(table.At(2, 8), table.At(3, 3), seconds: 0);

        Assert.Equal(["start 1", "end 1", "drag 3", "end 3"], steps);
    }
}
