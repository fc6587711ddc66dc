namespace Velmora.Skeinwork;

/// <summary>Tells the scene when a pin is lifted by a tap and when it takes off.</summary>
public sealed class PinsTapMoveChannelListener : Component
{
    public required PinsTapMoveChannel pinsTapMoveChannel;
    public readonly SceneEvent<PinEntityEventArgs> OnSelectPin = new(), OnDeselectPinWithoutGrab = new();

    protected override void AtEnable()
    {
        WhileEnabled(pinsTapMoveChannel.OnSelectPin, OnSelectPin.Raise);
        WhileEnabled(pinsTapMoveChannel.OnDeselectPinWithoutGrab, OnDeselectPinWithoutGrab.Raise);
    }
}
