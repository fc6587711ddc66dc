using Velmora.Skeinwork;

namespace Skeinwork.Content;

/// <summary>A board's limits, 0 where it has none, for lists that show many boards and play none.</summary>
public readonly record struct BoardLimits(int MoveCount, int TimeLimit)
{
    // The limits are among a record's last keys, so its ropes need not be parsed.
    internal static BoardLimits Of(string board)
    {
        string json = BoardFiles.Read(board);
        int limits = json.LastIndexOf($"\"{nameof(LevelCreatorSaveData.HasMoveCount)}\"", StringComparison.Ordinal);
        var record = RecordJson.Read<LevelCreatorSaveData>("{" + json[limits..]);
        return new(record.MoveCount, record.TimeLimit);
    }
}
