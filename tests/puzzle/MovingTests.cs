/*
 * Plays small boards through simulated clicks and drags and checks where the pins end up and what
 * is lit, shaken, heard and counted on the way. A test starts a game on a sketched or recorded
 * board, steers the pointer, lets game time run and then asks the game for its state. Time passes
 * when a test calls for it, so a wait must outlast the flight or delay under test, while a shake
 * has to be sampled soon after it begins. Every test creates and disposes of its own game, so none
 * depends on another.
 */
using Skeinwork.Content;
using Velmora.Skeinwork;
using Velmora.Tutorials;

namespace Skeinwork.Tests.PuzzleTests;

public sealed class MovingTests
{
    /// <summary>An X in the upper left corner of the largest grid, which is 8 wide.</summary>
    static BoardSketch CornerCross => new BoardSketch(map: 5).Rope(0, 18).Rope(2, 16);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_picked_pin_lifts_at_once_and_lights_the_free_slots_in_reach(bool dragged)
    {
        using var game = TestGame.Play(CornerCross.Column(1).Lock(3));
        var pin = game.PinIn(18)!;
        // Hold leaves the button down, so the pin is still in the hand when it is examined,
        // whereas the click leaves it lifted with nothing pressed.
        if (dragged) game.Hold(fromSlot: 18, overSlot: 19, seconds: 0.1f);
        else game.ClickSlot(18);
        game.Run(0.1f);

        Assert.InRange(pin.Transform.Position.Y, 0.9f, 1);
        // Slots 0 and 2 hold pins, 1 a column and 3 a lock, while 6 and 7 lie six and seven
        // columns from slot 0, where the rope's other end is pinned. That leaves 4, 5, 8 and 9 as
        // the first four.
        Assert.Equal([4, 5, 8, 9], game.LitSlots[..4]);
        // Seen from slot 0, slot 21 is 5 columns and 2 rows away, about 5.4 slot widths on an even
        // grid. Slot 36, at 4 columns and 4 rows, is about 5.7 away, so the two enclose the limit
        // of the reach.
        Assert.Contains(21, game.LitSlots);
        Assert.DoesNotContain(36, game.LitSlots);
    }

    [Fact]
    public void A_pin_that_moves_in_the_physics_steps_is_shown_gliding_between_them()
    {
        using var game = TestGame.Play(CornerCross);
        // The check for gliding needs frames in which no physics step falls, so a frame is cut
        // down to 5 milliseconds.
        game.FrameTime = 1 / 200f;
        var pin = game.PinIn(18)!;
        var model = pin.Transform.Children.Single(child => child.SceneObject.Name == "Model");
        game.ClickSlot(18);
        game.Run(0.1f);
        game.ClickSlot(20);

        List<(float Pin, float Shown)> frames = [];
        // The positions are noted before the loop runs the next frame, so the first entry shows
        // the state right after the click and the 40 entries span about 0.2 seconds.
        for (int frame = 0; frame < 40; frame++, game.RunFrames()) frames.Add((pin.Transform.Position.X, model.Position.X));

        // Pairs each frame with its successor and keeps the pairs between which the pin itself
        // moved. More than three of them rule out a pin that jumps to its goal in one go.
        var moving = frames.Zip(frames.Skip(1)).Where(pair => pair.Second.Pin != pair.First.Pin).ToList();
        Assert.True(moving.Count > 3);
        // This is the gliding itself: a frame in which the pin stood still while its model went
        // on.
        Assert.Contains(frames.Zip(frames.Skip(1)), pair => pair.Second.Pin == pair.First.Pin && pair.Second.Shown != pair.First.Shown);
        game.WaitForPins();
        // The model trails the pin, so it gets a moment to catch up before the two must coincide.
        game.Run(0.05f);
        Assert.InRange(Vector3.Distance(pin.Transform.Position, model.Position), 0, 0.0001f);
    }

    [Fact]
    public void A_drag_stops_at_the_ropes_reach_but_a_click_goes_beyond_the_lit_slots()
    {
        using var game = TestGame.Play(CornerCross.Rope(4, 20).Rope(11, 13));
        // Slot 7 is seven columns from slot 0, where the rope's other end is pinned. The pin is
        // held back on the way and drops into 5, the last slot of the top row within reach.
        game.Drag(fromSlot: 18, toSlot: 7);
        Assert.NotNull(game.PinIn(5));

        // Slot 6 is one column further and would not be lit, yet the click is accepted. Waiting
        // past the send-back delay shows that the pin may stay there, not just that it landed.
        game.ClickMove(fromSlot: 5, toSlot: 6);
        game.Run(Tuning.SendBackDelay + 0.1f);
        Assert.NotNull(game.PinIn(6));
    }

    [Fact]
    public void A_flick_lands_where_it_was_aimed()
    {
        using var game = TestGame.Play(Boards.TwoCrossedRopes);
        game.ForbidPloughing(game.PinIn(4)!);
        // With zero seconds the pointer jumps, so the landing has to follow from where the button
        // was let go and not from how far the pin had come.
        game.Drag(fromSlot: 4, toSlot: 19, seconds: 0);
        Assert.NotNull(game.PinIn(19));
    }

    [Theory]
    [InlineData(7)] // A pin.
    [InlineData(18)] // A column.
    [InlineData(19)] // A locked slot.
    public void A_refused_drop_carries_the_pin_home_and_counts_while_a_refused_click_does_neither(int slot)
    {
        using var game = TestGame.Play(Boards.TwoCrossedRopes.Column(18).Lock(19));
        var pin = game.PinIn(4)!;
        game.ForbidPloughing(pin);
        game.Drag(fromSlot: 4, toSlot: slot);
        Assert.Same(pin, game.PinIn(4));
        game.AssertAtRest();

        game.ClickMove(fromSlot: 4, toSlot: slot);
        Assert.Same(pin, game.PinIn(4));
        // The refused drop accounts for this one move. Had the refused click counted too, there
        // would be two.
        Assert.Equal(1, game.Puzzle.MovesMade.Value);
    }

    [Theory]
    [InlineData(7, "Pin model")] // Another pin's slot.
    [InlineData(18, "Column model")] // A thimble's.
    [InlineData(19, null)] // A locked slot.
    [InlineData(18, "Column model", true)] // A thimble's, clicked with the pin lifted, which stays lifted.
    public void A_refused_drop_shakes_the_slot_it_was_dropped_on_with_what_stands_there(int slot, string? occupant, bool clicked = false)
    {
        using var game = TestGame.Play(Boards.TwoCrossedRopes.Column(18).Lock(19));
        var (target, home) = (Looks(slot, "Slot model"), Looks(4, "Slot model"));
        var standing = occupant is null ? null : Looks(slot, occupant);
        // Noted before anything is touched, because the shakes are measured against these. Nothing
        // stands on the locked slot, so its last value is null and is compared with null at the
        // end.
        var (targetAtRest, homeAtRest, standingAtRest) = (target.Position, home.Position, standing?.Position);

        if (clicked)
        {
            game.ClickSlot(4);
            game.Run(0.1f);
            // Forgets the sounds of the lift, so that a refusal heard below belongs to the second
            // click.
            game.Machine.SoundsPlayed.Clear();
            game.ClickSlot(slot);
        }
        else game.Hold(fromSlot: 4, overSlot: slot);
        // For the held pin this is the drop; after a click the button is already up.
        game.PointerUp();
        game.Run(0.05f);
        Assert.Contains(Sounds.Refuse, game.Machine.SoundsPlayed);
        // The shake is read 0.05 seconds in, while it is still under way. The slot the pin came
        // from must not move at all, so the shake points to the place that refused.
        Assert.True(Math.Abs(target.Position.X - targetAtRest.X) > 0.03f, "The slot does not shake.");
        if (standing is not null) Assert.True(Math.Abs(standing.Position.X - standingAtRest!.Value.X) > 0.03f, "What stands there does not shake.");
        Assert.Equal(homeAtRest, home.Position);

        game.WaitForPins();
        game.Run(0.5f);
        Assert.Equal(targetAtRest, target.Position);
        Assert.Equal(standingAtRest, standing?.Position);
        // After a drag no lifted pin may remain, so the comparison must give false; after a click
        // the pin of slot 4 must still be the selected one.
        Assert.Equal(clicked, game.Puzzle.TapMoves.SelectedPin == game.PinIn(4));

        Transform Looks(int index, string name) => Named(game.Slot(index).Transform, name).Single();
    }

    /// <summary>
    /// Searches the whole tree, with the root ahead of its descendants. The filter comes last so
    /// that it tests the root as well; what the recursive calls return has passed it already.
    /// Callers take Single, so a name that is missing or found twice fails the test.
    /// </summary>
    static IEnumerable<Transform> Named(Transform root, string name) =>
        root.Children.SelectMany(child => Named(child, name)).Prepend(root).Where(part => part.SceneObject.Name == name);

    /// <summary>
    /// A case gives the pin's slot and the offset in world units, along x and z from that slot, at
    /// which the button is let go. The pin must return to the slot it left, not settle in one it
    /// happens to hang over.
    /// </summary>
    [Theory]
    [InlineData(18, 0, -10.5f)] // Below the board, where the rope holds the pin back over the board's lower slots.
    [InlineData(18, 9, -9)]
    public void A_pin_let_go_off_the_board_goes_home(int home, float x, float z)
    {
        using var game = TestGame.Play(CornerCross);
        var pin = game.PinIn(home)!;
        game.ForbidPloughing(pin);

        game.PointerDown(game.OnScreen(home));
        game.MovePointer(game.OnScreen(game.Slot(home).Transform.Position + new Vector3(x, 0, z)), 0.4f);
        game.Run(0.2f);
        game.PointerUp();
        game.WaitForPins();

        Assert.Same(pin, game.PinIn(home));
        game.AssertAtRest();
    }

    [Fact]
    public void A_pin_dropped_back_on_its_own_slot_is_not_refused()
    {
        using var game = TestGame.Play(Boards.TwoCrossedRopes);
        var home = Named(game.Slot(4).Transform, "Slot model").Single();
        var atRest = home.Position;
        // Going over slot 5 first makes this a real drag that comes back, not a click on the pin's
        // own slot.
        game.Hold(fromSlot: 4, overSlot: 5);
        game.MovePointer(game.OnScreen(4), 0.2f);
        game.PointerUp();
        game.Run(0.05f);
        Assert.Equal(atRest, home.Position);

        var looks = Named(game.PinIn(4)!.Transform, "Pin model").Single();
        // The local position leaves out the pin's own travel, so a change here could only be the
        // model shaking within the pin. Thirty frames are watched, since one reading could fall
        // where a swing passes its middle.
        var pinAtRest = looks.LocalPosition;
        for (int frame = 0; frame < 30; frame++, game.RunFrames()) Assert.Equal(pinAtRest, looks.LocalPosition);
        Assert.DoesNotContain(Sounds.Refuse, game.Machine.SoundsPlayed);
    }

    // No rope here runs across another's slot. One that does may come to rest on either side of the pin once that has been lifted.
    [Fact]
    public void Refused_drags_across_a_weave_leave_every_crossing_as_it_was()
    {
        using var game = TestGame.Play(new BoardSketch(map: 2).Rope(0, 23).Rope(4, 21).Rope(5, 14).Rope(19, 10).Rope(2, 26));
        // The ropes settle first, so that the crossings noted next are those of a board at rest.
        game.Run(0.5f);
        var (woven, slots) = (Crossings(), new[] { 0, 4, 5, 19, 2, 23, 21, 14, 10, 26 });
        // The ten slots are where the five ropes are pinned, and the list is paired with itself
        // shifted by three: 0 goes to 19, 4 to 2, 5 to 23 and, wrapping round, 14 to 0, 10 to 4
        // and 26 to 5. Every target is taken, so every drop is refused, and as the pins go home
        // the list holds for the next drag.
        foreach (var (from, to) in slots.Zip(slots.Skip(3).Concat(slots)))
        {
            game.Drag(from, to);
            game.Run(0.5f);
            Assert.Equal(woven, Crossings());
        }

        // Gives one flag for each ordered pair of different ropes, 5 times 4, in the order of
        // game.Ropes, so that two readings can be compared place by place.
        bool[] Crossings() => [.. game.Ropes.SelectMany(rope => game.Ropes.Where(other => other != rope).Select(rope.Crosses))];
    }

    [Fact]
    public void A_click_beside_the_board_puts_a_lifted_pin_down_for_free()
    {
        using var game = TestGame.Play(Boards.TwoCrossedRopes);
        var pin = game.PinIn(4)!;
        game.ClickSlot(4);
        game.Run(0.1f);
        Assert.Same(pin, game.Puzzle.TapMoves.SelectedPin);

        game.Click(game.OnScreen(game.Slot(4).Transform.Position - Vector3.UnitX * 4));
        game.WaitForPins();
        Assert.Null(game.Puzzle.TapMoves.SelectedPin);
        Assert.Empty(game.LitSlots);

        // Slot 17 is free, so a pin that was still lifted would fly there on this click.
        game.ClickSlot(17);
        game.WaitForPins();
        Assert.Same(pin, game.PinIn(4));
        game.AssertAtRest();
        Assert.Equal(0, game.Puzzle.MovesMade.Value);
    }

    [Fact]
    public void A_second_click_in_the_same_place_puts_the_pin_down_for_free()
    {
        using var game = TestGame.Play(Boards.TwoCrossedRopes);
        game.ClickMove(fromSlot: 4, toSlot: 4);
        game.AssertAtRest();
        Assert.Equal(0, game.Puzzle.MovesMade.Value);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_locked_pin_shakes_its_head_with_its_padlock_and_stays(bool dragged)
    {
        using var game = TestGame.Play(Boards.TwoCrossedRopes.Lock(4));
        var pin = game.PinIn(4)!;
        // The body and the padlock are separate children of the pin, so the shake of one does not
        // prove that of the other.
        var (body, padlock) = (Part("Model"), Part("Padlock"));
        var (bodyAtRest, padlockAtRest) = (body.Position, padlock.Position);

        game.PointerDown(game.OnScreen(4));
        // The drag keeps the button down during the shake and lets go further below; the click has
        // let go by now.
        if (dragged) game.MovePointer(game.OnScreen(17), 0.1f);
        else game.PointerUp();
        game.Run(0.05f);
        Assert.True(Math.Abs(body.Position.X - bodyAtRest.X) > 0.03f, "The pin does not shake.");
        Assert.True(Math.Abs(padlock.Position.X - padlockAtRest.X) > 0.03f, "The padlock does not shake.");
        Assert.Contains(Sounds.Refuse, game.Machine.SoundsPlayed);

        game.PointerUp();
        game.Run(1);
        Assert.Same(pin, game.PinIn(4));
        Assert.Equal((bodyAtRest, padlockAtRest), (body.Position, padlock.Position));
        Assert.Equal(0, game.Puzzle.MovesMade.Value);

        Transform Part(string name) => pin.Transform.Children.Single(child => child.SceneObject.Name == name);
    }

    [Theory]
    [InlineData("in the open")] // Let go with the hand far beyond the rope's reach.
    [InlineData("near its own slot")] // Held back by its rope just beside the slot it came from, with the hand beyond.
    [InlineData("sent back")] // Flown to a slot that overstretches the rope, and sent back from there.
    public void A_pin_carried_home_against_the_players_wish_shakes_its_head_there(string how)
    {
        using var game = TestGame.Play(how switch
        {
            "sent back" => Boards.Hairpin,
            "near its own slot" => new BoardSketch().Rope(3, 17).Rope(12, 15),
            _ => Boards.TwoCrossedRopes,
        });
        int home = how switch { "sent back" => Boards.HairpinPin, "near its own slot" => 3, _ => 4 };
        var pin = game.PinIn(home)!;
        var looks = Named(pin.Transform, "Pin model").Single();
        var atRest = looks.LocalPosition;
        game.ForbidPloughing(pin);

        if (how == "sent back") game.ClickMove(home, 44);
        else
        {
            var beyond = how == "in the open" ? new Vector3(0, 0, 8) : new Vector3(1.34f, 0, 2.68f);
            game.PointerDown(game.OnScreen(home));
            game.MovePointer(game.OnScreen(game.Slot(home).Transform.Position + beyond), 0.4f);
            game.Run(0.2f);
            game.PointerUp();
        }
        // A slot can name the pin as its own while still placing it, so the second condition waits
        // for the arrival.
        game.RunUntil(() => game.PinIn(home) == pin && !game.Slot(home).DropTargetHolder.IsDraggablePlacing);
        Assert.Contains(Sounds.Refuse, game.Machine.SoundsPlayed);
        float shaken = 0;
        // The largest offset of 20 frames counts, because a shake passes through the rest position
        // and a single reading could miss it.
        for (int frame = 0; frame < 20; frame++, game.RunFrames()) shaken = Math.Max(shaken, Math.Abs(looks.LocalPosition.X - atRest.X));
        Assert.True(shaken > 0.03f, "The pin does not shake its head once home.");
        game.Run(1);
        Assert.Equal(atRest, looks.LocalPosition);
    }

    [Fact]
    public void A_slot_that_a_pin_flies_to_takes_no_other()
    {
        using var game = TestGame.Play(Boards.Ladder);
        var (first, second) = (game.PinIn(4), game.PinIn(12));
        // Pin 4 is lifted and sent to 19, then pin 12 is lifted and pointed at 19 too. That is
        // refused while the first is in flight, and pin 12 stays lifted, so the click on 16 still
        // moves it.
        foreach (int slot in (int[])[4, 19, 12, 19, 16]) game.ClickSlot(slot);
        game.WaitForPins();

        Assert.Equal((first, second), (game.PinIn(19), game.PinIn(16)));
        game.AssertAtRest();
    }

    [Fact]
    public void A_rope_reddens_before_it_refuses_and_the_pin_is_carried_home()
    {
        using var game = TestGame.Play(Boards.Hairpin);
        var (pin, rope) = (game.PinIn(Boards.HairpinPin)!, game.Ropes[0]);
        var renderer = rope.SceneObject.Get<RopeRenderer>();
        game.ForbidPloughing(pin);
        game.Hold(Boards.HairpinPin, overSlot: 37, seconds: 0.6f);
        game.Run(0.3f);
        Assert.True(game.Puzzle.Dragging.IsDraggingObject);
        // At slot 37 the rope is strained but the pin is still in the hand. Reddening shows as
        // less green than the rope's own colour has.
        Assert.True(renderer.Strain > 0 && renderer.SharedMaterial.Color.g < rope.RopeColorizer.Color.g);

        // The button stays down, so it is the overstretched rope, not a release, that takes the
        // pin from the hand.
        game.MovePointer(game.OnScreen(49), 0.4f);
        game.WaitForPins();
        Assert.Same(pin, game.PinIn(Boards.HairpinPin));
        game.Run(0.5f);
        Assert.Equal((0, rope.RopeColorizer.Color), (renderer.Strain, renderer.SharedMaterial.Color));
    }

    [Theory]
    [InlineData(44, 1)] // Lands, and is sent back.
    [InlineData(49, 0)] // Turns back in flight.
    public void A_click_that_overstretches_the_rope_ends_at_home(int slot, int movesCounted)
    {
        using var game = TestGame.Play(Boards.Hairpin);
        // The lowered limit breaks off the flight to slot 49. A move counts on landing, so turning
        // back in the air costs none, while landing on 44 costs one even though the pin is sent
        // back.
        if (movesCounted == 0) game.Get<PinsTapMoveController>().maxRopeTensionPercentage = 0.55f;
        var pin = game.PinIn(Boards.HairpinPin)!;
        game.ForbidPloughing(pin);
        game.ClickMove(Boards.HairpinPin, slot);
        game.Run(1.5f);

        Assert.Same(pin, game.PinIn(Boards.HairpinPin));
        Assert.Equal(movesCounted, game.Puzzle.MovesMade.Value);
        game.AssertAtRest();
    }

    [Theory]
    [InlineData(0.5f)] // The other pin is still on its way.
    [InlineData(1.5f)] // It has arrived.
    public void A_pin_is_not_sent_back_to_a_slot_taken_meanwhile(float delay)
    {
        var record = Boards.Hairpin.Record();
        // This extra pin has no rope, so nothing holds it when it moves into the vacated slot.
        record.pinsData.Add(new() { Position = BoardSize.OfMap(4).Position(0) });
        using var game = TestGame.Play(record);
        game.Get<PinDraggablesUndoController>().undoCheckDelay = delay;
        var (strained, loose) = (game.PinIn(Boards.HairpinPin), game.PinIn(0));

        // The strained pin leaves for 44 and the loose one takes the slot it left. When the strain
        // is checked the way back is barred, so both must stay where they are.
        game.ClickMove(Boards.HairpinPin, toSlot: 44);
        game.ClickMove(fromSlot: 0, toSlot: Boards.HairpinPin);
        // Outlasts the longer delay of 1.5 seconds, so that the check has been made in both cases.
        game.Run(2);
        Assert.Equal((strained, loose), (game.PinIn(44), game.PinIn(Boards.HairpinPin)));
        game.AssertAtRest();
    }

    [Fact]
    public void A_rope_that_lies_overstretched_can_still_be_eased_by_dragging()
    {
        using var game = TestGame.Play(Boards.Hairpin.Move(Boards.HairpinPin, 44));
        // The board must start beyond the refusal tension, or the drag below would prove nothing.
        Assert.True(game.Puzzle.Ropes.IsAnyRopeReachedMaxTension(Tuning.RefusalTension));

        game.Drag(fromSlot: 44, toSlot: 25);
        Assert.NotNull(game.PinIn(25));
    }

    [Fact]
    public void A_pin_without_a_rope_reaches_every_free_slot()
    {
        var record = CornerCross.Record();
        record.pinsData.Add(new() { Position = BoardSize.OfMap(5).Position(71) });
        using var game = TestGame.Play(record);
        game.ClickSlot(71);
        // Five of the 72 slots are taken: four by the cross and the last one, 71, by the loose pin
        // itself.
        Assert.Equal(72 - 5, game.LitSlots.Length);
    }

    [Fact]
    public void The_tutorial_lets_only_its_own_pin_move_and_goes_when_the_ropes_do()
    {
        using var game = TestGame.Start();
        game.Run(0.5f);
        Assert.NotNull(game.World.Scenes.FindFirst<AssistHandAnimLooper>());
        // Single demands that exactly one pin can be dragged and returns it for the comparison.
        Assert.Same(game.PinIn(Tuning.TutorialFromSlot), Assert.Single(game.Puzzle.Pins.Objects, pin => pin.Draggable.CanDrag));

        game.Drag(Tuning.TutorialFromSlot, Tuning.TutorialToSlot);
        game.RunUntil(() => game.Won);
        Assert.Null(game.World.Scenes.FindFirst<AssistHandAnimLooper>());
    }
}
