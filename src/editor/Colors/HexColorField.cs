/*
 * Records typed text as it changes, selects its colour only when SetColorFromHex is called, and
 * rewrites the field whenever the active colour changes.
 */
namespace Velmora.Skeinwork;

/// <summary>Shows the active colour as RRGGBBAA, and selects one that is typed.</summary>
public sealed class HexColorField : Component
{
    public required TextField inputField;
    public required SharedVariable<Color> activeColor, selectedColor;

    public string ValueInField { get; private set; } = "";

    public void SetColorFromHex()
    {
        // Text that does not parse selects nothing and stays in ValueInField.
        if (Color.TryParseHex(ValueInField, out var color)) selectedColor.Select(color);
    }

    protected override void AtEnable()
    {
        WhileEnabled(inputField.Changed, text => ValueInField = text);
        WhileEnabled(activeColor.Changed, color => inputField.Text = color.ToHex(withAlpha: true));
    }
}
