using Skeinwork.Ropes;
using Velmora.Skeinwork;

namespace Skeinwork.Tests.PuzzleTests;

/// <summary>
/// Checks how ropes and pins are linked and what is worked out from the links: chains, contact
/// groups, nearest pins and collision filters. Ropes are addressed by the order in which the sketch
/// ties them, and the lists are compared in order, so a change in the order of a walk fails here.
/// The boards are read almost as built, with little or no play.
/// </summary>
public sealed class GraphTests
{
    [Fact]
    public void A_pin_group_is_walked_depth_first_and_shared_ends_ignore_each_other()
    {
        using var game = TestGame.Play(new BoardSketch().Rope(0, 3).Rope(3, 19).Rope(19, 16).Rope(10, 2));
        var (a, b, c, apart) = (game.Ropes[0], game.Ropes[1], game.Ropes[2], game.Ropes[3]);

        // The walk goes outward from the rope asked: from a it gives b and then c, and from c
        // without itself it gives b and then a.
        Assert.Equal([a, b, c], a.RopeConnection.GetConnectedRopesRecursive(includeSelf: true));
        Assert.Equal([b, a], c.RopeConnection.GetConnectedRopesRecursive(includeSelf: false));
        Assert.Equal([a, c], b.RopeConnection.OtherConnectedRopes);
        Assert.False(a.RopeConnection.IsConnectedToRope(apart));
        // The middle rope shares both its pins and so gives null. The rope that stands apart has
        // two pins of its own and gives the first, in slot 10.
        Assert.Equal(
            [game.PinIn(0), null, game.PinIn(16), game.PinIn(10)], game.Ropes.Select(rope => rope.RopeConnection.PinWithSingleRope));
        // Only the last four particles, at the end tied to the shared pin, carry this filter. The
        // end at pin 0 keeps another one.
        Assert.Equal(
            [28, 29, 30, 31],
            Enumerable.Range(0, Rope.ParticleCount).Where(i => a.Rope.Simulation!.GetFilter(a.Rope.SolverIndex(i)) == 0x7FFF8000));
        Assert.Equal(0xFFFF0002, a.RopeConnection.GetCollisionFilterMask(isShared: false));
    }

    [Fact]
    public void Tying_an_end_elsewhere_unties_it_first_and_keeps_both_sides_in_step()
    {
        using var game = TestGame.Play(Boards.TwoCrossedRopes);
        var (connection, old, other) = (game.Ropes[0].RopeConnection, game.PinIn(7)!, game.PinIn(4)!);
        List<(string, PinEntity)> heard = [];
        connection.OnConnectionRemoved.Add(pin => heard.Add(("removed", pin)));
        connection.OnConnectionAdded.Add(pin => heard.Add(("added", pin)));

        // The rope is already tied to this pin, so nothing is heard. Only the second call unties
        // and ties, in that order.
        connection.ConnectStartPin(old);
        connection.ConnectStartPin(other);
        Assert.Equal([("removed", old), ("added", other)], heard);
        Assert.False(old.PinConnection.HasConnectedRope);
        Assert.Equal([game.Ropes[1], game.Ropes[0]], other.PinConnection.ConnectedRopes);
        Assert.Same(other.SceneObject, connection.startAttachment.Target);
    }

    [Fact]
    public void Contact_groups_overlap_and_predict_the_moves_still_needed()
    {
        using var game = TestGame.Play(new BoardSketch().Rope(4, 7).Rope(1, 17).Rope(12, 15));
        var (a, b, c) = (game.Ropes[0], game.Ropes[1], game.Ropes[2]);

        // The upright rope b crosses both others and so is in both groups, while a and c are never
        // grouped together. The recursive search below does reach c from a, by way of b.
        Assert.Equal([[a, b], [c, b]], game.Puzzle.Ropes.GetContactGroups());
        Assert.Equal([a, b, c], game.Puzzle.Ropes.GetCollidingRopes(a, includeSelf: true, recursive: true));
        Assert.Equal(6, game.Puzzle.PredictedMoves.Value);
    }

    [Fact]
    public void The_nearest_pin_is_found_up_to_and_including_the_distance()
    {
        using var game = TestGame.Play(Boards.TwoCrossedRopes);
        var (pins, pin) = (game.Puzzle.Pins, game.PinIn(4)!);
        // The point is exactly 2 above the pin, so a reach of 2 finds it and 1.99 does not.
        var above = pin.Transform.Position + Vector3.UnitY * 2;

        Assert.Same(pin, pins.GetClosestPinInDistance(above, 2));
        Assert.Null(pins.GetClosestPinInDistance(above, 1.99f));
        Assert.Same(game.PinIn(12), pins.GetClosestPinInDistance(above, 9, excludePin: pin));
    }

    [Fact]
    public void Placed_objects_follow_the_particles()
    {
        using var game = TestGame.Play(Boards.TwoCrossedRopes);
        var placer = game.Add(new RopeObjectPlacer { objectTemplate = () => new("Bead"), ropeEntity = game.Ropes[1] });
        game.World.Run(placer.Activate);
        game.Drag(fromSlot: 4, toSlot: 0);

        // There is one bead for each particle, in the same order, and the beads must have followed
        // the rope through the drag.
        Assert.Equal(game.Ropes[1].Rope.GetParticlePositions(), placer.Objects.Select(bead => bead.Transform.Position));
    }
}
