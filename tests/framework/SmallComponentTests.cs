/*
 * Puts small components into a TestWorld, runs its clock and checks what they did. Where events
 * matter, handlers set in the components write words into the journal, and the test reads them
 * back as one string, so that a missing, extra or misplaced event fails the same assertion. World
 * and journal are instance fields, and xUnit builds a new instance for each test case, so nothing
 * is carried from one case to the next.
 */
using Velmora.Inputs;
using Velmora.TimeUtils;
using Velmora.Utils;
using VelmoraCore.Utils;

namespace Skeinwork.Tests.FrameworkTests;

public sealed class SmallComponentTests : IDisposable
{
    readonly TestWorld test = new();
    readonly Journal journal = new();

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData(DeviceKind.Linux, "created+ True enabled+ True started+ True")]
    [InlineData(DeviceKind.Ios, "created- False enabled- False started- False")]
    public void The_device_is_checked_at_each_moment_of_waking(DeviceKind listed, string expected)
    {
        // One handler serves all three checks, so each True or False in the expected text belongs
        // to the word before it: "created+ True" means that the match event came first and the
        // check event second.
        var verdict = journal.Note<bool>(match => $"{match}");
        test.Add(new PlatformListener
        {
            targetPlatforms = [DeviceKind.Android, listed],
            OnMatchOnCreation = { journal.Note("created+") },
            OnNotMatchOnCreation = { journal.Note("created-") },
            OnMatchWhenEnabled = { journal.Note("enabled+") },
            OnNotMatchWhenEnabled = { journal.Note("enabled-") },
            OnMatchOnStart = { journal.Note("started+") },
            OnNotMatchOnStart = { journal.Note("started-") },
            OnCheckOnCreation = { verdict },
            OnCheckWhenEnabled = { verdict },
            OnCheckOnStart = { verdict },
        });
        test.RunFrames();
        Assert.Equal(expected, journal.Read());
    }

    [Fact]
    public void A_countdown_to_destruction_begins_only_once_its_component_is_switched_on()
    {
        // Added while switched off, with a delay of 1. The 2 seconds run before the toggle would
        // use up that delay if the countdown began on adding.
        var fuse = new SelfSceneObjectDestroyer { delay = 1, autoDestroyOnStart = true, Enabled = false };
        var toggler = test.Add(new BehaviourToggler { behaviour = test.Add(fuse), WhenEnabledEvent = { journal.Note("lit") } });
        test.Run(2);
        toggler.Toggle();
        test.Run(0.9f);
        Assert.Equal(("lit", true), (journal.Read(), fuse.IsAlive));
        // 0.9 and 0.2 make 1.1 seconds since the toggle, just past the delay of 1, while the check
        // at 0.9 fell just short of it.
        test.Run(0.2f);
        Assert.False(fuse.IsAlive);
    }

    [Fact]
    public void A_template_finds_the_main_camera_for_its_canvas_and_its_gaze()
    {
        var (camera, canvas, gaze) = (new Camera(), new UiCanvas(), new LookAtConstraint());
        test.Add(new SceneObject("Camera", new(3, 0, 4)) { camera });
        test.Add(new SceneObject("Canvas") { canvas, new CanvasCameraProvider { canvas = canvas } });
        test.Add(new SceneObject("Eye") { gaze, new LookAtConstraintCameraProvider { lookAtConstraint = gaze } });
        test.RunFrames();
        Assert.Same(camera, canvas.Camera);
        // The camera is at (3, 0, 4), at a distance of 5 from the origin, so the unit direction
        // towards it is (3/5, 0, 4/5).
        Assert.Equal(0, Vector3.Distance(new(0.6f, 0, 0.8f), gaze.Transform.Forward), 0.001);
    }

    [Fact]
    public void The_physics_step_keeps_pace_with_the_speed_of_the_game()
    {
        // The changes run in order on one world, each from the state that the last one left. The
        // physics step is 0.02 times the scale, so 1.75 gives 0.035; only the freeze that leaves
        // the step alone keeps the 0.03 of the change before it.
        var (manager, setter, time) = (TimeManager.Instance, new TimeScaleSetter(), test.World.Time);
        var motion = test.Add(new TimeMotion { timeScaleSetter = setter });
        (Action Change, float Scale, float Step)[] steps =
        [
            (manager.DoSlowMotion, 0.1f, 0.002f),
            (manager.DoFastMotion, 1.75f, 0.035f),
            (manager.ResetTimeScale, 1, 0.02f),
            (() => motion.DoFastMotion(rewindBack: false), 1.5f, 0.03f),
            (() => setter.FreezeTimeScale(updateFixedStep: false), 0, 0.03f),
            (() => setter.FreezeTimeScale(updateFixedStep: true), 0, 0),
            (() => motion.DoResetMotion(0.5f), 1, 0.02f),
        ];
        foreach (var (change, scale, step) in steps)
        {
            change();
            // Longer than the 0.5 given to DoResetMotion, which starts from a frozen game and must
            // still arrive at a scale of 1.
            test.Run(0.6f);
            Assert.Equal(scale, time.Scale, 0.0001);
            Assert.Equal(step, time.PhysicsStep, 0.0001);
        }
    }

    [Fact]
    public void An_on_screen_stick_gives_its_axes_and_no_tap()
    {
        var (stick, input) = (new Joystick(), new PlayerInputData { OnTappedRaw = { journal.Note("raw") } });
        test.Add(new SceneObject("Canvas") { new UiCanvas(), new SceneObject("Stick") { new Image(), stick }.Sized(200, 200) });
        test.Add(new InputProviderNormalJoystick { joystick = stick, playerInputData = input });
        // The stick is 200 wide, so 50 right of its centre is half of the way to its edge, which
        // gives the 0.5 below.
        test.PointerDown(stick.Rect.ScreenCentre + new Vector2(50, 0));
        Assert.Equal((0.5f, 0, true, false, ""), (input.Horizontal, input.Vertical, input.Holding, input.Tapped, journal.Read()));
        test.PointerUp();
        Assert.Equal((0, false), (input.Horizontal, input.Holding));
    }

    [Fact]
    public void A_selection_mode_is_relayed_from_its_start_to_the_first_pick()
    {
        var (pin, pins) = (test.Add(new ObjectSelector()), new ObjectSelectorsChannel());
        pins.Add(pin);
        var mode = test.Add(new SelectorsToggleController { selectorsChannel = pins });
        test.Add(new SelectorsToggleControllerListener
        {
            controller = mode,
            OnSelectionToggled = { journal.Note<bool>(on => $"{on}") },
            OnSelectionEnabled = { journal.Note("on") },
            OnSelectionDisabled = { journal.Note("off") },
        });
        mode.ToggleSelection();
        // The test toggles only once. This pick is what ends the mode, by way of the channel that
        // holds the pin, and so brings the "False off".
        pin.Select();
        Assert.Equal("True on False off", journal.Read());
    }
}
