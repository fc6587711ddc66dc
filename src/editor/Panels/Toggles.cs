using PersistentSO;

namespace Velmora.Skeinwork;

/// <summary>Splits a toggle's state into two events.</summary>
public sealed class ToggleChecker : Component
{
    public readonly SceneEvent OnToggleActivated = new(), OnToggleDeactivated = new();

    public void SwitchActivation(bool on) => (on ? OnToggleActivated : OnToggleDeactivated).Raise();
}

/// <summary>Starts a toggle at a saved state and relays its changes. Saving them is left to whoever listens.</summary>
public sealed class UIToggler : Component
{
    public required PersistentBoolVariable persistentIsOn;
    public required Toggle toggle;
    public readonly SceneEvent<bool> OnToggleIsChanged = new();
    public readonly SceneEvent OnToggleIsOn = new(), OnToggleIsOff = new();

    public void Toggle(bool on)
    {
        OnToggleIsChanged.Raise(on);
        (on ? OnToggleIsOn : OnToggleIsOff).Raise();
    }

    protected override void AtStart() => toggle.IsOn = persistentIsOn.Value;
}

/// <summary>Sets several toggles at once, as the player would.</summary>
public sealed class AllUIToggleChecker : Component
{
    public required Toggle[] uiToggles;

    public void Toggle(bool on)
    {
        foreach (var toggle in uiToggles) toggle.IsOn = on;
    }
}
