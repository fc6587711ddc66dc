using Velmora.Skeinwork;

namespace Skeinwork.Devkit;

/// <summary>Knows a board by its pins, since special levels are played on copies of their records.</summary>
static class StoredSolutions
{
    static readonly ILookup<string, List<Move>> ByPins = Read(new());

    /// <summary>Empty for a board that the game does not ship.</summary>
    public static List<Move> For(LevelCreatorSaveData record) => ByPins[PinsOf(record)].FirstOrDefault([]);

    static ILookup<string, List<Move>> Read(BoardShelf shelf) => BoardPlan.All.ToLookup(plan => PinsOf(shelf.Record(plan)), shelf.Solution);

    static string PinsOf(LevelCreatorSaveData record) => RecordJson.Write(record.pinsData);
}
