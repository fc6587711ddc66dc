/*
 * Drives the rope solver directly, with no scene or actors around it. Time passes only through
 * Advance, one fixed step a call, and Wait repeats it for a number of seconds. Tests either build
 * a few ropes and posts on the instance's own solver or let PracticeBoard, RopeBenchmark and
 * RopeStress set up larger scenes. Points takes a snapshot of the particles, which the tests
 * compare for exact repeats, for refused input and, in AssertStill, for movement.
 */
using Skeinwork.Devkit;
using Skeinwork.Ropes;

namespace Skeinwork.Tests.RopesTests;

public sealed class RopeSolverTests
{
    readonly RopeSolver solver = new();

    /// <summary>
    /// Comparing with default asks for zero in each field of the result, so a single fault in 200
    /// drags fails the test.
    /// </summary>
    [Fact]
    public void Violent_drags_force_no_rope_through_anything() => Assert.Equal(default, RopeStress.Run(drags: 200, guarded: true));

    /// <summary>
    /// This is the control for the guarded run: the same drags must push ropes through each other
    /// once the guard is off, or the clean result above would prove nothing.
    /// </summary>
    [Fact]
    public void The_same_drags_do_without_the_guard()
    {
        var faults = RopeStress.Run(drags: 200, guarded: false);
        Assert.True(faults.ThroughRopes > 0, faults.ToString());
    }

    [Fact]
    public void A_settled_board_stays_still() => AssertStill(RopeBenchmark.StandardBoard().Solver);

    [Theory]
    [InlineData(0.5f, 15)]
    [InlineData(1, 11)]
    [InlineData(2, 33)]
    public void A_heap_that_would_creep_for_good_comes_to_rest_and_still_answers_a_pull(float width, int seed)
    {
        var (board, random) = (new PracticeBoard(5, 6, solver), new Random(seed));
        board.Scatter(ropes: 8, random);
        foreach (var rope in board.Ropes) rope.Radius *= width;
        // Select is lazy, so each random move is drawn only after the previous one has been
        // carried out. Collecting the moves in a list first would choose them all on the untouched
        // board and change what the seed leads to.
        foreach (var (pin, slot) in Enumerable.Range(0, 16).Select(_ => board.RandomMove(random))) board.Carry(pin, slot);
        board.Wait(4);
        AssertStill(solver);

        var (pulled, before) = (board.Ropes[0], board.Ropes[0].GetPosition(3));
        // A solver at rest must wake for this. Particle 3 is close to the lifted start and has to
        // rise by more than 0.3 within 0.2 seconds.
        pulled.PostAt(RopeEnd.Start)!.Target += Vector3.UnitY * 2;
        board.Wait(0.2f);
        Assert.True(pulled.GetPosition(3).Y > before.Y + 0.3f);
    }

    [Theory]
    [InlineData("shortened")]
    [InlineData("led")]
    [InlineData("torn")]
    [InlineData("post removed")]
    public void A_rope_that_has_come_to_rest_answers_every_change(string change)
    {
        var post = solver.AddPost(new(0, 0, 1), PostShape.Column);
        var rope = solver.AddRope(new Vector3(-2, 0.12f, 0), new Vector3(2, 0.12f, 0));
        rope.Lead(RopeEnd.Start, new(-2, 0.12f, 0));
        // The column is drawn across the rope's line from z = 1 to z = -1, so the rope comes to
        // rest against it, and taking the post away later has something to release.
        post.Target = new(0, 0, -1);
        // Starting with slack leaves plenty to take in when the length later drops from 7 to 1.
        if (change == "shortened") rope.RestLength = 7;
        Wait(solver, 6);

        var before = PracticeBoard.Points(rope);
        if (change == "shortened") rope.RestLength = 1;
        if (change == "led") rope.Lead(RopeEnd.Start, new(-4, 0.12f, 0));
        if (change == "torn") rope.Tear(15);
        if (change == "post removed") solver.Remove(post);
        Wait(solver, 0.5f);
        // Range(1, 30) covers particles 1 to 30 and leaves out both ends. An end that is merely
        // led elsewhere does not count; the change has to reach the rest of the rope.
        Assert.Contains(Enumerable.Range(1, 30), i => Vector3.Distance(rope.GetPosition(i), before[i]) > 0.2f);
    }

    [Fact]
    public void A_clone_taken_in_mid_move_goes_on_exactly_as_its_original_and_apart_from_it()
    {
        var (board, random) = (new PracticeBoard(5, 6, solver), new Random(3));
        board.Scatter(ropes: 5, random);
        foreach (var (pin, slot) in Enumerable.Range(0, 6).Select(_ => board.RandomMove(random))) board.Carry(pin, slot);
        board.Pins[0].Target = new(2, 1, 3);
        solver.Advance();
        // Without this check the board might already lie still, and the copy would then prove
        // little about speeds and other state in mid-move.
        Assert.False(solver.IsAtRest);

        var (clone, before) = (solver.Clone(), Points(solver));
        Wait(solver, 1);
        // The original has run on for a second, so state shared between the two would have moved
        // the clone as well. The clone then runs for the same time and must match to the last bit,
        // as no tolerance is given.
        Assert.Equal(before, Points(clone));
        Wait(clone, 1);
        Assert.Equal(Points(solver), Points(clone));
    }

    [Theory]
    [InlineData(0.06f)]
    [InlineData(0.12f)]
    [InlineData(0.24f)]
    public void A_pin_set_down_squarely_on_a_rope_sheds_it_to_one_side(float radius)
    {
        var rope = Stretch(new(-3, 0, 0), new(3, 0, 0));
        rope.Radius = radius;
        var pin = solver.AddPost(new(0, 1, 0), PostShape.Pin);
        Wait(solver, 3);
        pin.Target = Vector3.Zero;
        Wait(solver, 1);

        Assert.Equal(Vector3.Zero, pin.Foot);
        // The pin comes down at z = 0 and the rope has to clear it, which puts their centres the
        // sum of both radii apart. Either side will do, hence the absolute value.
        Assert.Equal(pin.Radius + radius, MathF.Abs(rope.GetPosition(16).Z), 0.03f);
    }

    [Fact]
    public void A_pin_slid_head_on_into_a_column_still_gets_home()
    {
        var pin = Stretch(new(-2.8f, 0, 0), Vector3.Zero).PostAt(RopeEnd.End)!;
        // The column stands exactly halfway on the pin's straight path, so nothing in the layout
        // favours one side, yet the pin must reach its target exactly.
        solver.AddPost(new(1.4f, 0, 0), PostShape.Column);
        pin.Target = new(2.8f, 0, 0);
        Wait(solver, 1);
        Assert.Equal(pin.Target, pin.Foot);
    }

    /// <summary>
    /// With (0, 3) the second rope crosses the first at a right angle. With (3, 0) both lie on the
    /// same line, each particle on its counterpart: particle 0 of both is at x = -3 and particle 31
    /// at x = 3.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(3, 0)]
    public void Ropes_laid_inside_each_other_come_apart_gently(float x, float z)
    {
        Rope first = Stretch(new(-3, 0, 0), new(3, 0, 0)), second = Stretch(new(-3, 0, 5), new(3, 0, 5));
        second.Release(RopeEnd.Start);
        second.Lead(RopeEnd.End, new(x, 0.24f, z));
        for (int i = 0; i < Rope.ParticleCount; i++)
        {
            first.SetPosition(i, new(-3 + 6 * i / 31f, 0.24f, 0));
            second.SetPosition(i, new Vector3(x, 0, z) * (2 * i / 31f - 1) + new Vector3(0, 0.24f, 0));
        }
        float furthest = 0;
        // Measured after each substep, so that a rope flung away and back again between two steps
        // is caught too. Y and Z together give the distance from the x axis, along which the first
        // rope was laid.
        solver.AfterSubstep += () => furthest = MathF.Max(furthest, new Vector2(first.GetPosition(16).Y, first.GetPosition(16).Z).Length());
        Wait(solver, 2);

        Assert.InRange(furthest, 0, 0.8f);
        Assert.True(PracticeBoard.Points(second).Min(point => Vector3.Distance(point, first.GetPosition(16))) > 0.22f);
    }

    [Fact]
    public void Shared_ends_on_different_pins_still_collide()
    {
        Rope lower = Stretch(new(-0.5f, 0, 0), new(7, 0, 0)), upper = Stretch(new(0, 1, -0.5f), new(0, 1, 7));
        // The ropes cross near their starts: spaced evenly, particle 2 lies at -0.5 + 7.5 * 2 /
        // 31, about -0.02. The crossing thus falls among the four filtered particles, where the
        // filter must not excuse ropes that hang on different pins.
        for (int i = 0; i < 4; i++)
            foreach (var rope in new[] { lower, upper }) rope.SetFilter(i, CollisionFilter.SharedEnd);
        upper.PostAt(RopeEnd.Start)!.Target = new(0, 0, -0.5f);
        upper.PostAt(RopeEnd.End)!.Target = new(0, 0, 7);
        Wait(solver, 1);
        Assert.True(upper.GetPosition(2).Y > lower.GetPosition(2).Y + 0.2f);
    }

    [Fact]
    public void The_halves_of_a_torn_rope_spring_back_to_their_pins()
    {
        var rope = Stretch(new(-4, 0, 0), new(4, 0, 0));
        rope.Tear(15);
        Wait(solver, 2);

        Assert.True(rope.GetPosition(15).X < -2.5f && rope.GetPosition(16).X > 2.5f);
        // A rope of 32 particles has 31 links and the tear takes one out, leaving 30/31 of the
        // rest length: 7.74 for a rest length of 8.
        Assert.Equal(rope.RestLength * 30 / 31, rope.CalculateLength(), 0.05f);
    }

    /// <summary>
    /// 1e30 is finite, but its square is beyond the range of a float, so a distance computed from
    /// it would be infinite.
    /// </summary>
    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(1e30f)]
    public void A_position_that_cannot_be_computed_with_is_refused(float bad)
    {
        var rope = Stretch(Vector3.Zero, new(3, 0, 0));
        var before = Points(solver);
        Assert.Throws<ArgumentException>(() => rope.SetPosition(5, new(0, bad, 0)));
        Assert.Throws<ArgumentException>(() => rope.PostAt(RopeEnd.End)!.Target = new(bad, 0, 0));
        // The refusal has to come before anything is stored, so the particles must be exactly
        // where they were.
        Assert.Equal(before, Points(solver));
    }

    Rope Stretch(Vector3 from, Vector3 to) => solver.AddRope(solver.AddPost(from, PostShape.Pin), solver.AddPost(to, PostShape.Pin));

    static Vector3[] Points(RopeSolver of) => [.. of.Strands.SelectMany(PracticeBoard.Points)];

    static void Wait(RopeSolver of, float seconds)
    {
        // A part of a step counts as a whole one, so a quotient of 2.5 gives three calls.
        for (int i = 0; i < seconds / RopeSolver.Step; i++) of.Advance();
    }

    // The whole path counts, not just where it ends, so that shivering shows too.
    static void AssertStill(RopeSolver solver)
    {
        var last = Points(solver);
        float[] covered = new float[last.Length];
        for (int step = 0; step < 5 / RopeSolver.Step; step++)
        {
            solver.Advance();
            var now = Points(solver);
            for (int i = 0; i < now.Length; i++) covered[i] += Vector3.Distance(now[i], last[i]);
            last = now;
        }
        // The limit is on the particle that travelled most, summed over five seconds of steps.
        Assert.InRange(covered.Max(), 0, 0.01f);
        Assert.True(solver.IsAtRest);
    }
}
