/*
 * Checks the camera's mapping between world and screen, the choice of the main camera, and the
 * blending between virtual cameras. The constructor hangs one camera ten units above the origin,
 * looking straight down on a screen of 1000 by 2000. The tests alter that camera or add others to
 * the same world, which Dispose ends.
 */
namespace Skeinwork.Tests.EngineTests;

public sealed class CameraTests : IDisposable
{
    readonly TestWorld world = new();
    readonly Camera camera = new() { FieldOfView = 90 };

    public CameraTests()
    {
        world.World.ScreenSize = new(1000, 2000);
        world.Add(new SceneObject("Camera", new(0, 10, 0), new(90, 0, 0)) { camera });
    }

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(false, 700, 1300)]
    [InlineData(true, 900, 1600)]
    public void Seen_from_above_x_runs_right_and_z_runs_up_the_screen(bool orthographic, float x, float y)
    {
        // In perspective, 90 degrees at depth 10 show 10 units either side of the centre, so 1000
        // pixels make 100 a unit and x = 500 + 2 * 100 = 700. The orthographic row comes to 200
        // pixels a unit.
        camera.Orthographic = orthographic;
        AssertNear(new(x, y, 10), camera.ToScreen(new(2, 0, 3)), 0.01f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_ray_through_the_pixel_where_a_point_shows_meets_that_point(bool orthographic)
    {
        (camera.Orthographic, camera.Transform.Angles) = (orthographic, new(60, 25, 10));
        Vector3 point = new(2, 0, 3), shown = camera.ToScreen(point);
        var ray = camera.RayThrough(shown.AsVector2());
        AssertNear(point, ray.At(Vector3.Distance(ray.Origin, point)));
        AssertNear(point, camera.ToWorld(shown.AsVector2(), shown.Z));
    }

    [Fact]
    public void The_main_camera_is_the_newest_that_is_still_enabled()
    {
        var newer = world.Add(new Camera());
        Assert.Same(newer, Camera.Main);
        newer.SceneObject.DestroyNow();
        Assert.Same(camera, Camera.Main);
    }

    [Fact]
    public void The_brain_cuts_to_its_first_shot_and_glides_to_one_of_higher_priority()
    {
        var target = world.Add(new SceneObject("Target", new(1, 0, 0))).Transform;
        world.Add(new SceneObject("Follower", angles: new(90, 0, 0))
        {
            new VirtualCamera { FieldOfView = 20 },
            new CameraFollow { target = target, Offset = new(0, 5, 0) },
            new CameraOffset { Offset = new(0, 2, 0) },
        });
        var other = world.Add(new VirtualCamera { FieldOfView = 40, Priority = 0 });
        camera.SceneObject.Add(new RigBrain { blendSeconds = 1 });
        world.RunFrames();
        // The target's (1, 0, 0) plus the follow offset gives (1, 5, 0). The second offset runs
        // along the turned shot's own axes, whose up is world Z, and adds (0, 0, 2).
        AssertNear(new(1, 5, 2), camera.Transform.Position);
        Assert.Equal(20, camera.FieldOfView);

        other.Priority = 1000;
        world.Run(0.5f);
        // Halfway through the one-second blend the view lies midway between 20 and 40.
        Assert.Equal(30, camera.FieldOfView, 0.1f);
        world.Run(0.6f);
        Assert.Equal((40, Vector3.Zero), (camera.FieldOfView, camera.Transform.Position));
    }

    static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.001f) =>
        Assert.True(Vector3.Distance(expected, actual) < within, $"Expected {expected}, got {actual}.");
}
