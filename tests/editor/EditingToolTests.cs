/*
 * Drives the editor's building tools through button presses, clicks and drags, then checks what
 * the board holds. Each test opens its own game with TestGame.Edit, acts, lets game time run so
 * that moves can finish, and reads pins, ropes, clamps or a captured level. Bare numbers given to
 * Rope, PinIn, ClickSlot and Drag are slot numbers, while game.Ropes is indexed in the order in
 * which the sketch lists its ropes. Pressing the tool already in hand puts it down, so the order
 * of presses matters.
 */
using Skeinwork.Content;
using Velmora.Skeinwork;

namespace Skeinwork.Tests.EditorTests;

public sealed class EditingToolTests
{
    /// <summary>
    /// Builds a new sketch on each use: four pins, at slots 0, 3, 8 and 11, with no pin shared
    /// between the two ropes.
    /// </summary>
    static BoardSketch TwoApart => new BoardSketch().Rope(0, 3).Rope(8, 11);

    [Fact]
    public void Nothing_merges_away_while_editing_and_the_tray_takes_one_rope_at_a_time()
    {
        using var game = TestGame.Edit(TwoApart);
        game.Press("Add rope");
        game.Run(3);
        // Only one of the two tray pins goes to the board. The other stays behind, and that is
        // what keeps the tray occupied below.
        game.Drag(game.OnScreen(game.Bench.Tray.Slots[0].Transform.Position), game.OnScreen(16));
        game.WaitForPins();

        Assert.False(game.CanPress("Add rope"));
        // Calls the tray directly, past the disabled button. The count of three ropes below shows
        // that the tray itself refuses a second rope.
        game.World.Run(game.Bench.Tray.Field.Add);
        game.Press("Play");
        game.Run(0.5f);
        Assert.Equal(3, game.Ropes.Count);
        Assert.True(game.ShowsPart("both pins of the new rope"));
        Assert.False(game.Bench.IsPlaying.Value);
    }

    [Fact]
    public void A_new_pin_dropped_beyond_its_rope_says_why_and_reaches_once_the_other_pin_is_nearer()
    {
        const string Why = "The rope reaches no further. Move its other pin nearer first.";
        // Starts from an empty record, so the new rope's own pins are all that can hold a pin
        // back.
        using var game = TestGame.Edit(new LevelCreatorSaveData());
        game.Press("Add rope");
        game.Run(0.5f);
        var (first, second) = (game.Bench.Tray.Slots[0], game.Bench.Tray.Slots[1]);

        // The other pin is still in the tray, so slot 0 is out of reach and the pin comes to rest
        // in slot 4.
        game.Drag(game.OnScreen(first.Transform.Position), game.OnScreen(0), seconds: 0.5f);
        game.WaitForPins();
        Assert.Null(game.PinIn(0));
        Assert.NotNull(game.PinIn(4));
        Assert.True(game.Shows(Why));

        game.Run(3);
        // With the second pin on slot 9 the same target comes within reach, and the message must
        // be gone as well.
        game.Drag(game.OnScreen(second.Transform.Position), game.OnScreen(9), seconds: 0.5f);
        game.Drag(fromSlot: 4, toSlot: 0);
        game.WaitForPins();
        Assert.NotNull(game.PinIn(0));
        Assert.False(game.Shows(Why));
    }

    [Fact]
    public void A_merged_pin_hands_over_the_same_end_of_its_rope_and_deleting_keeps_a_shared_pin()
    {
        using var game = TestGame.Edit(TwoApart);
        // Both pins are fetched before the merge, because slot 3 is empty afterwards and the
        // dragged pin could no longer be looked up.
        var (moved, partner) = (game.PinIn(3)!, game.PinIn(8)!);
        game.Press("Merge");
        game.Drag(fromSlot: 3, toSlot: 8);
        game.Run(0.6f);

        Assert.False(moved.IsAlive);
        Assert.Null(game.PinIn(3));
        // Rope 0 ran from slot 0 to slot 3. Its start must be untouched and its end must now be
        // the pin at slot 8, so a merge that swapped the ends would fail here.
        Assert.Equal((game.PinIn(0), partner), (game.Ropes[0].RopeConnection.StartPin, game.Ropes[0].RopeConnection.EndPin));

        // Rope 1 joins the shared pin at slot 8 to the one at slot 11. Deleting it takes the pin
        // at 11 along, but the shared pin stays and must forget the deleted rope.
        game.Press("Delete");
        game.ClickRope(game.Ropes[1]);
        Assert.Equal([game.PinIn(0)!, partner], game.Puzzle.Pins.Objects);
        Assert.Same(Assert.Single(game.Ropes), Assert.Single(partner.PinConnection.ConnectedRopes));
    }

    [Theory]
    [InlineData("Merge", 0, 3)] // The other end of its own rope.
    [InlineData("Merge", 0, 11)] // A pin of its own group.
    [InlineData("Merge", 16, 12)] // The free slot beside a pin.
    [InlineData("Move", 16, 11)]
    public void Pins_that_must_not_merge_stay(string tool, int from, int to)
    {
        // Four ropes have eight ends, but slot 3 is shared, which makes seven pins. One wrongful
        // merge would leave six.
        using var game = TestGame.Edit(new BoardSketch().Rope(0, 3).Rope(3, 11).Rope(16, 19).Rope(13, 14));
        game.Press(tool);
        game.Drag(from, to);
        game.Run(1);
        Assert.Equal(7, game.Puzzle.Pins.Objects.Count);
    }

    [Fact]
    public void Every_toggle_takes_back_what_it_did()
    {
        using var game = TestGame.Edit(TwoApart);
        var (before, rope) = (game.Captured(), game.Ropes[1]);
        // Looks are noted apart from the captured level, so that a tool which restores the record
        // but leaves a changed material behind is caught too.
        var looks = Looks();
        (string Tool, Action Use)[] toggles =
        [
            ("Lock", () => game.ClickSlot(0)),
            ("Column", () => game.ClickSlot(9)), // Under the rope.
            ("Lock", () => game.ClickSlot(5)),
            ("Golden", () => game.ClickRope(rope)),
            ("Key", () => game.ClickRope(rope, along: 0.25f)),
            ("Clamp", () => game.ClickSlot(17)),
        ];
        foreach (var (tool, use) in toggles)
        {
            game.Press(tool);
            use();
            game.Run(0.6f);
            // AssertAlike reports a difference by throwing, so an exception here proves that the
            // first use changed something. Without this check a tool that did nothing would pass.
            Assert.ThrowsAny<Exception>(() => Levels.AssertAlike(before, game.Captured()));
            use();
            game.Run(1.5f);
            Levels.AssertAlike(before, game.Captured());
        }
        Assert.Equal(looks, Looks());

        List<(Shader, Texture?, Color)> Looks() =>
        [
            .. from renderer in rope.RopeConnection.ConnectedPins.Select(pin => pin.PinColorizer.colorSetter!.renderer)
                   .Append(rope.RopeColorizer.colorSetter.renderer)
               select (renderer.OwnMaterial.Shader, renderer.OwnMaterial.MainTexture, renderer.OwnMaterial.Color),
        ];
    }

    [Fact]
    public void A_tool_keeps_pins_still_until_it_is_put_down_and_a_column_never_ousts_a_pin()
    {
        using var game = TestGame.Edit(TwoApart);
        // Each press swaps the tool in hand for the next. Width has to come last, since the second
        // press on it below is what puts it down and lets the pin move.
        foreach (string tool in (string[])["Golden", "Column", "Width"])
        {
            game.Press(tool);
            game.Drag(fromSlot: 0, toSlot: 4);
            Assert.NotNull(game.PinIn(0));
        }
        Assert.Empty(game.Puzzle.Columns.Objects);

        game.Press("Width");
        game.Drag(fromSlot: 0, toSlot: 4);
        Assert.NotNull(game.PinIn(4));
    }

    [Fact]
    public void A_click_within_one_frame_still_sets_a_clamp_down_and_one_beside_the_board_makes_none()
    {
        using var game = TestGame.Edit(TwoApart);
        game.Press("Clamp");
        // This click lands beside the board. If it made a clamp, Assert.Single below would find
        // two.
        game.Click(game.OnScreen(new Vector3(4, 0, 0)));
        // Moves, presses and releases in one batch, so no frame passes between them in which the
        // clamp could follow the pointer.
        game.Send(new InputEvent.PointerMoved(game.OnScreen(13)), new InputEvent.PointerPressed(), new InputEvent.PointerReleased());
        game.Run(0.6f);

        var clamp = Assert.Single(game.Puzzle.Clamps.Objects);
        // Full size, zero height and enabled colliders show that the clamp has been set down
        // completely and is not still on its way.
        Assert.Equal((Vector3.One, 0f), (clamp.Transform.LocalScale, clamp.Transform.Position.Y));
        Assert.All(clamp.colliders, shape => Assert.True(shape.Enabled));
    }

    [Fact]
    public void No_more_clamps_are_placed_than_a_level_may_hold()
    {
        using var game = TestGame.Edit(TwoApart);
        game.Bench.Board.Creator.limits.maxClamps = 1;
        game.Press("Clamp");
        game.ClickSlot(13);
        // The first clamp uses up the limit of one, so this second attempt, made by dragging, must
        // add nothing.
        game.Drag(fromSlot: 18, toSlot: 19);
        Assert.Single(game.Puzzle.Clamps.Objects);
    }

    [Fact]
    public void By_default_a_tool_switches_itself_off_after_one_hit_but_not_after_a_miss()
    {
        using var game = TestGame.Edit(TwoApart);
        // Adds the controller with only its references filled in, so that the defaults of its
        // remaining settings are what is tested.
        var tool = game.Add(new GoldenRopeToggleController
        {
            inputData = game.Assets.Flow.Input,
            targetMask = LayerMask.Of(PuzzleLayers.Rope),
            ropesChannel = game.Puzzle.Ropes,
            draggablesControllerChannel = game.Puzzle.Dragging,
        });
        tool.Activate();
        game.ClickSlot(17);
        Assert.True(tool.active);

        // The first hit turns the tool off, so the second click finds no active tool and rope 1
        // does not become golden. Dragging, which shares the pointer, must be enabled again by
        // then.
        game.ClickRope(game.Ropes[0]);
        game.ClickRope(game.Ropes[1]);
        Assert.Equal([game.Ropes[0]], game.Puzzle.Ropes.GoldenRopes);
        Assert.True(game.Bench.Board.Dragging.Enabled);
    }

    [Fact]
    public void All_ropes_take_the_chosen_width_and_lose_it_again()
    {
        using var game = TestGame.Edit(TwoApart);
        // The slider takes a fraction of its range, and its lower end stands for a width of 0.5.
        // Reset removes the entries from the record instead of writing a width of 1.
        game.Slide("Rope width", 0);
        game.Press("All");
        Assert.Equal([0.5f, 0.5f], game.Captured().ropeWidthsData.Select(width => width.Scale));
        game.Press("Reset");
        Assert.Empty(game.Captured().ropeWidthsData);
    }
}
