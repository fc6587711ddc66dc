/*
 * Runs tweens and sequences on a box through simulated time, then compares where the box is and
 * which callbacks were heard. The test framework builds a new instance per test, so the world, the
 * box and the heard list start fresh, and Dispose closes the world afterwards. Slide makes a
 * linear move along x, which lets expected positions be worked out from elapsed time. Say makes a
 * callback that adds a word to heard, so the assertions cover order and repetition too.
 */
namespace Skeinwork.Tests.EngineTests;

public sealed class TweenTests : IDisposable
{
    readonly TestWorld game = new();
    readonly List<string> heard = [];
    readonly Transform box;

    public TweenTests() => box = game.Add(new SceneObject("Box")).Transform;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_delayed_tween_starts_from_the_value_it_finds_and_ends_exactly()
    {
        // After 0.7 seconds in all, the tween has run for 0.5 past its delay. It starts from the 2
        // set during the delay, so it stands at 2 + 8 × 0.5 = 6.
        var tween = Slide(10, 1).Delayed(0.2f).WhenCompleted(Say("completed")).WhenEnded(Say("ended"));
        game.Run(0.1f);
        box.LocalPosition = new(2, 0, 0);
        game.Run(0.6f);
        Assert.Equal(6, box.LocalPosition.X, 0.001f);
        game.Run(0.5f);
        Assert.Equal(10, box.LocalPosition.X);
        // Completing a finished tween must do nothing; a second round of callbacks would show in
        // heard.
        tween.Complete();
        Assert.Equal(["completed", "ended"], heard);
    }

    [Theory]
    [InlineData(TweenClock.Game, 0.255f)]
    [InlineData(TweenClock.Real, 1)]
    [InlineData(TweenClock.Physics, 0.24f)]
    public void Each_clock_moves_its_own_tweens(TweenClock clock, float reached)
    {
        game.World.Time.Scale = 0.255f;
        // One unit in one second makes the position equal the seconds its clock has counted. The
        // game clock gives 0.255 and the real one ignores the scale, while physics moves in whole
        // steps and has only reached 0.24.
        Slide(1, 1).On(clock);
        game.Run(1);
        Assert.Equal(reached, box.LocalPosition.X, 0.001f);
    }

    [Fact]
    public void A_tween_outlives_deactivation_but_not_destruction()
    {
        var owner = game.Add(new SceneObject("Owner"));
        Slide(1, 1).TiedTo(owner).WhenCompleted(Say("completed")).WhenEnded(Say("ended"));
        owner.Deactivate();
        game.Run(0.5f);
        // Destroying the owner leaves the box where it was, at 0.5, and reports the end without a
        // completion.
        owner.DestroyNow();
        game.Run(1);
        Assert.Equal(0.5f, box.LocalPosition.X, 0.001f);
        Assert.Equal(["ended"], heard);
    }

    [Fact]
    public void Killing_or_completing_by_target_reaches_that_targets_tweens_only()
    {
        var other = game.Add(new SceneObject("Other")).Transform;
        Slide(1, 1).WhenCompleted(Say("box"));
        other.TweenScale(3, 1).Delayed(5).WhenCompleted(Say("other"));
        game.Run(0.2f);
        // Killing stops the box at 0.2 and skips WhenCompleted.
        box.KillTweens();
        game.Run(1);
        // Only 1.2 of the 5 seconds of delay have passed, so completing must skip the rest of the
        // wait and jump to the final scale.
        other.CompleteTweens();
        Assert.Equal(0.2f, box.LocalPosition.X, 0.001f);
        Assert.Equal(new(3), other.LocalScale);
        Assert.Equal(["other"], heard);
    }

    /// <summary>
    /// One pass lasts a second, so 1.2 seconds is 0.2 into the second pass: 0.2 when restarted, 1 -
    /// 0.2 = 0.8 when running back. Three seconds is past both passes and shows the resting value.
    /// </summary>
    [Theory]
    [InlineData(false, 1.2f, 0.2f)]
    [InlineData(false, 3, 1)]
    [InlineData(true, 1.2f, 0.8f)]
    [InlineData(true, 3, 0)]
    public void A_second_pass_restarts_or_runs_backwards(bool backAndForth, float seconds, float reached)
    {
        // The second slide starts at the 0.5 where the first ended, so a pass moves at an even one
        // unit per second.
        var sequence = new TweenSequence().Then(Slide(0.5f, 0.5f)).Then(Slide(1, 0.5f));
        _ = backAndForth ? sequence.BackAndForth(2) : sequence.Repeated(2);
        game.Run(seconds);
        Assert.Equal(reached, box.LocalPosition.X, 0.001f);
    }

    [Theory]
    [InlineData(0.02f)]
    [InlineData(0.1f)]
    public void A_sequence_keeps_its_order_however_long_the_frames_are(float frameTime)
    {
        // At 0.1 a single frame spans the whole 0.08 second sequence, so its steps must still run
        // in order within one update.
        game.FrameTime = frameTime;
        // The scaling runs beside the slide and is the longer of the two, so the call must wait
        // 0.04 seconds for it and see "1 2". The relative move then starts from 1 and ends at 2.
        new TweenSequence()
            .Then(Slide(1, 0.02f)).Alongside(box.TweenScale(2, 0.04f))
            .Then(() => heard.Add($"{box.LocalPosition.X} {box.LocalScale.X}"))
            .Wait(0.02f)
            .Then(box.TweenLocalPositionBy(Vector3.UnitX, 0.02f).WhenCompleted(Say("moved")))
            .WhenCompleted(Say("done"));
        game.Run(0.08f);
        Assert.Equal(["1 2", "moved", "done"], heard);
        Assert.Equal(2, box.LocalPosition.X);
    }

    [Fact]
    public void An_overshooting_sequence_makes_each_call_once()
    {
        // This ease goes above 1 and swings back, so the sequence's time crosses the call at its
        // end more than once.
        new TweenSequence().Then(Slide(1, 1)).Then(Say("call")).Eased(Ease.OutElastic).WhenCompleted(Say("done"));
        game.Run(1);
        Assert.Equal(["call", "done"], heard);
    }

    [Fact]
    public void A_tween_killed_from_its_own_callback_goes_no_further()
    {
        var sequence = new TweenSequence();
        // Kill is itself the first step, so neither the next step nor the completion may follow.
        sequence.Then(sequence.Kill).Then(Say("later step")).WhenCompleted(Say("done"));
        // The slide is killed inside its own update and must not go on to report its arrival.
        Slide(1, 0.02f).WhenUpdated(box.KillTweens).WhenCompleted(Say("arrived"));
        game.Run(0.1f);
        Assert.Empty(heard);
    }

    [Fact]
    public void A_callback_that_throws_ends_its_own_tween_only()
    {
        game.Tolerate("boom");
        // The faulty tween is created first, so its exception must not stop the update from
        // reaching the other one.
        var faulty = Tween.Over(1, _ => throw new InvalidOperationException("boom"));
        Tween.After(0.02f, Say("other"));
        game.RunFrames();
        Assert.False(faulty.IsRunning);
        Assert.Equal(["other"], heard);
    }

    [Fact]
    public void Punches_jumps_and_paths_pass_through_their_peaks_and_land()
    {
        var walker = game.Add(new SceneObject("Walker")).Transform;
        // Halfway, one swing of the punch is at its peak, 1 + 0.5, and the jump is at x = 2 and
        // height 3. The two legs of the path are equally long, so the walker is then exactly at
        // the middle point.
        box.TweenPunch(new(0.5f), 0.2f, vibrato: 1).Eased(Ease.Linear);
        box.TweenJump(new(4, 0, 0), 3, 0.2f).Eased(Ease.Linear);
        walker.TweenPath([new(1, 1, 0), new(2, 0, 0)], 0.2f).Eased(Ease.Linear);
        game.Run(0.1f);
        Assert.Equal(1.5f, box.LocalScale.X, 0.001f);
        Assert.Equal(0, Vector3.Distance(new(2, 3, 0), box.Position), 0.001f);
        Assert.Equal(0, Vector3.Distance(new(1, 1, 0), walker.Position), 0.001f);
        game.Run(0.1f);
        Assert.Equal((Vector3.One, new Vector3(4, 0, 0), new Vector3(2, 0, 0)), (box.LocalScale, box.Position, walker.Position));
    }

    [Fact]
    public void A_player_runs_its_steps_and_puts_everything_back()
    {
        // The move runs alongside the first scaling, so the three steps take 0.4 seconds rather
        // than 0.6.
        var player = box.SceneObject.Add(new AnimationSequencePlayer
        {
            steps =
            {
                new(Motions.ScaleTo(2), 0.2f),
                new(Motions.MoveBy(Vector3.UnitX), 0.2f) { Alongside = true },
                new(Motions.ScaleTo(0), 0.2f),
            },
        });
        player.Play(Say("done"));
        game.Run(0.4f);
        Assert.Equal((Vector3.Zero, Vector3.UnitX), (box.LocalScale, box.LocalPosition));
        Assert.Equal(["done"], heard);
        // Restore returns the box to its state before Play, undoing the relative move as well as
        // the scaling.
        player.Restore();
        Assert.Equal((Vector3.One, Vector3.Zero), (box.LocalScale, box.LocalPosition));
    }

    /// <summary>
    /// The default ease is 1 - (1 - t)², which gives 0.75 at one half. Curves convert to Ease and
    /// share the table.
    /// </summary>
    [Fact]
    public void Eases_match_their_published_values()
    {
        (Ease Ease, float Time, float Value)[] table =
        [
            (default, 0.5f, 0.75f), (Ease.InOutCubic, 0.75f, 0.9375f), (Ease.InExpo, 0.5f, 0.03125f), (Ease.OutSine, 0.5f, 0.7071f),
            (Ease.OutBack, 0.5f, 1.0877f), (Ease.InOutBack, 0.25f, -0.0997f), (Ease.OutElastic, 0.2f, 1.125f),
            (Ease.OutBounce, 0.5f, 0.7656f), (Ease.OutBounce, 0.85f, 0.9452f), (Ease.Spring, 0.5f, 1.0510f),
            (Curve.Straight, 0.3f, 0.3f), (Curve.Through((0, 0), (0.5f, 2), (1, 0)), 0.5f, 2),
        ];
        Assert.All(table, row => Assert.Equal(row.Value, row.Ease.ValueAt(row.Time), 0.001f));
        // Reflection picks up new public fields of Ease without a change here. They must be
        // static, because GetValue is given no instance. Both ends are compared without tolerance,
        // since tweens have to land exactly.
        Assert.All(typeof(Ease).GetFields().Select(field => (Ease)field.GetValue(null)!),
            ease => Assert.Equal((0, 1), (ease.ValueAt(0), ease.ValueAt(1))));
    }

    [Fact]
    public void A_tween_may_complete_itself_from_its_own_update()
    {
        int updates = 0;
        // Completing makes one last update, which calls this callback again from within itself.
        // That nested CompleteTweens must find nothing left to do, hence exactly two updates.
        Slide(10, 1).WhenCompleted(Say("completed")).WhenEnded(Say("ended")).WhenUpdated(() =>
        {
            // The limit only keeps a failure from overflowing the stack.
            if (++updates < 100) box.CompleteTweens();
        });
        game.RunFrames();
        Assert.Equal((2, 10), (updates, box.LocalPosition.X));
        Assert.Equal(["completed", "ended"], heard);
    }

    [Fact]
    public void A_length_or_delay_that_is_no_number_counts_as_none()
    {
        // Comparisons with NaN are false, so an unchecked length would never count as reached and
        // the sequence would never finish.
        new TweenSequence().Wait(float.NaN).Then(Slide(10, float.NaN).Delayed(float.NaN)).WhenCompleted(Say("completed"));
        game.RunFrames();
        Assert.Equal(10, box.LocalPosition.X);
        Assert.Equal(["completed"], heard);
    }

    [Fact]
    public void A_spin_counts_whole_turns_and_scrambled_digits_settle_from_the_left()
    {
        string shown = "";
        box.TweenSpin(Vector3.UnitY, 900, 1).Eased(Ease.Linear);
        Tween.OfDigits(text => shown = text, "abcd", 1).Eased(Ease.Linear);
        // At 0.6 the spin has made 540 of 900 degrees, a turn and a half, which reads as 180; the
        // shorter way round would give 108. Of four characters 2.4 are due, so two have settled
        // and the others still show digits.
        game.Run(0.6f);
        Assert.Equal(180, box.LocalAngles.Y, 0.1f);
        Assert.Matches(@"^ab\d\d$", shown);
        game.Run(0.4f);
        Assert.Equal("abcd", shown);
    }

    Tween Slide(float x, float seconds) => box.TweenLocalX(x, seconds).Eased(Ease.Linear);

    /// <summary>
    /// The word is added when the returned action runs, not when Say is called.
    /// </summary>
    Action Say(string word) => () => heard.Add(word);
}
