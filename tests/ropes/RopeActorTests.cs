/*
 * Checks ropes as actors in a scene, from the way they are laid out to their pins, attachments,
 * blueprints and neighbours. xUnit builds a new instance for each test, so the constructor gives
 * each one its own world with a RopeSimulation already in it. A test calls Lay to place the
 * particles by hand, then usually Tie to stand a pin under each end, and lets time pass through
 * world.Run or RunFrames before it measures. Tie reads the particle positions, so it has to come
 * after Lay.
 */
using Skeinwork.Ropes;

namespace Skeinwork.Tests.RopesTests;

public sealed class RopeActorTests : IDisposable
{
    readonly TestWorld world = new();
    readonly RopeSimulation simulation;

    public RopeActorTests() => simulation = world.Add(new RopeSimulation());

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_rope_laid_out_from_stored_positions_lies_still_until_it_is_tied()
    {
        var rope = Lay(new(-3, 0, 0), new(3, 0, 0));
        rope.SetPosition(16, new(0, 0.12f, 1));
        world.Run(0.5f);
        Assert.Equal(new(0, 0.12f, 1), rope.GetPosition(16));

        // The pins stand 6 apart, so the kink at particle 16 must be pulled out before the length
        // comes back to 6.
        Tie(rope);
        world.Run(1);
        Assert.Equal(6, rope.CalculateLength(), 0.05f);
    }

    [Fact]
    public void The_drawn_end_stays_on_a_pin_that_outruns_the_solver()
    {
        var rope = Lay(new(-1, 0, 0), new(1, 0, 0));
        var pin = Tie(rope).End;
        world.RunFrames();
        pin.Position = new(5, 1, 0);
        world.RunFrames();

        // The pin jumps from x = 1 to x = 5 within a frame. The solved end has only set off after
        // it, while the rendered end must already sit on the pin, 0.24 above its foot. Half a
        // second later the solved end has arrived too.
        Assert.InRange(rope.GetPosition(31).X, 1.1f, 2);
        Assert.Equal(0, Vector3.Distance(new(5, 1.24f, 0), rope.RenderedPositions[31]), 1e-4f);
        world.Run(0.5f);
        Assert.Equal(0, Vector3.Distance(new(5, 1.24f, 0), rope.GetPosition(31)), 1e-4f);
    }

    [Theory]
    [InlineData("asleep", true)]
    [InlineData("not solid", false)]
    [InlineData("torn", false)]
    [InlineData("deactivated", false)]
    [InlineData("destroyed", false)]
    public void A_rope_dropped_on_another_rests_on_it_while_that_is_there(string state, bool holds)
    {
        var lower = Lay(new(-2, 0, 0), new(2, 0, 0));
        Tie(lower);
        var upper = Lay(new(0, 1, -2), new(0, 1, 2));
        var (start, end) = Tie(upper);
        world.RunFrames();
        // The lower rope is disabled in each case, and "asleep" does nothing more to it. That row
        // therefore shows that a disabled rope still bears another, while the other rows take its
        // hold away in different ways.
        lower.Enabled = false;
        var resting = lower.GetPosition(16);
        if (state == "not solid") lower.Solid = false;
        if (state == "torn") lower.Tear(3);
        if (state == "deactivated") lower.SceneObject.Deactivate();
        if (state == "destroyed") lower.SceneObject.Destroy();
        (start.Position, end.Position) = (new(0, 0, -2), new(0, 0, 2));
        world.Run(1);

        // The ropes cross near particle 16 of both, so a held rope has its centre clearly higher
        // there, and one that fell through does not.
        Assert.Equal(holds, upper.GetPosition(16).Y > resting.Y + 0.2f);
        // The comparison is exact: a disabled rope may not give way at all under the one that
        // lands on it. It is only made while the rope is still loaded.
        if (lower.IsLoaded) Assert.Equal(resting, lower.GetPosition(16));
    }

    [Fact]
    public void A_column_bends_a_rope_until_its_collider_is_switched_off()
    {
        var rope = Lay(new(-3, 0, 0), new(3, 0, 0));
        Tie(rope);
        // The cursor serves here as the obstacle's collider. Later only this component is switched
        // off, and the obstacle itself stays enabled, so the rope's return to z = 0 comes from the
        // collider's state alone.
        var collider = new RopeLengthCursor { actor = rope };
        var column = world.Add(new SceneObject("Column") { collider, new PostObstacle { shape = PostShape.Column, collider = collider } });
        column.Transform.Position = new(0, 0, -1);
        world.RunFrames();
        // The column starts behind the rope and crosses its line at z = 0. A rope pushed along
        // ends up beyond the column's centre at z = 1, which is why more than 1.3 is asked for.
        column.Transform.Position = new(0, 0, 1);
        world.Run(1);
        Assert.True(rope.GetPosition(16).Z > 1.3f);

        collider.Enabled = false;
        world.Run(1.5f);
        Assert.Equal(0, rope.GetPosition(16).Z, 0.05f);
    }

    [Fact]
    public void A_new_blueprint_changes_the_thickness_and_moves_nothing()
    {
        var rope = Lay(new(-1, 0, 0), new(1, 0, 0));
        Tie(rope);
        world.Run(1);
        var before = rope.GetPosition(16);
        // The position is read straight after the assignment, with no time passed, so laying the
        // rope out anew would show. The new thickness only takes effect as the world runs, until
        // the middle lies at a height of 0.24.
        rope.Blueprint = rope.Blueprint with { Thickness = 0.24f };
        Assert.Equal(before, rope.GetPosition(16));

        world.Run(1);
        Assert.Equal(0.24f, rope.GetPosition(16).Y, 0.005f);
    }

    [Fact]
    public void A_rope_reeled_in_to_nothing_shrinks_onto_its_pin()
    {
        var rope = Lay(new(-2, 0, 0), new(2, 0, 0));
        var (start, end) = Tie(rope);
        world.RunFrames();
        // The length asked for is below zero, and the rest length must end at exactly 0 instead of
        // going negative.
        rope.SceneObject.Add(new RopeLengthCursor { actor = rope }).ChangeLength(-0.01f);
        end.Position = start.Position;
        world.Run(1.5f);

        Assert.Equal(0, rope.RestLength);
        Assert.InRange(rope.CalculateLength(), 0, 0.3f);
    }

    [Fact]
    public void An_end_outlives_its_pin_and_filters_reach_the_right_particle()
    {
        var rope = Lay(new(-2, 0, 0), new(2, 0, 0));
        var pin = Tie(rope).End;
        world.RunFrames();
        pin.SceneObject.DestroyNow();
        var other = Lay(new(-2, 0, 3), new(2, 0, 3));
        // Both ropes share one simulation, so SolverIndex has to turn a rope's own particle number
        // into the simulation's. Particle 30 is read back on both ropes, as a wrong offset would
        // set the filter on the other one.
        simulation.SetFilter(other.SolverIndex(30), CollisionFilter.SharedEnd);
        world.Run(0.5f);

        Assert.Equal(2, rope.GetPosition(31).X, 1e-4f);
        Assert.Equal(CollisionFilter.SharedEnd, simulation.GetFilter(other.SolverIndex(30)));
        Assert.Equal(CollisionFilter.Normal, simulation.GetFilter(rope.SolverIndex(30)));
    }

    [Fact]
    public void Switching_off_a_replaced_attachment_leaves_the_end_on_its_successor()
    {
        var rope = Lay(new(-2, 0, 0), new(2, 0, 0));
        Tie(rope, RopeEnd.End, 31);
        var pin = Tie(rope, RopeEnd.End, 31);
        // Both attachments hold the same end, and their pins stand on the same spot. Letting go of
        // the replaced one must not free the end, which still has to follow the later pin to x =
        // 3.
        rope.SceneObject.Get<RopeAttachment>().Disable();
        pin.Position = new(3, 0, 0);
        world.Run(0.5f);
        Assert.Equal(3, rope.GetPosition(31).X, 1e-3f);
    }

    RopeActor Lay(Vector3 startFoot, Vector3 endFoot)
    {
        var rope = world.Add(new RopeActor());
        // Dividing by 31 puts particle 0 exactly over startFoot and particle 31 exactly over
        // endFoot. The 0.24 matches the height at which an attachment holds an end above its pin's
        // foot.
        for (int i = 0; i < rope.ParticleCount; i++) rope.SetPosition(i, Vector3.Lerp(startFoot, endFoot, i / 31f) + Vector3.UnitY * 0.24f);
        return rope;
    }

    (Transform Start, Transform End) Tie(RopeActor rope) => (Tie(rope, RopeEnd.Start, 0), Tie(rope, RopeEnd.End, 31));

    Transform Tie(RopeActor rope, RopeEnd end, int particle)
    {
        var pin = world.Add(new PostObstacle()).SceneObject;
        // The foot goes 0.24 below the particle, so the attachment takes hold of the end where it
        // already is and tying causes no jerk.
        pin.Transform.Position = rope.GetPosition(particle) - Vector3.UnitY * 0.24f;
        rope.SceneObject.Add(new RopeAttachment { actor = rope, end = end, Target = pin });
        return pin.Transform;
    }
}
