/*
 * Checks the three ways in which the game teaches: the lesson line on a board, the scissors that
 * arrive with their lesson, and the tips shown between levels and in breaks. The constants in
 * Lessons give the level of each lesson, and the tests probe the levels around them, so they
 * follow along when a lesson moves. Boards made from a sketch stand in for the game's own where a
 * test needs a certain feature, or the lack of one.
 */
using Skeinwork.Content;

namespace Skeinwork.Tests.ContentTests;

/// <summary>What a board says about the new thing on it, and what the game says between levels.</summary>
public sealed class LessonsTests
{
    [Fact]
    public void A_lesson_line_stays_until_the_first_move_and_then_goes()
    {
        using var game = TestGame.Start(level: Lessons.TopFirst);
        string line = Lessons.Lines[Lessons.TopFirst];
        game.Run(1);
        Assert.True(game.Shows(line));

        // Five more seconds without a move show that time alone does not take the line away. The
        // click on a pin below does, though it carries the pin nowhere.
        game.Run(5);
        Assert.True(game.Shows(line));
        game.Click(game.OnScreen(game.Puzzle.Pins.Objects[0].Transform.Position));
        game.RunUntil(() => !game.Shows(line));
    }

    /// <summary>
    /// The order swaps the first two boards. A line looked up by level number instead of by board
    /// would now be the wrong one or missing. Comparing the whole list also rules out a second line
    /// beside it.
    /// </summary>
    [Fact]
    public void The_line_goes_with_its_board_when_the_level_order_changes()
    {
        using var game = TestGame.Start(
            machine: TestGame.ConfiguredWith("""{"orderedLevelsJson": {"LevelOrder": [2, 1], "ExceptedLoopLevels": []}}"""));
        game.Run(1);
        Assert.Equal([Lessons.Lines[Lessons.TopFirst]], Shown(game));
    }

    /// <summary>
    /// The first half relies on the level after Lessons.TopFirst having no lesson of its own. The
    /// second shows that a board supplied by the player gets no line from the level number it is
    /// played under.
    /// </summary>
    [Fact]
    public void A_board_that_teaches_nothing_and_a_board_of_ones_own_say_nothing()
    {
        using (var game = TestGame.Start(level: Lessons.TopFirst + 1))
        {
            game.Run(1);
            Assert.Empty(Shown(game));
        }

        using (var game = TestGame.Play(Boards.TwoCrossedRopes.Record(), level: 1))
        {
            game.Run(1);
            Assert.Empty(Shown(game));
        }
    }

    [Theory]
    [InlineData(Lessons.Scissors - 1, false)]
    [InlineData(Lessons.Scissors, true)]
    [InlineData(Lessons.Scissors + 1, true)]
    public void The_scissors_first_come_with_their_lesson(int level, bool shown)
    {
        using var game = TestGame.Start(level);
        // An offer lying over the board could keep the scissors from being pressed and make the
        // first case pass for the wrong reason.
        game.DeclineOffers();
        game.Run(1);
        Assert.Equal(shown, game.CanPress("Scissors"));
    }

    [Fact]
    public void A_board_of_ones_own_has_the_scissors_at_any_level()
    {
        using var game = TestGame.Play(Boards.TwoCrossedRopes.Record(), level: 1);
        game.Run(1);
        Assert.True(game.CanPress("Scissors"));
    }

    /// <summary>
    /// A lesson counts as taught from the level after its own: "Follow the key" is missing at
    /// Lessons.Keys and there one level later. Both lists are sorted before they are compared, so
    /// the order of the headings here does not matter.
    /// </summary>
    [Theory]
    [InlineData(1, new string[0])]
    [InlineData(Lessons.TopFirst + 1, new[] { "Top first" })]
    [InlineData(Lessons.Hooks + 1, new[] { "Top first", "Over and back", "Held down" })]
    [InlineData(Lessons.Keys, new[]
    {
        "Top first", "Over and back", "Held down", "Count your moves", "A quick snip", "The other end", "Go for gold", "Slot taken",
        "Tied together",
    })]
    [InlineData(Lessons.Keys + 1, new[]
    {
        "Top first", "Follow the key", "Go for gold", "A quick snip", "Over and back", "Held down", "The other end", "Count your moves",
        "Slot taken", "Tied together",
    })]
    [InlineData(Lessons.TimeLimit + 1, new[]
    {
        "Top first", "Follow the key", "Go for gold", "A quick snip", "Over and back", "Held down", "The other end", "Count your moves",
        "Slot taken", "Tied together", "Look first",
    })]
    public void Tips_between_levels_speak_only_of_what_has_been_taught(int level, string[] taught)
    {
        using var game = TestGame.Start(level);
        // These two are expected at any level. Level 1 therefore has 2 tips, and the level after
        // Lessons.TimeLimit has 11 + 2 = 13.
        var needNoLesson = new[] { "No need to drag", "Come back soon" };
        Assert.Equal(needNoLesson.Concat(taught).Order(), Tip.Met(game.Assets.Flow.Levels).Select(tip => tip.Heading).Order());
    }

    /// <summary>
    /// With a padlock on the board, and its lesson behind the player, all three breaks must give
    /// the padlock's tip. On the lesson's own level, or without a padlock, three different tips
    /// must come and the padlock's must not be among them.
    /// </summary>
    [Theory]
    [InlineData(40, true, "The other end")]
    [InlineData(Lessons.LockedPins, true, null)]
    [InlineData(40, false, null)]
    public void The_tip_in_a_break_speaks_of_what_the_board_has_once_the_player_has_met_it(int level, bool padlock, string? only)
    {
        var board = Boards.TwoCrossedRopes;
        if (padlock) board.Lock(7);
        using var game = TestGame.Play(board.Record(), level, machine: TestGame.WithConstantBreaks());
        List<string> tips = [];
        // The pin goes to and fro between slots 4 and 0, so each move has a free slot to go to,
        // and each must bring a break.
        foreach (var (from, to) in (ReadOnlySpan<(int, int)>)[(4, 0), (0, 4), (4, 0)])
        {
            game.Drag(from, to);
            game.RunUntil(() => game.Shows("Continue"), seconds: 8);
            // Single fails unless exactly one known heading is on the screen, so a break with no
            // tip or with two is caught here.
            tips.Add(Tip.All.Single(tip => game.Shows(tip.Heading)).Heading);
            game.Press("Continue");
            game.RunUntil(() => !Popup.AnyOpen);
        }

        if (only is not null) Assert.All(tips, tip => Assert.Equal(only, tip));
        else Assert.Equal((3, false), (tips.Distinct().Count(), tips.Contains("The other end")));
    }

    // The main level behind the boss has a golden rope, which the boss has not: the boss's padlock and move limit are what count.
    [Fact]
    public void The_tip_in_a_break_during_a_boss_speaks_of_the_boss_board()
    {
        var boss = Boards.TwoCrossedRopes;
        boss.Lock(7);
        using var game = TestGame.Start(40, assets =>
        {
            TestGame.EasyBosses(assets);
            assets.Boss.Group.Tiers[0].LevelsService.levels = [new() { saveData = boss.Record(moveLimit: 20) }];
            assets.Puzzle.Levels.SetLevels([new() { saveData = Boards.GoldenAndCrossed.Record() }]);
            assets.Puzzle.Levels.processors = [];
        }, TestGame.WithConstantBreaks());
        game.FightBoss();
        game.Drag(4, 0);
        game.RunUntil(() => game.Shows("Continue"), seconds: 8);
        // The boss board has two features with a tip, and either may come. A tip about the golden
        // rope on the level behind would fail.
        Assert.Contains(Tip.All.Single(tip => game.Shows(tip.Heading)).Heading, (string[])["The other end", "Count your moves"]);
    }

    /// <summary>
    /// Taken from the lines themselves, so a new lesson is measured without a change here.
    /// </summary>
    public static TheoryData<int> LessonLevels => [.. Lessons.Lines.Keys];

    // A line lies on the rim across the top of the board, and must not run off it at the window's usual shape.
    [Theory]
    [MemberData(nameof(LessonLevels))]
    public void Each_lesson_line_fits_on_the_rim_of_its_board(int level)
    {
        using var game = TestGame.Start(level);
        game.DeclineOffers();
        game.Run(1);
        var line = game.World.Ui.Canvases.SelectMany(canvas => canvas.SceneObject.FindAllBelow<Label>())
            .Single(label => label.PlainText == Lessons.Lines[level]);
        // Measures the image that holds the text, not the text, because the image is the wider
        // thing that has to fit.
        var tag = TestWorld.OnScreen(line.SceneObject.FindAbove<Image>()!.SceneObject.Rect);

        var frame = game.Get<BoardFrame>();
        var (centre, half) = (frame.Transform.Position, BoardFrame.OuterSize(frame.Columns, frame.Rows) / 2);
        // Slot 0 lies in the top row, so the side of the centre it is on tells which sign of Z is
        // up the screen. With the centre at 0 and slot 0 at -3, the top edge is at -half.Y.
        var top = game.Slot(0).Transform.Position.Z < centre.Z ? -half.Y : half.Y;
        // The ends of the top edge are taken to the screen one by one, because the width seen
        // there need not be that of the board's other edges.
        var (left, right) = (game.OnScreen(centre + new Vector3(-half.X, 0, top)), game.OnScreen(centre + new Vector3(half.X, 0, top)));
        Assert.InRange(tag.Min.X, left.X, right.X);
        Assert.InRange(tag.Max.X, left.X, right.X);
    }

    static List<string> Shown(TestGame game) => [.. Lessons.Lines.Values.Where(game.Shows)];
}
