/*
 * Resizes a grid by switching items on or off in batches as long as a row or a column. The row
 * count is derived from the active items and the column count, so each step works out its batch
 * from the grid's present state. Larger changes repeat the single steps, and each step lays the
 * grid out again.
 */
namespace Velmora.AutoLayout;

/// <summary>Grows and shrinks a grid by whole rows and columns, out of its spare, inactive items.</summary>
public sealed class TransformAutoGridLayoutItemsModifier : Component
{
    public required TransformAutoGridLayout gridLayout;

    public void SetColumns(int count) => gridLayout.SetColumns(count);

    public void IncreaseColumns()
    {
        // Read before the columns change, since Rows depends on them. Six items in 2 columns make
        // 3 rows, so 3 items are added for 9; read afterwards, Rows would be 2 and the grid one
        // item short.
        int rows = gridLayout.Rows;
        SetColumns(gridLayout.Columns + 1);
        gridLayout.ActivateItems(rows);
    }

    public void DecreaseColumns()
    {
        // The last column stays, whereas DecreaseRows has no such floor and can empty the grid.
        if (gridLayout.Columns <= 1) return;
        int rows = gridLayout.Rows;
        SetColumns(gridLayout.Columns - 1);
        gridLayout.DeactivateItems(rows);
    }

    public void IncreaseRows() => gridLayout.ActivateItems(gridLayout.Columns);
    public void DecreaseRows() => gridLayout.DeactivateItems(gridLayout.Columns);

    public void IncreaseColumns(int count) => Repeat(IncreaseColumns, count);
    public void DecreaseColumns(int count) => Repeat(DecreaseColumns, count);
    public void IncreaseRows(int count) => Repeat(IncreaseRows, count);
    public void DecreaseRows(int count) => Repeat(DecreaseRows, count);

    public void IncreaseRowsAndColumns() => IncreaseRowsAndColumns(1);
    public void DecreaseRowsAndColumns() => DecreaseRowsAndColumns(1);
    public void IncreaseRowsAndColumns(int count) => IncreaseRowsAndColumns(count, count);

    public void IncreaseRowsAndColumns(int rows, int columns)
    {
        IncreaseRows(rows);
        IncreaseColumns(columns);
    }

    public void DecreaseRowsAndColumns(int count)
    {
        DecreaseRows(count);
        DecreaseColumns(count);
    }

    /// <summary>
    /// A count of zero or less does nothing.
    /// </summary>
    static void Repeat(Action step, int count)
    {
        for (int i = 0; i < count; i++) step();
    }
}
