/*
 * Captures the level on an editor's board and compares two such records, for use by the other
 * editor tests. AssertAlike splits the comparison in two: Outline must match exactly as text,
 * while Positions may differ slightly, because simulated ropes do not come to rest in precisely
 * the same place twice.
 */
using Velmora.Skeinwork;

namespace Skeinwork.Tests.EditorTests;

static class Levels
{
    public static LevelCreatorSaveData Captured(this TestGame game) => game.Bench.Board.Saver.GetLevelSaveData();

    /// <summary>The same level, give or take the last settling of its ropes.</summary>
    public static void AssertAlike(LevelCreatorSaveData expected, LevelCreatorSaveData actual)
    {
        Assert.Equal(Outline(expected), Outline(actual));
        // Zip stops at the shorter list, so it would hide a missing pin, column, clamp or rope.
        // Comparing the outlines first has already made sure that those counts agree.
        Assert.All(Positions(expected).Zip(Positions(actual)), pair => Assert.InRange(Vector3.Distance(pair.First, pair.Second), 0, 0.2f));
    }

    static IEnumerable<Vector3> Positions(LevelCreatorSaveData level) =>
    [
        .. level.pinsData.Select(pin => pin.Position),
        .. level.columnsData.Select(column => column.Position),
        .. level.clampsData.SelectMany(clamp => (Vector3[])[clamp.Position, clamp.Rotation.Turn(Vector3.UnitX)]),
        .. level.ropesData.SelectMany(rope => rope.ParticlePositions),
    ];

    static string Outline(LevelCreatorSaveData level)
    {
        // Works on a copy, because the fields below are blanked and callers compare the same
        // record again later.
        var outline = RecordJson.Copy(level);
        outline.pinsData.ForEach(pin => pin.Position = default);
        // One empty record per rope keeps the count and drops the particles, which Positions
        // measures. Data kept in other lists, such as rope widths, still has to match exactly.
        outline.ropesData = outline.ropesData.ConvertAll(_ => new RopeData());
        outline.columnsData = outline.columnsData.ConvertAll(_ => new ColumnData());
        outline.clampsData = outline.clampsData.ConvertAll(_ => new ClampData());
        return RecordJson.Write(outline, indented: true);
    }
}
