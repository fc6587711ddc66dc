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

    // Apart in a space where equal steps look equal: about twice what it takes to notice a difference, and less within a family
    // of shades, which are meant to look related.
    [Fact]
    public void Every_board_deals_its_ropes_colours_that_are_easy_to_tell_apart() => Assert.All(Records, board =>
    {
        var record = board.Value;
        IEnumerable<IReadOnlyList<Color>> palettes = !record.useNearColors ? [Yarns.Colors]
            : record is { useCustomNearColors: true, customNearColors.Count: > 0 } ? [record.customNearColors] : Yarns.NearSets;
        float least = record.useNearColors ? 0.11f : 0.17f;
        Assert.All(palettes, palette =>
        {
            var colors = palette.Append(Palette.Gold).ToList();
            var (x, y) = colors.SelectMany((one, i) => colors.Skip(i + 1).Select(other => (one, other))).MinBy(pair => Apart(pair.one, pair.other));
            Assert.True(Apart(x, y) >= least, $"{board.Key}: {x} and {y} are only {Apart(x, y):0.000} apart.");
        });
    });

    static float Apart(Color x, Color y) => Vector3.Distance(Perceived(x), Perceived(y));

    static Vector3 Perceived(Color color)
    {
        static float Linear(float c) => c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);
        var (r, g, b) = (Linear(color.r), Linear(color.g), Linear(color.b));
        float l = MathF.Cbrt(0.4122215f * r + 0.5363325f * g + 0.0514460f * b);
        float m = MathF.Cbrt(0.2119035f * r + 0.6806995f * g + 0.1073970f * b);
        float s = MathF.Cbrt(0.0883025f * r + 0.2817188f * g + 0.6299787f * b);
        return new(0.2104543f * l + 0.7936178f * m - 0.0040720f * s, 1.9779985f * l - 2.4285922f * m + 0.4505937f * s,
            0.0259040f * l + 0.7827718f * m - 0.8086758f * s);
    }

    [Fact]
    public void After_the_last_level_the_list_goes_round_without_the_teaching_levels()
    {
        using var game = TestGame.Start(level: BoardAssets.MainLevels + 2);
        Assert.Same(game.Assets.Boards.Main.Levels[12 - 1], game.Get<LevelCreator>().CurrentCreatorData);
    }
}
