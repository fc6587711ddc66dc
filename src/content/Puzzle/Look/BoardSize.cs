namespace Skeinwork.Content;

/// <summary>A grid of slots around the origin. They count in reading order from the top left, as in a level record.</summary>
public readonly record struct BoardSize(int Columns, int Rows)
{
    /// <summary>Each map number adds a column and a row to the one before.</summary>
    public static BoardSize OfMap(int map) => new(Tuning.BoardColumns + map - 1, Tuning.BoardRows + map - 1);

    public Vector3 Position(int slot) => Position(slot % Columns, slot / Columns);

    public Vector3 Position(float column, float row) =>
        new Vector3(column - (Columns - 1) / 2f, 0, (Rows - 1) / 2f - row) * BoardFrame.SlotSpacing;

    /// <summary>The nearest slot, or none for a point that is off the grid.</summary>
    public int? SlotAt(Vector3 position)
    {
        var cells = (position - Position(0)) / BoardFrame.SlotSpacing;
        var (column, row) = (Maths.RoundToEven(cells.X), Maths.RoundToEven(-cells.Z));
        return column >= 0 && column < Columns && row >= 0 && row < Rows ? row * Columns + column : null;
    }
}
