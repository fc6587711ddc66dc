namespace Velmora.UI;

/// <summary>
/// A two-state switch that keeps its state in the preferences under its object's name, and announces it when it is created.
/// </summary>
public sealed class OnOffSwitch : Component
{
    public required Image bgImage;
    public required SceneObject onSwitch, offSwitch;
    public required Picture onBg, offBg;
    public bool defaultValue = true;
    public readonly SceneEvent OnSwitchOn = new(), OnSwitchedOff = new();
    public readonly SceneEvent<bool> OnSwitchChanged = new();

    public string SaveKey => "OnOffSwitch_" + Name;

    /// <summary>The stored state alone; <see cref="Toggle(bool, bool)"/> also shows it.</summary>
    public bool IsOn
    {
        get => World.Preferences.Get(SaveKey, defaultValue ? 1 : 0) == 1;
        set => World.Preferences.Set(SaveKey, value ? 1 : 0);
    }

    protected override void AtCreation() => ApplyCurrentState(notify: true);

    public void Toggle() => Toggle(!IsOn, notify: true);

    public void Toggle(bool isOn, bool notify)
    {
        IsOn = isOn;
        ApplyCurrentState(notify);
    }

    public void ApplyCurrentState(bool notify)
    {
        bool on = IsOn;
        if (notify)
        {
            (on ? OnSwitchOn : OnSwitchedOff).Raise();
            OnSwitchChanged.Raise(on);
        }

        (offSwitch.Active, onSwitch.Active, bgImage.Picture) = (!on, on, on ? onBg : offBg);
    }
}
