using Skeinwork.Content;
using Skeinwork.Devkit;
using Velmora.Skeinwork;

namespace Skeinwork.Tests.PuzzleTests;

/// <summary>
/// Checks when a rope may leave the board: it has to be clear of others, its pins have to be down,
/// and a pin shared with other ropes makes it wait its turn. Most tests first run a few seconds, so
/// that the ropes have settled or fallen asleep, then make one move or cut and watch who leaves.
/// Asserting that a rope stays needs a run long enough for it to have gone, while RunUntil puts a
/// limit on how long leaving may take. Other tests cover waking, resting, the single report of a
/// win and the combo picture.
/// </summary>
public sealed class FreeingTests
{
    [Fact]
    public void A_clear_rope_is_freed_within_a_second_with_sound_and_sparkle()
    {
        using var game = TestGame.Play(Boards.TwoCrossedRopes);
        game.Run(5);
        // With both ropes asleep, the move has to wake them before they can be found clear.
        Assert.All(game.Ropes, rope => Assert.False(rope.RopePhysicToggler.IsActive));

        game.Drag(fromSlot: 4, toSlot: 17);
        game.RunUntil(() => game.Puzzle.Ropes.AreAllRopesMergeStarted, seconds: 1);
        game.RunUntil(() => game.World.Scenes.FindFirst<ParticleEffect>() is { IsPlaying: true }, seconds: 1);
        Assert.Contains(Sounds.Free, game.Machine.SoundsPlayed);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0.5f)]
    public void Long_crossed_ropes_are_never_freed_asleep_or_under_a_held_pin(float width)
    {
        using var game = TestGame.Play(new BoardSketch(map: 2).Rope(4, 20, width).Rope(0, 24, width));
        game.Run(5);
        for (float along = 0; along <= 1; along += 0.1f)
        {
            // The pin is picked up once and stays in hand for the rest of the test. Slot 6 is on
            // the same diagonal as slots 0 and 24, so the ropes cross all the way along.
            if (along == 0) game.Hold(fromSlot: 0, overSlot: 6);
            game.MovePointer(Vector2.Lerp(game.OnScreen(0), game.OnScreen(6), along));
            game.Run(1);
        }

        Assert.True(game.Ropes[0].Crosses(game.Ropes[1]));
        Assert.DoesNotContain(game.Ropes, rope => rope.IsLeaving);
    }

    [Fact]
    public void A_move_and_the_rope_that_it_frees_wake_the_ropes_near_them_and_leave_a_far_pair_asleep()
    {
        // On a board eight slots wide: two crossed ropes in the upper left, as on the first board, and two in the lower right.
        using var game = TestGame.Play(new BoardSketch(map: 5).Rope(11, 24).Rope(8, 27).Rope(55, 68).Rope(52, 71));
        game.Run(5);
        Assert.All(game.Ropes, rope => Assert.False(rope.RopePhysicToggler.IsActive));

        // Copied before the move, so that the near pair can still be asked about after it has left
        // the board.
        List<RopeEntity> ropes = [.. game.Ropes];
        var (near, far) = (ropes[..2], ropes[2..]);
        bool farWoke = false;
        // Checked while the game runs and only ever set to true, so even a brief waking of the far
        // pair is caught.
        game.Draw = () => farWoke |= far.Exists(rope => rope.RopePhysicToggler.IsActive);
        game.Drag(fromSlot: 8, toSlot: 33);
        game.RunUntil(() => !near.Exists(rope => rope.IsAlive));
        game.Run(1);

        Assert.False(farWoke);
        Assert.Equal(far, game.Ropes);
    }

    [Fact]
    public void A_rope_pulled_aside_under_a_sleeping_one_runs_straight_once_the_rope_that_pulled_it_is_cut()
    {
        // On a board five slots wide: a rope across the second row, one lying over it down the middle column, and one that loops
        // round the first rope further right, where it is too far from the middle one to wake it, and drags it down into a bend.
        using var game = TestGame.Play(new BoardSketch(map: 2).Rope(3, 13).Rope(5, 9).Rope(2, 22).Move(3, 23));
        game.Run(5);
        Assert.All(game.Ropes, rope => Assert.False(rope.RopePhysicToggler.IsActive));
        var (loop, pulled) = (game.Ropes[0], game.Ropes[1]);
        // Proves that the rope is really bent before the cut. Without this, a straight rope at the
        // end would show nothing.
        Assert.True(OffStraight(pulled) > 0.5f);

        game.World.Run(game.Get<Scissors>().Toggle);
        game.RunFrames();
        game.World.Run(() => loop.RopeCutter.TearFromPercent(0.2f));
        game.Settle();
        game.Run(5);

        // Only the loop has gone. The pulled rope still crosses the one lying over it, so both
        // remain and its shape can be measured.
        Assert.Equal(2, game.Ropes.Count);
        Assert.InRange(OffStraight(pulled), 0, pulled.Rope.Radius / 2);
    }

    /// <summary>Seen from above, how far the rope strays from the line between its ends.</summary>
    static float OffStraight(RopeEntity rope)
    {
        // ElementCount is a valid particle index, that of the far end, since n elements join n + 1
        // particles.
        var (from, to) = (rope.Rope.GetParticlePositionAt(0).XZ(), rope.Rope.GetParticlePositionAt(rope.Rope.ElementCount).XZ());
        return rope.Rope.GetParticlePositions().Max(particle => Flat.Distance(particle.XZ(), from, to));
    }

    [Fact]
    public void A_rope_laid_on_a_sleeping_one_rests_on_it_and_is_not_clear()
    {
        using var game = TestGame.Play(new BoardSketch().Rope(0, 5).Rope(1, 4).Rope(12, 15).Rope(11, 18));
        game.Run(5);
        // The dragged rope now runs from 0 to 17 and passes over the sleeping one from 12 to 15.
        // It must find that rope there and stay, so all four are still in play.
        game.Drag(fromSlot: 5, toSlot: 17);
        game.Settle();

        Assert.Equal(4, game.Ropes.Count);
        var (upper, lower) = (game.Ropes[0].Rope.GetParticlePositions(), game.Ropes[2].Rope.GetParticlePositions());
        // Pairs each particle of one rope with each of the other and takes the pair closest as
        // seen from above, which is where they cross. Their heights then tell which is on top.
        var (over, under) = upper.SelectMany(_ => lower, (a, b) => (a, b)).MinBy(pair => Vector2.Distance(pair.a.XZ(), pair.b.XZ()));
        Assert.True(over.Y > under.Y + 0.15f);
    }

    /// <summary>
    /// Three ways for a pin to be up: held by the pointer, on its flight to another slot, or lifted
    /// by a click and put back where it was. The last changes nothing on the board, so it counts no
    /// move.
    /// </summary>
    [Theory]
    [InlineData("dragged", 1)]
    [InlineData("flying", 1)]
    [InlineData("lifted", 0)]
    public void A_rope_is_freed_only_once_its_pins_are_down(string how, int movesCounted)
    {
        using var game = TestGame.Play(Boards.TwoCrossedRopes);
        int inTheAir = 0;
        game.Get<MapFinishChecker>().OnRopeStartMergeOnAir.Add(_ => inTheAir++);
        // Slows the flight, so that the pin is still on its way during the three seconds waited
        // below.
        game.Get<PinsTapMoveController>().flightSecondsPerUnit = 1;
        var moved = game.Ropes.Single(rope => rope.RopeConnection.ConnectedPins.Contains(game.PinIn(4)!));
        // The lifted pin goes back to its own slot, so its rope can be clear only if the other one
        // is cut.
        if (how == "lifted") game.Cut(game.Ropes.Single(rope => rope != moved), along: 0.2f);
        game.RunFrames();
        if (how == "dragged") game.Hold(fromSlot: 4, overSlot: 17);
        else game.ClickSlot(4);
        if (how == "flying") game.ClickSlot(18);

        game.Run(3);
        Assert.False(moved.IsLeaving);

        if (how == "dragged") game.PointerUp();
        if (how == "lifted") game.ClickSlot(4);
        game.RunUntil(() => game.Ropes.Count == 0, seconds: 5);
        game.AssertAtRest();
        // No rope may have started to merge with a pin in the air, and a drag or a flight counts
        // as exactly one move.
        Assert.Equal((0, movesCounted), (inTheAir, game.Puzzle.MovesMade.Value));
        Assert.All(game.Puzzle.Holders.Objects, holder => Assert.True(holder.IsEmpty));
    }

    // Lifting the upright clears the rungs at once, but the move is made only when the pin comes down.
    [Fact]
    public void Ropes_that_a_held_pin_clears_wait_until_it_is_put_down()
    {
        using var game = TestGame.Play(Boards.Ladder);
        game.Run(3);
        game.Hold(fromSlot: 17, overSlot: 2);
        game.Run(3);
        // The ladder has four ropes in all, so none of them may have started to leave.
        Assert.Equal(4, game.Ropes.Count(rope => !rope.IsLeaving));

        game.PointerUp();
        game.RunUntil(() => game.Ropes.Count == 0, seconds: 5);
    }

    [Fact]
    public void A_cut_rope_goes_even_while_its_pin_is_lifted()
    {
        using var game = TestGame.Play(Boards.TwoCrossedRopes);
        var cut = game.Ropes.Single(rope => rope.RopeConnection.ConnectedPins.Contains(game.PinIn(4)!));
        game.Cut(cut, along: 0.2f);
        game.ClickSlot(4);
        // Makes sure that the click did lift the pin; otherwise the wait below would test an
        // ordinary cut.
        Assert.NotNull(game.Puzzle.TapMoves.SelectedPin);

        game.RunUntil(() => !cut.IsAlive, seconds: 3);
    }

    [Fact]
    public void Ropes_on_one_pin_wait_for_each_other_and_take_the_pin_along()
    {
        // Three ropes share pin 5, and the one from 5 to 17 is crossed by the rope from 12 to 14.
        // That one crossing keeps the two clear ropes on the board as well.
        using var game = TestGame.Play(new BoardSketch().Rope(5, 7).Rope(5, 17).Rope(5, 0).Rope(12, 14));
        game.Run(3);
        Assert.Equal(4, game.Ropes.Count);

        game.Drag(fromSlot: 12, toSlot: 19);
        game.Settle();
        Assert.True(game.Won);
        Assert.Empty(game.Puzzle.Pins.Objects);
    }

    [Fact]
    public void The_middle_of_a_chain_that_is_crossed_while_it_waits_stays_in_play()
    {
        // The first three ropes form the chain 0, 4, 7, 3. Its ends go first, and while the middle
        // waits, the pin dragged from 9 to 1 lays the rope from 17 across it.
        using var game = TestGame.Play(new BoardSketch().Rope(0, 4).Rope(4, 7).Rope(7, 3).Rope(12, 15).Rope(17, 9));
        var middle = game.Ropes[1];
        game.RunUntil(() => game.Puzzle.Ropes.IsAnyRopeMerging);
        game.Drag(fromSlot: 9, toSlot: 1);
        game.Settle();

        Assert.False(middle.IsLeaving);
        // A rope that stays in play needs pins that can be moved, even though each of them also
        // held a rope of the chain.
        Assert.All(middle.RopeConnection.ConnectedPins, pin => Assert.True(pin.Draggable.CanDrag));
    }

    [Fact]
    public void A_locked_pin_stays_fixed_when_one_of_its_ropes_leaves()
    {
        using var game = TestGame.Play(new BoardSketch().Rope(0, 4).Rope(4, 7).Rope(7, 3).Rope(12, 15).Rope(17, 9));
        var (locked, free) = (game.PinIn(4)!, game.PinIn(7)!);
        locked.Locker.SetLock(true);
        game.RunUntil(() => game.Puzzle.Ropes.IsAnyRopeMerging);
        game.Drag(fromSlot: 9, toSlot: 1);
        game.Settle();

        // Pin 7 is the control: it may be dragged after its rope has left, while the lock on pin 4
        // outlasts the same event.
        Assert.Equal((false, true), (locked.Draggable.CanDrag, free.Draggable.CanDrag));
    }

    [Fact]
    public void A_cleared_board_is_reported_once()
    {
        using var game = TestGame.Play(Boards.TwoCrossedRopes);
        int reports = 0;
        game.Get<MapFinishChecker>().OnSuccess.Add(() => reports++);
        game.Drag(fromSlot: 4, toSlot: 17);
        game.RunUntil(() => game.Won);
        // A further second gives a second report the time to show up.
        game.Run(1);
        Assert.Equal(1, reports);
    }

    [Fact]
    public void A_ring_of_ropes_never_merges_until_it_is_cut()
    {
        // Each pin holds two ropes, so no rope has an end of its own to start from, though none is
        // crossed. Cutting one opens the ring into a chain, which can then leave.
        using var game = TestGame.Play(new BoardSketch().Rope(0, 3).Rope(3, 15).Rope(15, 0));
        game.Run(3);
        Assert.True(game.Get<MapFinishChecker>().HasNotMergedFreeRopes);

        game.Cut(game.Ropes[0]);
        game.Settle();
        Assert.True(game.Won);
        Assert.Empty(game.Puzzle.Pins.Objects);
    }

    [Fact]
    public void A_merging_rope_has_no_tension_to_speak_of()
    {
        using var game = TestGame.Play(new BoardSketch().Rope(0, 3));
        var (rope, ropes) = (game.Ropes[0], game.Puzzle.Ropes);
        // At a rest length of zero there is no ratio of stretch to take, so the tension must read
        // 0. The board's only rope is merging, so leaving such ropes out gives no rope and 0
        // percent.
        game.RunUntil(() => rope.Rope.RestLength == 0);

        Assert.Equal(0, rope.RopeTension.Tension);
        Assert.Null(ropes.GetMaxTensionRope(includeMergingRopes: false));
        Assert.Equal(0, ropes.GetMaxTensionPercentage(includeMergingRopes: false));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Four_at_once_show_the_combo_picture_and_it_goes_again(bool four)
    {
        using var game = TestGame.Play(four ? Boards.Ladder : new BoardSketch().Rope(4, 7).Rope(8, 11).Rope(1, 17));
        // Pictures are indexed from zero, so index 3 belongs to a combo of four.
        var picture = game.Get<ComboUIHandler>().comboImage[3];
        var home = picture.Transform.LocalPosition;
        game.Drag(fromSlot: 17, toSlot: 2);

        // With three ropes the picture must stay hidden for the full 4 seconds, and the attempt
        // returns false instead of failing.
        Assert.Equal(four, game.TryRunUntil(() => picture.Alpha == 1, seconds: 4));
        game.Run(0.4f);
        Assert.Equal(!four, game.Shows("Untangled!"));
        game.Run(2);
        Assert.True(game.Logged(LogKind.Message, $"displayed combo: {(four ? 4 : 3)}"));
        // The picture has to end both invisible and back in its place, ready to be shown again.
        Assert.Equal((0, home), (picture.Alpha, picture.Transform.LocalPosition));
    }
}
