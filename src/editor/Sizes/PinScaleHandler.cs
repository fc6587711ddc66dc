namespace Velmora.Skeinwork;

/// <summary>Makes every pin look larger or smaller. To the ropes a pin stays the size it was.</summary>
public sealed class PinScaleHandler : Component
{
    public required PinsChannel pinsChannel;

    public void SetPinsScale(float scale)
    {
        foreach (var pin in pinsChannel.Objects) pin.Transform.LocalScale = new(scale);
    }
}

/// <summary>Marks the control that scales the pins.</summary>
public sealed class PinsScaleChanger : Component;
