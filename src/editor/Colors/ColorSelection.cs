namespace Velmora.Skeinwork;

/// <summary>How a colour is handed to the picker.</summary>
public static class ColorSelection
{
    /// <summary>Announces an equal colour too: the picker may have been moved since that was last selected.</summary>
    public static void Select(this SharedVariable<Color> selectedColor, Color color)
    {
        if (selectedColor.Value == color) selectedColor.Changed.Raise(color);
        else selectedColor.Value = color;
    }
}
