/*
 * Checks cameras through their visible results: the lens after a resize, the follow offset after a
 * zoom and the priorities after a switch.
 */
using Velmora.Cameras;

namespace Skeinwork.Tests.UiTests;

public sealed class CameraFramingTests : KitTest
{
    /// <summary>
    /// Both routes must give the same lens. 98.2 degrees is 2 * atan(2 * tan 30), a 60-degree view
    /// with its half-height doubled.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_view_keeps_its_width_when_the_window_changes(bool throughRig)
    {
        var camera = game.Add(new Camera());
        if (throughRig) camera.SceneObject.With(new RigBrain(), new VirtualCamera(), new HorizontalLensCamera());
        else camera.SceneObject.Add(new HorizontalCamera());

        game.World.ScreenSize = new(500, 1000);
        game.RunFrames();
        Assert.Equal(98.2f, camera.FieldOfView, 0.05f);
        Assert.Equal(10, camera.OrthographicSize);
    }

    /// <summary>
    /// The offset (0, 6, -8) has length 10 and direction (0, 0.6, -0.8). Half the ratio adds 9, the
    /// full ratio 18; values outside 0..max are held to the ends, and a max of 0 adds nothing.
    /// </summary>
    [Theory]
    [InlineData(10, 5, 19)]
    [InlineData(10, 99, 28)]
    [InlineData(10, -2, 10)]
    [InlineData(0, 5, 10)]
    public void The_zoomer_backs_away_along_the_follow_offset(float max, int current, float distance)
    {
        var follow = game.Add(new CameraFollow { Offset = new(0, 6, -8) });
        var ratio = new CameraZoomOutRatioVariable { max = max, current = 0f };
        game.Add(new LensCameraZoomer { cmCam = follow.SceneObject.Add(new VirtualCamera()), zoomRatio = ratio });
        ratio.SetCurrent(current);
        game.Run(3);
        Near(new Vector3(0, 0.6f, -0.8f) * distance, follow.Offset);
    }

    [Fact]
    public void The_camera_switched_to_takes_the_lead()
    {
        VirtualCamera first = new(), second = new();
        var states = new CameraStateController();
        // The repeated switch shows that the leading camera does not demote itself.
        foreach (var camera in (VirtualCamera[])[first, second, second]) states.SwitchCamera(camera);
        Assert.Equal((0, 1000), (first.Priority, second.Priority));
    }
}
