namespace Velmora.UI;

/// <summary>Tells a scene when an option is chosen.</summary>
public sealed class ToggleOptionTypeListener : Component
{
    public required ToggleOptionType toggleOptionType;
    public readonly SceneEvent OnToggled = new();

    protected override void AtEnable() => WhileEnabled(toggleOptionType.OnToggled, OnToggled.Raise);
}
