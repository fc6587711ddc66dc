namespace Velmora.UI;

/// <summary>One choice of a <see cref="ToggleOptionTypeGroup"/>.</summary>
public sealed class ToggleOptionType : DataAsset
{
    public required string optionName;
    public readonly SceneEvent OnToggled = new();

    public void TriggerToggledEvent() => OnToggled.Raise();
}
