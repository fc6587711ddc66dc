/*
 * Plays whole boards through pointer input and checks what the look-ahead foretells for a held pin
 * before it is set down: catches, drags and slides, the ring and dots drawn for them, and where
 * the rope then lies. A test goes through Start, holds a pin over a slot and runs two frames so
 * that the answer reaches Shown and ForesightMarks. Several then let go and compare the forecast
 * with the solver or with the rope's particles, matched through the solver ids that the IdOf
 * methods give. Work passed to the aside delegate can be queued in a list instead, which lets a
 * test choose when an answer arrives.
 */
using Skeinwork.Content;
using Velmora.Skeinwork;

namespace Skeinwork.Tests.ContentTests;

public sealed class ForesightTests
{
    // The first rope runs along the second row, through slot 5: a pin set down there comes down on it and holds it bent. The last two
    // ropes only keep the first two on the board.
    static readonly BoardSketch Snag = new BoardSketch().Rope(4, 6).Rope(13, 14).Rope(0, 9).Rope(10, 17);

    // Carrying the upright's top pin down beside the hook brings the first rope along, bent round that pin, and the ropes settle on
    // under the held pin.
    static readonly BoardSketch Hooked = Boards.HookedOnUpright;

    // A test machine runs the look-ahead at once; the test of a stale answer holds it back to run it later.
    static (TestGame Game, Foresight Foresight, List<Action> Waiting) Start(BoardSketch sketch, bool inline = true)
    {
        var game = TestGame.Play(sketch);
        // The board gets a second to come to rest before a test touches a pin.
        game.Run(1);
        var (foresight, waiting) = (game.Get<Foresight>(), new List<Action>());
        if (!inline)
            foresight.aside = work =>
            {
                // The returned task is complete although the work has only been stored, so nothing
                // is worked out until the test calls the stored action itself.
                waiting.Add(work);
                return Task.CompletedTask;
            };
        return (game, foresight, waiting);
    }

    static MoveOutlook Answer(Foresight foresight)
    {
        // Shown is null while there is no answer, so a test that needs one stops here and not at a
        // later null dereference.
        Assert.NotNull(foresight.Shown);
        return foresight.Shown;
    }

    /// <summary>
    /// Dividing the solver index of the rope's first particle by its particle count gives the
    /// rope's number, provided the ropes fill the solver in equal blocks: with 20 particles each, a
    /// rope that starts at index 40 is number 2.
    /// </summary>
    static int IdOf(RopeEntity rope) => rope.Rope.SolverIndex(0) / rope.Rope.ParticleCount;

    /// <summary>
    /// The id exists once the obstacle is registered with the solver; asked for earlier, this
    /// throws.
    /// </summary>
    static int IdOf(PinEntity pin) => pin.SceneObject.Get<PostObstacle>().SolverId!.Value;

    [Fact]
    public void A_pin_held_over_a_slot_where_it_would_catch_a_rope_shows_the_catch_before_it_is_set_down_and_the_move_then_makes_it()
    {
        var (game, foresight, _) = Start(Snag);
        using var _ = game;
        var (lying, moved) = (game.Ropes[0], game.PinIn(13)!);

        game.Hold(fromSlot: 13, overSlot: 5);
        // The pin is still in the hand here, so whatever is shown now is a forecast and not the
        // result of a move.
        game.RunFrames(2);

        var warned = Assert.Single(Answer(foresight).Catches);
        // A catch is a pair of ids, the caught rope first and the catching pin second. The same
        // pair is looked up in the solver after the move.
        Assert.Equal((IdOf(lying), IdOf(moved)), warned);
        var marks = game.Get<ForesightMarks>();
        Assert.Equal(1, marks.Showing.Rings);
        Assert.InRange(marks.Showing.Dots, 5, 60);
        Assert.True(Vector2.Distance(moved.PinColorizer.pinModelParent.Position.XZ(), Ring(marks).XZ()) < 0.01f, "The ring goes round the pin in hand.");

        game.PointerUp();
        game.WaitForPins();
        game.Run(1.5f);
        Assert.Null(foresight.Shown);
        Assert.Equal((0, 0), marks.Showing);
        // The forecast is checked against the real board: once the pin is down and the ropes have
        // had 1.5 seconds, the solver itself must count the foretold pair among its catches.
        Assert.Contains(warned, Catches.Of(foresight.board.Simulation.Solver).All());
    }

    [Fact]
    public void A_rope_hooked_on_the_moved_pin_s_rope_is_dotted_where_the_move_drags_it_round_that_pin_with_no_ring_as_no_catch_is_counted()
    {
        var (game, foresight, _) = Start(Hooked);
        using var _ = game;
        var (hooked, moved) = (game.Ropes[0], game.PinIn(1)!);

        game.Hold(fromSlot: 1, overSlot: 10);
        game.RunFrames(2);
        var outlook = Answer(foresight);
        Assert.Empty(outlook.Catches);
        // Dragged names the rope alone, while Held pairs it with the pin it is bent round. Both
        // can be filled while Catches stays empty, and then dots are drawn without a ring.
        Assert.Equal(IdOf(hooked), Assert.Single(outlook.Dragged));
        Assert.Equal((IdOf(hooked), IdOf(moved)), Assert.Single(outlook.Held));
        var marks = game.Get<ForesightMarks>();
        Assert.Equal(0, marks.Showing.Rings);
        Assert.InRange(marks.Showing.Dots, 1, 60);

        // Once the ropes have settled under the held pin, the answer worked out again from there tells where the rope will lie.
        game.Run(1.5f);
        // The answer has to be read again before the release, because the first one was worked out
        // from ropes that were still moving and setting the pin down clears Shown.
        outlook = Answer(foresight);
        game.PointerUp();
        game.WaitForPins();
        game.Run(0.3f);
        // Asking for the catches of the pin now in slot 10 confirms that the drag did not turn
        // into a catch.
        Assert.Empty(Catches.Of(foresight.board.Simulation.Solver).All(IdOf(game.PinIn(10)!)));
        Assert.False(hooked.IsLeaving);
        var lying = Enumerable.Range(0, hooked.Rope.ActiveParticleCount).Select(i => hooked.Rope.GetParticlePositionAt(i).XZ()).ToList();
        // The comparison goes one way: each foretold point needs some particle within two rope
        // radii, seen from above, but parts of the rope may lie where no point was foretold.
        Assert.All(outlook.Lines[IdOf(hooked)], point => Assert.True(lying.Min(at => Vector2.Distance(at, point.XZ())) < 2 * hooked.Rope.Radius,
            "The rope comes to lie where the dots showed it."));
    }

    // Held over the next slot to the right, the first rope's top pin lifts it across the cap of the second rope's top pin, just below,
    // which the rope cannot stay on once it comes down. The rope along the fourth row keeps the other two on the board.
    [Fact]
    public void A_rope_held_up_across_another_pin_s_cap_shows_which_side_of_it_it_will_come_down_and_then_lies_there()
    {
        var (game, foresight, _) = Start(new BoardSketch(map: 2).Rope(7, 28).Rope(13, 24).Rope(15, 19));
        using var _ = game;
        var (lifted, passed) = (game.Ropes[0], game.PinIn(13)!);

        game.Hold(fromSlot: 7, overSlot: 8);
        game.RunFrames(2);
        // This precondition makes the test worth running: the solver must already see the lifted
        // rope above the other pin, or there would be no side to come down on.
        Assert.Contains(IdOf(passed), Catches.Of(foresight.board.Simulation.Solver).PinsPassedOver(IdOf(lifted)));
        var outlook = Answer(foresight);
        Assert.Empty(outlook.Catches);
        // A slide pairs the rope with the pin whose cap it will leave, in the same order as a
        // catch.
        Assert.Equal((IdOf(lifted), IdOf(passed)), Assert.Single(outlook.Slides));
        var marks = game.Get<ForesightMarks>();
        Assert.Equal(0, marks.Showing.Rings);
        Assert.InRange(marks.Showing.Dots, 3, 60);

        game.PointerUp();
        game.WaitForPins();
        game.Run(1.5f);
        var foot = passed.Transform.Position.XZ();
        // Just the foretold points within 0.9 of the passed pin's foot are compared, since the
        // side on which the rope passes is decided there. The NotEmpty check below keeps an empty
        // selection from passing unnoticed.
        var foreseen = outlook.Lines[IdOf(lifted)].Where(point => Vector2.Distance(point.XZ(), foot) < 0.9f).ToList();
        var lying = Enumerable.Range(0, lifted.Rope.ActiveParticleCount).Select(i => lifted.Rope.GetParticlePositionAt(i).XZ()).ToList();
        Assert.NotEmpty(foreseen);
        // The tolerance is one rope radius, half of that in the hooked test, because a rope on the
        // wrong side of the pin must not pass.
        Assert.All(foreseen, point => Assert.True(lying.Min(at => Vector2.Distance(at, point.XZ())) < lifted.Rope.Radius,
            "The rope comes down where the dots showed it."));
        // With the rope down beside the pin, the solver no longer lists that pin as passed over.
        Assert.Empty(Catches.Of(foresight.board.Simulation.Solver).PinsPassedOver(IdOf(lifted)));
    }

    [Fact]
    public void While_the_ropes_settle_under_a_held_pin_the_answer_is_worked_out_again_and_stays_on_show_and_then_no_more()
    {
        var (game, foresight, waiting) = Start(Hooked, inline: false);
        using var _ = game;

        game.Hold(fromSlot: 1, overSlot: 10);
        // Both counters start at the work queued by the hold. Only the newest item is run next,
        // and the loop below takes up from whatever is added after it.
        int ran = waiting.Count, first = ran;
        waiting[^1]();
        game.RunFrames(2);
        Assert.NotNull(foresight.Shown);
        for (int tenth = 0; tenth < 30; tenth++)
        {
            // Work queued during the last tenth of a second is run before the next one. Over 30
            // rounds this covers 3 seconds, and the answer must stay on show in each while its
            // successor is pending.
            for (; ran < waiting.Count; ran++) waiting[ran]();
            game.Run(0.1f);
            Assert.NotNull(foresight.Shown);
        }
        int started = waiting.Count;
        game.Run(2);

        // Settling must start at least one further look-ahead and at most 15: with one queued by
        // the hold, the total lies between 2 and 16. The line after it shows that two more seconds
        // add none, so the work ends with the motion.
        Assert.InRange(started, first + 1, first + 15);
        Assert.Equal(started, waiting.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_ordinary_move_shows_nothing(bool byClicks)
    {
        var (game, foresight, _) = Start(Boards.TwoCrossedRopes);
        using var _ = game;

        if (byClicks)
        {
            game.ClickSlot(4);
            game.Run(0.2f);
            game.MovePointer(game.OnScreen(17));
        }
        else game.Hold(fromSlot: 4, overSlot: 17);
        game.RunFrames(2);

        // An answer does exist for this move. It holds no catch and draws nothing, which is
        // different from having no answer at all.
        Assert.Empty(Answer(foresight).Catches);
        Assert.Equal((0, 0), game.Get<ForesightMarks>().Showing);
    }

    [Fact]
    public void A_pin_picked_by_a_click_warns_over_the_slot_under_the_pointer()
    {
        var (game, foresight, _) = Start(Snag);
        using var _ = game;

        game.ClickSlot(13);
        game.Run(0.2f);
        // The click leaves the pointer over the pin's own slot, where there is no move to foretell
        // yet.
        Assert.Null(foresight.Shown);
        game.MovePointer(game.OnScreen(5));
        game.RunFrames(2);

        Assert.Single(Answer(foresight).Catches);
        Assert.True(Vector2.Distance(game.Slot(5).Transform.Position.XZ(), Ring(game.Get<ForesightMarks>()).XZ()) < 0.01f,
            "The ring marks the slot where the pin would stand, not the pin waiting at home.");
    }

    /// <summary>
    /// Finds the ring among the children of the marks by name and active state, and fails unless
    /// exactly one is showing.
    /// </summary>
    static Vector3 Ring(ForesightMarks marks) =>
        Assert.Single(marks.SceneObject.Transform.Children, child => child.SceneObject is { Name: "Foreseen catch", Active: true }).Position;

    [Fact]
    public void An_answer_worked_out_before_the_board_changed_is_dropped_and_worked_out_again()
    {
        var (game, foresight, waiting) = Start(Snag, inline: false);
        using var _ = game;

        game.Hold(fromSlot: 13, overSlot: 5);
        game.RunFrames(2);
        var stale = Assert.Single(waiting);
        // Raising the move count stands for a change of the board between the start of the work
        // and its answer. It goes through World.Run so that it happens inside the game's world.
        game.World.Run(() => game.Puzzle.MovesMade.Value++);
        game.RunFrames(2);
        stale();
        game.RunFrames(2);
        // The late answer has been delivered by now, and it must not be shown.
        Assert.Null(foresight.Shown);

        // The second item is the look-ahead started again for the changed board; running it brings
        // the catch back.
        Assert.Equal(2, waiting.Count);
        waiting[1]();
        game.RunFrames(2);
        Assert.Single(Answer(foresight).Catches);

        // No further queued work is run after this move, so the marks have to go without waiting
        // for a new answer.
        game.MovePointer(game.OnScreen(9), seconds: 0.2f);
        game.RunFrames(2);
        Assert.Equal((0, 0), game.Get<ForesightMarks>().Showing);
    }
}
