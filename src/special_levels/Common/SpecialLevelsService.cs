using Velmora.DataServices;
using Velmora.Skeinwork;
using VelmoraCore.Extensions;

namespace Velmora.SpecialLevels;

/// <summary>A list of special levels: rows that can be tuned remotely, played on boards that ship with the game.</summary>
public abstract class SpecialLevelsService<TData, TRow> : DataReadService<TData> where TRow : class, ISpecialLevelRow
{
    /// <summary>One board for each row; more rows than boards go round again.</summary>
    public required IReadOnlyList<LevelCreatorData> levels;

    public abstract List<TRow> Rows { get; }

    protected IEnumerable<(TRow Row, LevelCreatorSaveData Board)> RowsWithBoards => Rows.Zip(levels.Select(level => level.SaveData));

    public void CopyMoveCountFromLevelsToInitialData()
    {
        foreach (var (row, board) in RowsWithBoards) row.MoveCount = board.MoveCount;
    }

    public void CopyMoveCountsFromInitialDataToLevels()
    {
        foreach (var (row, board) in RowsWithBoards) board.MoveCount = row.MoveCount;
    }

    public void SetAllRWMoveMinMoveCounts(int count) => Rows.ForEach(row => row.RWMinMoveCount = count);
    public void SetAllRWMoveMaxMoveCounts(int count) => Rows.ForEach(row => row.RWMaxMoveCount = count);

    protected LevelCreatorData BoardOfRow(int index) =>
        levels.Count > 0 ? levels.AtWrapped(index) : throw new InvalidOperationException($"{Name} has no boards.");

    /// <summary>A copy, since several rows may share the board.</summary>
    protected static LevelCreatorData CopyWithMoves(LevelCreatorData level, TRow row)
    {
        var copy = new LevelCreatorData { Name = level.Name, saveData = RecordJson.Copy(level.SaveData) };
        copy.SaveData.MoveCount = row.MoveCount;
        return copy;
    }
}
