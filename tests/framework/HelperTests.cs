/*
 * Tests the helpers for logs, time, colours, dates, spawning, cameras, scrolling and resolution,
 * mostly by adding a component to the world and reading the state it leaves. Components that work
 * during a frame need RunFrames or Run before the check, while the others are checked right after
 * the call.
 */
using Velmora.Logger;
using Velmora.TimeUtils;
using Velmora.Utils;
using VelmoraCore.Extensions;

namespace Skeinwork.Tests.FrameworkTests;

public sealed class HelperTests : IDisposable
{
    readonly TestWorld test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void Captured_logs_keep_the_newest_and_can_be_filtered()
    {
        var channel = new LogsDataChannel { logLimit = 2 };
        test.Add(new LogsDataController { logsDataChannel = channel });
        test.World.Log.Warning("dropped");
        test.World.Log.Message("plain");
        // The limit is two, so this third entry pushes out "dropped". Filtering then picks from
        // the two that were kept.
        test.World.Log.Warning("careful");
        Assert.Equal(["plain", "careful"], channel.GetLogs().logs.Select(log => log.msg));
        Assert.Equal("""{"logs":[{"t":2,"msg":"careful","st":""}]}""", RecordJson.Write(channel.GetLogs(LogKind.Warning, LogKind.Error)));
    }

    [Fact]
    public void Slow_motion_goes_there_and_back_in_real_time_with_the_physics_step()
    {
        var time = test.World.Time;
        test.Add(new TimeMotion { timeScaleSetter = new() }).DoSlowMotion(rewindBack: true);
        // Halfway through, the scale is 0.35 and the physics step has shrunk with it, 0.02 * 0.35
        // = 0.007. Soon after one second both must be back at exactly their starting values.
        test.Run(0.5f);
        Assert.Equal(0.35, time.Scale, 0.01);
        Assert.Equal(0.007, time.PhysicsStep, 0.001);
        test.Run(0.55f);
        Assert.Equal((1, 0.02f), (time.Scale, time.PhysicsStep));
    }

    [Fact]
    public void Colours_change_in_one_component_without_clamping()
    {
        var red = new Color(1, 0, 0, 0.5f);
        // Full red already has a value of 1, so adding 0.5 must give 1.5. The hue, in contrast,
        // goes round: 0.9 + 0.3 = 1.2 becomes 0.2.
        Assert.Equal(new(1.5f, 0, 0), red.Lighter(0.5f));
        Assert.Equal(new(1, 0.5f, 0.5f), red.Saturated(-0.5f));
        Assert.Equal(0.2, red.Hue(0.9f).HueShift(0.3f).ToHsv().Hue, 0.001);
    }

    [Fact]
    public void Stored_dates_read_back_and_anything_else_is_no_date()
    {
        var date = new DateTime(2031, 2, 3, 16, 5, 6);
        // The month comes first, so this is 3 February. Text in another layout does not throw but
        // gives the Unix epoch, which callers have to read as no date.
        Assert.Equal("02/03/2031 16:05:06", date.GetStringValueFormatted());
        Assert.Equal(date, "02/03/2031 16:05:06".GetDateTimeValueFormatted());
        Assert.Equal(DateTime.UnixEpoch, "2031-02-03".GetDateTimeValueFormatted());
    }

    [Fact]
    public void The_front_row_restarts_at_each_lower_z()
    {
        Vector3[] places = [new(100, 0, 0.005f), new(0, 0, 0), new(50, 0, 1), new(4, 2, 0.008f)];
        var markers = places.Select(place => test.Add(new SceneObject("Marker", place)).Add(new GridLayout())).ToList();
        // The places are taken in order. The second has a lower z than the first, so the row
        // starts afresh there and drops x 100, however small the gap. The third is too far back,
        // the fourth is near enough to join, and the average of (0, 0, 0) and (4, 2, 0.008)
        // remains.
        Assert.Equal(new(2, 1, 0.004f), markers.GetCenterOfLowestZComponents());
    }

    [Fact]
    public void Spawning_a_circle_again_replaces_it()
    {
        var hub = test.Add(new SceneObject("Hub")).Transform;
        var spawner = test.Add(new CirclerSpawner { count = 7, template = () => new("Spoke"), parent = hub });
        test.RunFrames();
        // No frame runs after this call, so the seven old spokes must already be gone from the hub
        // when the four new ones, 360 / 4 = 90 degrees apart, are read.
        spawner.UpdateCountAndSpawn(4);
        Assert.Equal([0, 90, 180, 270], hub.Children.Select(spoke => MathF.Round(spoke.LocalAngles.Y)));
    }

    [Fact]
    public void Objects_turn_to_the_main_camera()
    {
        test.Add(new SceneObject("Camera", new(3, 4, 0)) { new Camera() });
        var aim = new AimConstraint { Axis = Vector3.UnitY };
        var aimed = test.Add(new SceneObject("Aimed") { aim, new AimConstraintCameraProvider { aimConstraint = aim } });
        var tilted = test.Add(new LookAtCameraTopdown());
        test.RunFrames();
        // The camera is 5 units away, so its direction from the origin is (3, 4, 0) / 5 = (0.6,
        // 0.8, 0). The top-down one ignores the sideways part and therefore faces straight up.
        Assert.Equal(0, Vector3.Distance(new(0.6f, 0.8f, 0), aimed.Transform.Up), 0.001);
        Assert.Equal(0, Vector3.Distance(Vector3.UnitY, tilted.Transform.Forward), 0.001);
    }

    [Fact]
    public void A_shape_group_fades_and_is_restored()
    {
        var group = test.Add(new ShapeGroup { Color = new(1, 0, 0, 0.8f) });
        var fade = new FadeShapeGroupMotionAction { alpha = 0.25f };
        // Complete jumps to the end of the tween, which changes alpha alone; Restore brings back
        // the alpha from before it.
        fade.TweenFor(group.SceneObject, 1)!.Complete();
        Assert.Equal(new(1, 0, 0, 0.25f), group.Color);
        fade.Restore();
        Assert.Equal(0.8f, group.Color.a);
    }

    [Fact]
    public void Snapping_brings_a_row_to_the_middle_of_its_scroll_view()
    {
        var row = new SceneObject("Row").At(0, -300);
        var content = new SceneObject("Content") { row }.Sized(400, 3000);
        var view = new ScrollView { Content = content.Rect };
        test.Add(new SceneObject("Canvas") { new UiCanvas(), new SceneObject("View") { view, content }.Sized(400, 600).At(50, 200) });
        view.SnapToChild(row.Transform);
        Assert.Equal(view.Rect.ScreenCentre, row.Rect.ScreenCentre);
    }

    [Fact]
    public void The_resolution_is_only_scaled_on_listed_devices()
    {
        // The test world counts as Linux, so the Android entry requests nothing. The second asks
        // for 1080 * 0.75 by 1920 * 0.75.
        test.Add(new RenderScaleSetter { platforms = [DeviceKind.Android], scale = 0.5f });
        Assert.Null(test.World.RequestedScreenSize);
        test.Add(new RenderScaleSetter { platforms = [DeviceKind.Linux], scale = 0.75f });
        Assert.Equal(new(810, 1440), test.World.RequestedScreenSize);
    }
}
