using Skeinwork.Devkit;
using Skeinwork.Harness;

namespace Skeinwork.Tests.LevelsTests;

public sealed class BoardRulesTests
{
    static MoveVerdict Play(BoardSketch sketch, int from, int to) =>
        Assert.NotNull(RuleTrial.Judge(new ModelBoard(sketch.Record()), new(from, to), RuleTrial.Pace)).Verdict;

    [Fact]
    public void A_rope_on_top_lifts_off_the_one_below_and_leaves_it_lying()
    {
        var verdict = Play(Boards.TwoCrossedRopes, from: 4, to: 17);

        Assert.Null(Assert.Contains(BoardRule.TopLiftsClean, verdict.Outcomes));
        Assert.Null(verdict.Outcomes[BoardRule.NoStrangePins]);
    }

    [Fact]
    public void The_rope_below_is_not_judged_as_lifting_clean() =>
        Assert.DoesNotContain(BoardRule.TopLiftsClean, Play(Boards.TwoCrossedRopes, from: 7, to: 3).Outcomes);

    [Fact]
    public void A_pin_set_down_on_a_rope_leaves_it_caught_round_that_pin()
    {
        var outcome = Play(new BoardSketch().Rope(4, 6).Rope(13, 14), from: 13, to: 5).Outcomes[BoardRule.NoStrangePins];

        Assert.StartsWith("a lying rope 0 caught round the moved pin", outcome);
    }

    // A rope that a move leaves bent round a pin it is not tied to is held there by the pin's own rope when it lies under that rope
    // right beside the pin, or came along with that rope; over that rope, or crossing it only further off, it is snagged on the post.
    [Theory]
    [InlineData(nameof(Boards.UnderAnEnd), 7, 1, null)]
    [InlineData(nameof(Boards.HookedOnUpright), 1, 10, null)]
    [InlineData(nameof(Boards.AcrossAnEnd), 9, 18, "the moved rope 0 caught round a standing pin")]
    [InlineData(nameof(Boards.AcrossAnEnd), 9, 12, "the moved rope 0 caught round a standing pin")]
    public void A_rope_held_round_a_pin_by_its_rope_is_no_catch_and_one_hooked_on_the_post_is(string board, int from, int to, string? fault)
    {
        var record = Boards.Named(board).Record();
        var (verdict, after) = Assert.NotNull(RuleTrial.Judge(RuleTrial.Start(record), new(from, to), RuleTrial.Pace));
        Assert.Contains(after.Ropes, rope => after.Pins.Any(pin => after.PinsOf(rope) is var (start, end) && pin != start && pin != end
            && Content.Catches.Contact(after.Points(rope), after.Radius(rope), after.Foot(pin), Ropes.PostShape.Pin)
                is { IsCaught: true }));

        var outcome = verdict.Outcomes[BoardRule.NoStrangePins];
        if (fault is null) Assert.Null(outcome);
        else Assert.StartsWith(fault, outcome);
    }

    // A board drawn with a rope already bent round a pin that it is not tied to starts caught: the first rope, laid over the end of the
    // last and round its pin. The rope taken round a pin under that pin's own rope is held there, which the player sees.
    [Theory]
    [InlineData(nameof(Boards.AcrossAnEnd), 9, 18, "at the start, a rope is caught round a pin it is not tied to: rope 0 round the pin in c4")]
    [InlineData(nameof(Boards.UnderAnEnd), 7, 1, null)]
    public void A_board_may_not_start_with_a_rope_caught_round_a_strange_pin(string board, int from, int to, string? fault) =>
        Assert.Equal(fault, RuleTrial.FindBreak(Boards.Named(board).Move(from, to).Record(), []));

    static readonly BoardSketch Snag = new BoardSketch().Rope(4, 6).Rope(13, 14);

    // Moves whose pin has gone with its ropes are passed over, as the game would not let them be made.
    [Theory]
    [InlineData(false, "a2-b5", null)]
    [InlineData(false, "a2-b5 d2-d1", null)]
    [InlineData(true, "b4-b2", "move 1, b4-b2, made as an ordinary move, breaks NoStrangePins: a lying rope 0 caught round the moved pin")]
    public void A_stored_solution_is_held_to_the_rules_move_by_move(bool snag, string moves, string? fault)
    {
        var record = (snag ? Snag : Boards.TwoCrossedRopes).Record();
        var found = RuleTrial.FindBreak(record, Move.Parse(moves, new(map: 1)));

        if (fault is null) Assert.Null(found);
        else Assert.StartsWith(fault, found);
    }

    [Fact]
    public void The_search_takes_only_moves_that_keep_every_rule()
    {
        // Before the search judged its moves, it went this way here.
        var record = new BoardSketch(map: 2).Rope(14, 11).Rope(28, 13).Rope(23, 26).Rope(16, 3).Rope(19, 20).Record();
        var unguarded = Move.Parse("a5-e6 d1-a3 d3-d4 d5-c5", new(map: 2));
        Assert.StartsWith("move 3, d3-d4, made as an ordinary move, breaks NoStrangePins", RuleTrial.FindBreak(record, unguarded));

        var solution = SolutionSearch.Find(record, mostMoves: 8, new Random(1));

        Assert.NotNull(solution);
        Assert.Null(RuleTrial.FindBreak(record, solution));
    }

    // Boards on which ropes used to come to rest half up each other's flanks, or hanging over another's edge from a heap, after
    // moves of their solutions and other moves from the states along the way.
    [Theory]
    [InlineData("challenge3-10")]
    [InlineData("main-094")]
    public void Ropes_at_rest_plainly_cross_or_plainly_lie_apart(string name)
    {
        var tally = RulesSurvey.Survey(BoardPlan.All.Single(plan => plan.Name == name), new BoardShelf(), othersPerState: 3);

        var unclear = tally.Breaks.Where(each => each.Rule == BoardRule.PlainContact);
        Assert.Empty(unclear.Select(each => $"after {each.State} moves, {each.Move}: {each.Why}"));
    }
}
