using Skeinwork.Content;
using Skeinwork.Devkit;
using Velmora.Skeinwork;

namespace Skeinwork.Tests.LevelsTests;

/// <summary>What holds for the boards that ship. That each can be won is left to the devkit's <c>levels check</c>.</summary>
public sealed class BoardsTests
{
    static readonly Dictionary<string, LevelCreatorSaveData> Records =
        BoardPlan.All.ToDictionary(plan => plan.Name, plan => RecordJson.Read<LevelCreatorSaveData>(BoardFiles.Read(plan.Name)));

    static readonly (string Name, Func<LevelCreatorSaveData, bool> IsOn)[] Features =
    [
        ("locked pins", record => record.pinsData.Exists(pin => pin.IsLocked)),
        ("locked slots", record => record.lockSlotsData.Count > 0),
        ("columns", record => record.columnsData.Count > 0),
        ("shared pins", record => record.pinsData.Count < 2 * record.ropesData.Count),
        ("clamps", record => record.clampsData.Count > 0),
        ("golden ropes", record => record.goldenRopesData.Count > 0),
        ("widths", record => record.ropeWidthsData.Count > 0),
        ("near colours", record => record.useNearColors),
        ("a move limit", record => record.HasMoveCount),
        ("a time limit", record => record.HasTimeLimit),
    ];

    static LevelCreatorSaveData Level(int number) => Records[BoardFiles.Main(number)];

    [Fact]
    public void Every_board_starts_at_rest_and_in_plain_view() =>
        Assert.All(Records.Keys, name => Assert.Null(Looks.FindFault(Records[name])));

    [Fact]
    public void No_board_is_another_again_or_its_mirror_image() =>
        Assert.All(Records.GroupBy(board => Looks.Outline(board.Value), board => board.Key), alike => Assert.Single(alike));

    [Fact]
    public void Every_clamp_holds_a_rope_that_carries_no_key() => Assert.All(Records.Keys, name =>
    {
        var (record, lines) = (Records[name], new ModelBoard(Records[name]).Look().Lines);
        Assert.All(record.clampsData, clamp =>
        {
            var bar = clamp.Rotation.Turn(Vector3.UnitX).XZ() * Ropes.StapleShape.Clamp.Width / 2;
            var (left, right) = (clamp.Position.XZ() - bar, clamp.Position.XZ() + bar);
            var held = Assert.Single(lines.Index(), rope => Flat.CountMeetings(left, right, rope.Item) > 0);
            Assert.NotEqual(held.Index, Assert.Single(record.keysData).RopeIndex);
        });
    });

    [Fact]
    public void Each_feature_first_comes_alone_on_a_small_board_that_is_not_recycled() => Assert.All(Features, feature =>
    {
        int first = Enumerable.Range(1, 40).First(number => feature.IsOn(Level(number)));
        Assert.Single(Features, other => other.IsOn(Level(first)));
        Assert.InRange(Level(first).ropesData.Count, 2, 5);
        Assert.Contains(first, BoardAssets.TeachingLevels);
    });

    [Fact]
    public void After_the_first_nine_levels_no_board_is_a_loose_heap() => Assert.All(Records.Keys.Skip(9), name =>
    {
        var view = new ModelBoard(Records[name]).Look();
        var left = view.Crossings.ToList();
        while (left.Find(at => LiesLoose(at.A) || LiesLoose(at.B)) is { } loose) left.Remove(loose);
        Assert.NotEmpty(left);

        bool LiesLoose(int rope) => left.TrueForAll(at => !at.Involves(rope) || view.IsOnTop(rope, at));
    });

    [Fact]
    public void The_game_serves_every_board_with_its_limits()
    {
        using var game = TestGame.Start();
        var boards = game.Assets.Boards;
        var special = Numbers(BoardAssets.BossTiers, BoardAssets.BossesPerTier)
            .Select(at => (Board: boards.Boss(at.List, at.Number), Limits: boards.BossLimits(at.List, at.Number)))
            .Concat(Numbers(BoardAssets.ChallengeLists, BoardAssets.ChallengesPerList)
                .Select(at => (Board: boards.Challenge(at.List, at.Number), Limits: boards.ChallengeLimits(at.List, at.Number)))).ToList();

        Assert.Equal(Records.Values.Select(record => RecordJson.Write(record)),
            boards.Main.Levels.Concat(special.Select(each => each.Board)).Select(board => board.GetDataAsJson()));
        Assert.All(special, each => Assert.Equal(new(each.Board.SaveData.MoveCount, each.Board.SaveData.TimeLimit), each.Limits));
        Assert.All(special, each => Assert.True(each.Board.SaveData.HasMoveCount));

        static IEnumerable<(int List, int Number)> Numbers(int lists, int each) =>
            Enumerable.Range(0, lists * each).Select(index => (index / each + 1, index % each + 1));
    }

    [Fact]
    public void After_the_last_level_the_list_goes_round_without_the_teaching_levels()
    {
        using var game = TestGame.Start(level: BoardAssets.MainLevels + 2);
        Assert.Same(game.Assets.Boards.Main.Levels[12 - 1], game.Get<LevelCreator>().CurrentCreatorData);
    }
}
