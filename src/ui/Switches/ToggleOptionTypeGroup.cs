namespace Velmora.UI;

/// <summary>Choices that take turns. The current one is kept in the preferences under the asset's name.</summary>
public sealed class ToggleOptionTypeGroup : DataAsset
{
    public required List<ToggleOptionType> optionTypes;
    public readonly SceneEvent<ToggleOptionType> OnToggled = new();

    public string DataKeyPref => "ToggleOption_" + Name;

    /// <summary>A stored index that names no option, perhaps from a longer list of old, reads as the first.</summary>
    public int CurrentIndex
    {
        get => World.Preferences.Get(DataKeyPref, 0) is var stored and >= 0 && stored < optionTypes.Count ? stored : 0;
        set => World.Preferences.Set(DataKeyPref, value);
    }

    public ToggleOptionType GetCurrentOptionType() => optionTypes[CurrentIndex];

    public void SwitchToNextOption() => CurrentIndex = (CurrentIndex + 1) % optionTypes.Count;

    public void ToggleOptionType(ToggleOptionType option)
    {
        CurrentIndex = optionTypes.IndexOf(option);
        ToggleCurrentOptionType(switchToNext: false);
    }

    public void ToggleCurrentOptionType(bool switchToNext)
    {
        if (switchToNext) SwitchToNextOption();
        var current = GetCurrentOptionType();
        current.TriggerToggledEvent();
        OnToggled.Raise(current);
    }
}
