/*
 * Feeds pointer events to an on-screen joystick and checks the input data it fills. The
 * constructor links the two through a provider and adds a listener that journals the events, so
 * each test only has to send input and read both sides. Flags and axes describe a single frame,
 * while Holding lasts until the release.
 */
using Velmora.Inputs;

namespace Skeinwork.Tests.FrameworkTests;

public sealed class InputTests : IDisposable
{
    readonly TestWorld test = new();
    readonly Journal journal = new();
    readonly PlayerInputData input = new();

    public InputTests()
    {
        test.Add(new InputProviderSsJoystick { joystick = test.Add(new ScreenSpaceJoystick()), playerInputData = input });
        test.Add(new InputDataListener
        {
            inputData = input,
            OnTapped = { journal.Note("tap") },
            OnTappedRaw = { journal.Note("raw") },
            OnReleased = { journal.Note("release") },
        });
    }

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData(false, "tap raw release")]
    [InlineData(true, "raw release")]
    public void A_click_within_one_frame_is_a_tap_unless_the_ui_takes_it(bool overUi, string expected)
    {
        test.Add(new SceneObject("Canvas") { new UiCanvas(), new SceneObject("Panel") { new Image { BlocksPointer = overUi } }.Fill() });
        // Press and release arrive together, so both must be noticed within the frame. A blocking
        // panel suppresses the tap but not the raw tap or the release.
        test.Send(new InputEvent.PointerMoved(new(500, 500)), new InputEvent.PointerPressed(), new InputEvent.PointerReleased());
        Assert.Equal(expected, journal.Read());
        Assert.Equal((!overUi, true, true, false), (input.Tapped, input.TappedRaw, input.Released, input.Holding));
        test.RunFrames();
        Assert.False(input.Tapped || input.TappedRaw || input.Released);
    }

    /// <summary>
    /// A movement of 540 pixels is a full axis in both directions, so 54 gives 0.1. Ten pixels are
    /// too few to count, and -900 is held at -1.
    /// </summary>
    [Theory]
    [InlineData(54, 0.1)]
    [InlineData(10, 0)]
    [InlineData(-900, -1)]
    public void The_axes_follow_one_frame_of_movement(float pixels, double axis)
    {
        test.PointerDown(new(950, 950));
        test.MovePointer(new(950 + pixels));
        Assert.Equal(axis, input.Horizontal, 0.001);
        Assert.Equal(axis, input.Vertical, 0.001);
        // A frame without movement brings the axis back to zero though the pointer is still down.
        test.RunFrames();
        Assert.Equal((0, true), (input.Horizontal, input.Holding));
    }
}
