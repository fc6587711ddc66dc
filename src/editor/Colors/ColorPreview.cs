/*
 * Copies the picker's colour once at the start and then on each change, so the graphic need not
 * wait for the first event.
 */
namespace Velmora.Skeinwork;

/// <summary>Tints a graphic with the picker's colour.</summary>
public sealed class ColorPreview : Component
{
    public required Graphic previewGraphic;
    public required ColorPicker colorPicker;

    protected override void AtStart()
    {
        previewGraphic.Color = colorPicker.color;
        WhileAlive(colorPicker.onColorChanged, color => previewGraphic.Color = color);
    }
}
