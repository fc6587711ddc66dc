/*
 * Checks the tools that foresee which colours the ropes of a board are dealt and that reorder its
 * ropes so that those which meet look different. ColorDifference measures two colours,
 * ColorContrast foresees the deal for a record at a level, and ColorOrder.Arrange changes the
 * record in place and returns the contrast before and after. The forecast is held against colours
 * read from a running game. As Arrange changes its argument, tests that need the earlier state
 * keep it as JSON and read copies from that.
 */
using Skeinwork.Content;
using Skeinwork.Devkit;
using Velmora.Skeinwork;

namespace Skeinwork.Tests.LevelsTests;

public sealed class ColorOrderTests
{
    // Pairs from the published worked examples of the measure, which weigh lightness fully.
    [Theory]
    [InlineData(50, 2.6772, -79.7751, 50, 0, -82.7485, 2.0425)]
    [InlineData(50, 0, 0, 50, -1, 2, 2.3669)]
    [InlineData(50, 2.5, 0, 73, 25, -18, 27.1492)]
    [InlineData(60.2574, -34.0099, 36.2677, 60.4626, -34.1751, 39.4387, 1.2644)]
    [InlineData(22.7233, 20.0904, -46.694, 23.0331, 14.973, -42.5619, 2.0373)]
    [InlineData(2.0776, 0.0795, -1.135, 0.9033, -0.0636, -0.5514, 0.9082)]
    public void The_colour_difference_is_the_standard_one(double l1, double a1, double b1, double l2, double a2, double b2, double expected) =>
        Assert.Equal(expected, ColorDifference.Between((l1, a1, b1), (l2, a2, b2), lightness: 1), precision: 3);

    [Theory]
    [InlineData("main-014")]
    [InlineData("main-022")]
    [InlineData("main-025")]
    [InlineData("main-033")]
    [InlineData("main-100")]
    [InlineData("boss1-09")]
    [InlineData("challenge3-12")]
    public void The_colours_foreseen_are_those_that_the_game_deals(string name)
    {
        var plan = BoardPlan.All.Single(plan => plan.Name == name);
        var record = new BoardShelf().Record(plan);
        // The same record and level go to the game and to the forecast, since the colours dealt
        // depend on both. They are then compared rope by rope, in order.
        using var game = TestGame.Play(record, plan.Level);
        var contrast = new ColorContrast(record, plan.Level);
        Assert.Equal(contrast.Colors(contrast.InPlace), game.Ropes.Select(rope => rope.RopeColorizer.Color));
    }

    [Fact]
    public void A_boss_taken_when_it_is_offered_shows_the_colours_foreseen()
    {
        var plan = BoardPlan.All.Single(plan => plan.Name == BoardFiles.Boss(1, 2));
        // Here the game finds the boss board itself, after a jump to the level of its offer, so
        // the forecast must also be right about the level by which a boss is coloured.
        using var game = TestGame.Start(level: 2);
        game.JumpToLevel(plan.Level);
        game.FightBoss();
        var contrast = new ColorContrast(new BoardShelf().Record(plan), plan.Level);
        Assert.Equal(contrast.Colors(contrast.InPlace), game.Ropes.Select(rope => rope.RopeColorizer.Color));
    }

    [Fact]
    public void Ordering_changes_which_rope_comes_where_and_nothing_else()
    {
        // Golden, keyed, widened and chained ropes, and a clamp.
        var record = new BoardSketch(map: 2).Rope(0, 29).Rope(4, 25, golden: true).Rope(1, 26, width: 1.4f).Rope(3, 28, key: true)
            .Rope(10, 12).Rope(12, 14).Clamp(along: 0.25f).Rope(20, 24).Record();
        string before = RecordJson.Write(record);
        var ropes = record.ropesData.ConvertAll(rope => RecordJson.Write(rope));
        string Keyed(LevelCreatorSaveData board, int index) => RecordJson.Write(board.ropesData[index]);
        // Indexes follow the order in the sketch: rope 1 is golden, 2 is wide and 3 carries the
        // key. Their JSON is kept, since an index may stand for another rope afterwards.
        var (golden, keyed, wide) = (Keyed(record, 1), Keyed(record, 3), Keyed(record, 2));

        // Looks for a level whose deal leaves something to improve, as otherwise the record might
        // stay as it is and the test would show nothing. Each trial reads a new copy, because
        // Arrange changes what it is given.
        var level = Enumerable.Range(1, 100).First(level =>
        {
            var trial = RecordJson.Read<LevelCreatorSaveData>(before);
            var (was, now) = ColorOrder.Arrange(trial, level);
            return now.IsBetterThan(was);
        });
        ColorOrder.Arrange(record, level);

        Assert.NotEqual(ropes, record.ropesData.ConvertAll(rope => RecordJson.Write(rope)));
        // Sorted, both lists must be the same: ropes may change places, but none is lost, doubled
        // or altered.
        Assert.Equal(ropes.Order(), record.ropesData.Select(rope => RecordJson.Write(rope)).Order());
        // The marks point to ropes by index, so they must have moved along with their ropes.
        Assert.Equal((golden, keyed, wide), (Keyed(record, record.goldenRopesData[0].RopeIndex), Keyed(record, record.keysData[0].RopeIndex),
            Keyed(record, record.ropeWidthsData[0].RopeIndex)));
        Assert.Equal(1, record.goldenRopesData[0].RopeIndex);

        // With the ropes and the three lists that point to them emptied on both sides, whatever
        // remains must be equal to the letter.
        var original = RecordJson.Read<LevelCreatorSaveData>(before);
        foreach (var board in new[] { original, record })
            (board.ropesData, board.goldenRopesData, board.keysData, board.ropeWidthsData) = ([], [], [], []);
        Assert.Equal(RecordJson.Write(original), RecordJson.Write(record));

        string arranged = RecordJson.Write(record);
        Assert.Equal(arranged, RecordJson.Write(Again(arranged, level)));
    }

    [Fact]
    public void Two_crossing_ropes_dealt_look_alike_colours_are_given_others()
    {
        // Two ropes that cross, and three that lie apart, far enough from each other to meet nothing.
        var sketch = new BoardSketch(map: 2).Rope(6, 18).Rope(8, 16).Rope(0, 25).Rope(4, 29).Rope(26, 28);
        var record = sketch.Record();
        var crossing = Assert.Single(new ColorContrast(record, level: 1).Meetings);
        // Searches for a level at which the crossing pair, in the order drawn, is dealt colours
        // closer than the limit. The throw of First, if there is none, keeps the test from passing
        // on nothing.
        int level = Enumerable.Range(1, 200).First(level =>
        {
            var colors = new ColorContrast(record, level).Colors([0, 1, 2, 3, 4]);
            return ColorDifference.Between(colors[crossing.A], colors[crossing.B]) < ColorContrast.LookAlike;
        });

        var (before, after) = ColorOrder.Arrange(record, level);

        Assert.Equal(1, before.Clashes);
        Assert.Equal(0, after.Clashes);
        // Built anew, since the crossing ropes may have other indexes now and the earlier meeting
        // would point to the wrong ones.
        var contrast = new ColorContrast(record, level);
        var dealt = contrast.Colors(contrast.InPlace);
        var met = Assert.Single(contrast.Meetings);
        Assert.True(ColorDifference.Between(dealt[met.A], dealt[met.B]) >= ColorContrast.LookAlike);
    }

    // Large boards are searched, not tried in every order, and the search must not wander off from an order that it chose itself.
    [Theory]
    [InlineData("main-100")]
    [InlineData("boss3-10")]
    public void A_board_put_in_order_stays_in_it(string name)
    {
        var plan = BoardPlan.All.Single(plan => plan.Name == name);
        var record = new BoardShelf().Record(plan);
        // Turned back to front first, so that Arrange has something to improve and its own result
        // is what the second pass is given.
        ColorOrder.Apply(record, [.. Enumerable.Range(0, record.ropesData.Count).Reverse()]);
        var (before, after) = ColorOrder.Arrange(record, plan.Level);
        Assert.True(after.IsBetterThan(before));

        string arranged = RecordJson.Write(record);
        Assert.Equal(arranged, RecordJson.Write(Again(arranged, plan.Level)));
    }

    [Fact]
    public void A_board_in_near_colours_keeps_its_order()
    {
        var record = Boards.TwoCrossedRopes.Record();
        record.useNearColors = true;
        string before = RecordJson.Write(record);
        // Tried at twenty levels, since at a single one the order might have stayed the same by
        // chance.
        Assert.All(Enumerable.Range(1, 20), level => Assert.Equal(before, RecordJson.Write(Again(before, level))));
    }

    /// <summary>
    /// Arranges a copy read from the text and returns it, so the caller can compare it with the
    /// text that it still holds.
    /// </summary>
    static LevelCreatorSaveData Again(string json, int level)
    {
        var record = RecordJson.Read<LevelCreatorSaveData>(json);
        ColorOrder.Arrange(record, level);
        return record;
    }
}
