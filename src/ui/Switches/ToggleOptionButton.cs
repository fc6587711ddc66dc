/*
 * Reads the option from the group each time, so a change made elsewhere shows at once while
 * enabled, and on the next enabling otherwise.
 */
namespace Velmora.UI;

/// <summary>Shows a group's current option, and steps on to the next.</summary>
public sealed class ToggleOptionButton : Component
{
    public required Image buttonImage;
    public required Label buttonText;
    public required ToggleOptionTypeGroup optionTypeGroup;
    public required List<Picture> buttonSprites;
    public readonly SceneEvent OnToggled = new();

    protected override void AtEnable()
    {
        WhileEnabled(optionTypeGroup.OnToggled, _ => UpdateButton());
        UpdateButton();
    }

    public void UpdateButton()
    {
        // Wraps round if there are fewer pictures than options: with two pictures, the option at
        // index 2 shows picture 0. The list must not be empty, or the remainder throws.
        buttonImage.Picture = buttonSprites[optionTypeGroup.CurrentIndex % buttonSprites.Count];
        buttonText.Text = optionTypeGroup.GetCurrentOptionType().optionName;
    }

    public void ToggleNextOption()
    {
        optionTypeGroup.ToggleCurrentOptionType(switchToNext: true);
        UpdateButton();
        OnToggled.Raise();
    }
}
