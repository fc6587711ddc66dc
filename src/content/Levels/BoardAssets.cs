using Velmora.Skeinwork;
using VelmoraCore;

namespace Skeinwork.Content;

public sealed partial class GameAssets
{
    public BoardAssets Boards => field ??= new(Flow);
}

/// <summary>Every board of the game. Tiers, lists and numbers count from 1, and a record is read only when it is first needed.</summary>
public sealed class BoardAssets
{
    public const int MainLevels = 100, BossTiers = 3, BossesPerTier = 10, ChallengeLists = 3, ChallengesPerList = 12;

    /// <summary>Plaits and twists; keys, clamps and padlocks; small, crowded boards.</summary>
    public static readonly IReadOnlyList<string> ChallengeNames = ["Twisters", "Locksmith", "Tight Spots"];

    /// <summary>The levels that teach something, which are too easy to come round again.</summary>
    public static readonly IReadOnlyList<int> TeachingLevels = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 13, 16, 18, 21, 23, 26, 28, 31, 33];

    readonly Dictionary<string, LevelCreatorData> boards = [];

    readonly SharedVariable<string> order = new(RecordJson.Write(new JsonLevelsData(Enumerable.Range(1, MainLevels), TeachingLevels)))
    {
        Name = "orderedLevelsJson",
    };

    public BoardAssets(FlowAssets flow) => Main = new()
    {
        levelSystem = flow.Levels,
        processors = [new LevelsDataOrderedJsonProcessor { orderedLevelsJson = order }],
        levels = [.. Enumerable.Range(1, MainLevels).Select(number => Board(BoardFiles.Main(number)))],
        exceptedLevelsOnLoop = [.. TeachingLevels.Select(number => Board(BoardFiles.Main(number)))],
    };

    public LevelsData Main { get; }
    public IEnumerable<SharedVariable> Remote => [order];

    public LevelCreatorData Boss(int tier, int number) => Board(BoardFiles.Boss(tier, number));

    public LevelCreatorData Challenge(int list, int number) => Board(BoardFiles.Challenge(list, number));

    public BoardLimits BossLimits(int tier, int number) => BoardLimits.Of(BoardFiles.Boss(tier, number));

    public BoardLimits ChallengeLimits(int list, int number) => BoardLimits.Of(BoardFiles.Challenge(list, number));

    /// <summary>The main level that a board was made for, or 0 for one that is none of them.</summary>
    public int MainLevelOf(LevelCreatorData? board) =>
        board is null ? 0 : Enumerable.Range(1, MainLevels).FirstOrDefault(number => boards.GetValueOrDefault(BoardFiles.Main(number)) == board);

    LevelCreatorData Board(string name) =>
        boards.TryGetValue(name, out var board) ? board : boards[name] = new() { jsonSource = () => BoardFiles.Read(name) };
}
