namespace Velmora.Inputs;

/// <summary>Fills <see cref="PlayerInputData"/> each frame. Its events come first, so their handlers still see the last frame.</summary>
public abstract class BaseInputProvider : Component
{
    public required PlayerInputData playerInputData;

    protected abstract Vector2 Axes { get; }

    /// <summary>Whether presses are also reported without regard to the UI.</summary>
    protected abstract bool ReportsRawTaps { get; }

    protected override void EachFrame()
    {
        var (input, data) = (World.Input, playerInputData);
        bool tapped = input.PointerPressed && !World.Ui.IsPointerOverUi;

        if (tapped) data.OnTapped.Raise();
        if (input.PointerPressed && ReportsRawTaps) data.OnTappedRaw.Raise();
        if (input.PointerReleased) data.OnReleased.Raise();

        if (ReportsRawTaps) data.TappedRaw = input.PointerPressed;
        (data.Tapped, data.Released, data.Holding) = (tapped, input.PointerReleased, input.PointerHeld);
        (data.Horizontal, data.Vertical) = (Axes.X, Axes.Y);
    }
}

/// <summary>Takes its axes from an on-screen joystick.</summary>
public sealed class InputProviderNormalJoystick : BaseInputProvider
{
    public required Joystick joystick;

    protected override Vector2 Axes => joystick.Axes;
    protected override bool ReportsRawTaps => false;
}

/// <summary>Takes its axes from how the pointer moves.</summary>
public sealed class InputProviderSsJoystick : BaseInputProvider
{
    public required ScreenSpaceJoystick joystick;

    protected override Vector2 Axes => new(joystick.Horizontal, joystick.Vertical);
    protected override bool ReportsRawTaps => true;
}
