/*
 * Repeats the controller's three events as its own while enabled, by subscribing the Raise method
 * of each matching event, so arguments and order carry over and no state is kept here.
 */
namespace Velmora.Utils;

/// <summary>Passes a selection mode's changes on to another part of the scene.</summary>
public sealed class SelectorsToggleControllerListener : Component
{
    public required SelectorsToggleController controller;
    public readonly SceneEvent<bool> OnSelectionToggled = new();
    public readonly SceneEvent OnSelectionEnabled = new(), OnSelectionDisabled = new();

    protected override void AtEnable()
    {
        WhileEnabled(controller.OnSelectionToggled, OnSelectionToggled.Raise);
        WhileEnabled(controller.OnSelectionEnabled, OnSelectionEnabled.Raise);
        WhileEnabled(controller.OnSelectionDisabled, OnSelectionDisabled.Raise);
    }
}
