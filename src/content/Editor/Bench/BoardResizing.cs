using Velmora.Skeinwork;

namespace Skeinwork.Content;

/// <summary>Moves a level to the next larger or smaller grid, with everything still in its slot and every tangle as it was.</summary>
static class BoardResizing
{
    public static (int Columns, int Rows) GridOf(int map) => (Tuning.BoardColumns + map - 1, Tuning.BoardRows + map - 1);

    /// <summary>Changes the record, unless no side and end of the grid are empty enough to be cut off.</summary>
    /// <param name="step">1 or -1.</param>
    public static bool TryResize(LevelCreatorSaveData record, int step)
    {
        // Growing takes turns between two opposite corners, so the level stays in the middle; shrinking undoes that if it can.
        int map = record.MapId + step;
        var first = new Vector3(-1, 0, 1) * (record.MapId % 2 == 1 ? 1 : -1) * BoardFrame.SlotSpacing / 2;
        var standing = Standing(record).ToList();
        foreach (var shift in (Vector3[])[first, -first, first with { X = -first.X }, first with { Z = -first.Z }])
        {
            if (step < 0 && !standing.TrueForAll(at => SlotAt(at + shift, map) is not null)) continue;
            Shift(record, shift, map);
            return true;
        }
        return false;
    }

    static IEnumerable<Vector3> Standing(LevelCreatorSaveData record) =>
    [
        .. record.pinsData.Select(pin => pin.Position),
        .. record.columnsData.Select(column => column.Position),
        .. record.clampsData.Select(clamp => clamp.Position),
        .. record.lockSlotsData.Select(locked => PositionOf(locked.Index, record.MapId)),
    ];

    static void Shift(LevelCreatorSaveData record, Vector3 shift, int map)
    {
        foreach (var pin in record.pinsData) pin.Position += shift;
        foreach (var column in record.columnsData) column.Position += shift;
        foreach (var clamp in record.clampsData) clamp.Position += shift;
        foreach (var particle in record.ropesData.SelectMany(rope => rope.Particles)) particle.position += shift;
        foreach (var locked in record.lockSlotsData) locked.Index = SlotAt(PositionOf(locked.Index, record.MapId) + shift, map)!.Value;
        record.MapId = map;
    }

    static Vector3 PositionOf(int slot, int map)
    {
        var (columns, rows) = GridOf(map);
        return new Vector3(slot % columns - (columns - 1) / 2f, 0, (rows - 1) / 2f - slot / columns) * BoardFrame.SlotSpacing;
    }

    static int? SlotAt(Vector3 position, int map)
    {
        var (columns, rows) = GridOf(map);
        var cells = (position - PositionOf(0, map)) / BoardFrame.SlotSpacing;
        var (column, row) = (Maths.RoundToEven(cells.X), Maths.RoundToEven(-cells.Z));
        return column >= 0 && column < columns && row >= 0 && row < rows ? row * columns + column : null;
    }
}
