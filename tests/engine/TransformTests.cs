/*
 * Checks world placement through parents and the conversion between angles and rotations. Results
 * are compared by distance through AssertNear, because floating-point rotation does not give exact
 * values.
 */
namespace Skeinwork.Tests.EngineTests;

public sealed class TransformTests
{
    [Fact]
    public void A_child_follows_its_parent_and_keeps_its_world_placement_when_it_moves_house()
    {
        using var test = new TestWorld();
        var child = new SceneObject("Child", position: new(0, 0, 1));
        var parent = test.Add(new SceneObject("Parent", angles: new(0, 90, 0), scale: new(2)) { child });
        // The parent's quarter turn about y carries the child's +Z offset to +X, and its scale of
        // 2 doubles it.
        AssertNear(new(2, 0, 0), child.Transform.Position);

        parent.Transform.Position = new(0, 5, 0);
        AssertNear(new(2, 5, 0), child.Transform.Position);

        // The new parent is turned and scaled by 0.5, so the child's local scale must become 4 for
        // its world scale to stay 2.
        child.Transform.MoveUnder(test.Add(new SceneObject("Other", new(1, 1, 1), new(30, 40, 50), new(0.5f))).Transform);
        AssertNear(new(2, 5, 0), child.Transform.Position);
        AssertNear(Vector3.UnitX, child.Transform.Forward);
        AssertNear(new(2), child.Transform.Scale);
    }

    /// <summary>
    /// Angles must return in the range they were given, 300 rather than -60. At x = 90 the y and z
    /// turns share an axis, so many triples give the same rotation; the expected reading puts the
    /// whole turn in y and leaves z at 0.
    /// </summary>
    [Theory]
    [InlineData(10, 200, 330)]
    [InlineData(300, 45, 90)]
    [InlineData(90, 30, 0)]
    public void Angles_turn_about_z_then_x_then_y_and_read_back(float x, float y, float z)
    {
        var rotation = Rotations.FromAngles(x, y, z);
        var point = new Vector3(1, 2, 3);
        // The innermost call acts first, so the point turns about z, then x, then y.
        var stepwise = Rotations.About(Vector3.UnitY, y).Turn(
            Rotations.About(Vector3.UnitX, x).Turn(Rotations.About(Vector3.UnitZ, z).Turn(point)));
        AssertNear(stepwise, rotation.Turn(point));
        AssertNear(new(x, y, z), rotation.ToAngles());
        // With x = 90 the direction is vertical, where a facing rotation cannot derive its
        // sideways axis from the up direction.
        AssertNear(rotation.Turn(Vector3.UnitZ), Rotations.Facing(rotation.Turn(Vector3.UnitZ)).Turn(Vector3.UnitZ));
    }

    /// <summary>
    /// Distance to a NaN vector is NaN and the comparison is then false, so NaN fails the
    /// assertion.
    /// </summary>
    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");
}
