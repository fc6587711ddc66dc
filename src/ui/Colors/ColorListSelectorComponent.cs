/*
 * Turns an index, an order or a random choice into a colour, and sends it through one method that
 * announces and remembers it.
 */
namespace Velmora.ColorUtils;

/// <summary>Picks from a palette and announces the pick.</summary>
public sealed class ColorListSelectorComponent : Component
{
    public required ColorListData data;
    public Color lastSelectedColor;
    public readonly SceneEvent<Color> OnColorSelected = new();

    public void SelectColor(Color color) => TriggerOnColorSelected(color);
    public void SelectColor(int index) => SelectColor(data.GetColor(index));
    public void SelectColorByOrder(int order) => SelectColor(data.GetColorByOrder(order));
    public void SelectRandomColor() => SelectColor(data.GetRandomColor());

    public void TriggerOnColorSelected(Color color)
    {
        // Listeners run before the field is set, so during the event it still holds the previous
        // pick.
        OnColorSelected.Raise(color);
        lastSelectedColor = color;
    }

    public void TriggerEventsWithLastSelectedColor() => OnColorSelected.Raise(lastSelectedColor);
}
