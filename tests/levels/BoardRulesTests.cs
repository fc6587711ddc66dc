using Skeinwork.Devkit;
using Skeinwork.Harness;

namespace Skeinwork.Tests.LevelsTests;

public sealed class BoardRulesTests
{
    static MoveVerdict Play(BoardSketch sketch, int from, int to)
    {
        var board = new ModelBoard(sketch.Record());
        var (before, next) = (Still.Of(board), new ModelBoard(board));
        int pin = next.PinIn(from);
        Assert.True(next.Carry(new(from, to), 0.08f));
        next.Rest(1.5f);
        return MoveVerdict.Judge(before, Still.Of(next), pin, board.Grid[to], board);
    }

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

    // Boards on which ropes used to come to rest half up each other's flanks after moves of their solutions.
    [Theory]
    [InlineData("challenge1-12")]
    [InlineData("main-067")]
    public void Ropes_at_rest_plainly_cross_or_plainly_lie_apart(string name)
    {
        var tally = RulesSurvey.Survey(BoardPlan.All.Single(plan => plan.Name == name), new BoardShelf(), othersPerState: 0);

        var unclear = tally.Breaks.Where(each => each.Rule == BoardRule.PlainContact);
        Assert.Empty(unclear.Select(each => $"after {each.State} moves: {each.Why}"));
    }
}
