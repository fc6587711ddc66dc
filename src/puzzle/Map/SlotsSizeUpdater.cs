using Velmora.AutoLayout;

namespace Velmora.Skeinwork;

/// <summary>Adds a row and a column of slots for each step up of the map number, and takes them away on the way down.</summary>
public sealed class SlotsSizeUpdater : Component
{
    public required TransformAutoGridLayoutItemsModifier slotsGridLayout;

    /// <summary>The step that the grid is built for.</summary>
    public int mapNumber = 1;

    public void UpdateMapNumber(int number)
    {
        int steps = number - mapNumber;
        mapNumber = number;
        if (steps > 0) slotsGridLayout.IncreaseRowsAndColumns(steps);
        if (steps < 0) slotsGridLayout.DecreaseRowsAndColumns(-steps);
    }

    public void IncreaseMapNumber() => UpdateMapNumber(mapNumber + 1);
    public void DecreaseMapNumber() => UpdateMapNumber(mapNumber - 1);
}
