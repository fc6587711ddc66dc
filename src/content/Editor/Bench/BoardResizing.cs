using Velmora.Skeinwork;

namespace Skeinwork.Content;

/// <summary>Moves a level to the next larger or smaller grid, with everything still in its slot and every tangle as it was.</summary>
static class BoardResizing
{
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
            if (step < 0 && !standing.TrueForAll(at => BoardSize.OfMap(map).SlotAt(at + shift) is not null)) continue;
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
        .. record.lockSlotsData.Select(locked => BoardSize.OfMap(record.MapId).Position(locked.Index)),
    ];

    static void Shift(LevelCreatorSaveData record, Vector3 shift, int map)
    {
        var (before, after) = (BoardSize.OfMap(record.MapId), BoardSize.OfMap(map));
        foreach (var pin in record.pinsData) pin.Position += shift;
        foreach (var column in record.columnsData) column.Position += shift;
        foreach (var clamp in record.clampsData) clamp.Position += shift;
        foreach (var particle in record.ropesData.SelectMany(rope => rope.Particles)) particle.position += shift;
        foreach (var locked in record.lockSlotsData) locked.Index = after.SlotAt(before.Position(locked.Index) + shift)!.Value;
        record.MapId = map;
    }
}
