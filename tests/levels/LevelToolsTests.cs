using Skeinwork.Devkit;
using Skeinwork.Harness;

namespace Skeinwork.Tests.LevelsTests;

public sealed class LevelToolsTests
{
    [Theory]
    [InlineData("a2-b5", 4, null)]
    [InlineData("a2-a1", 4, "dragging, 2 ropes were left")]
    [InlineData("a2-d2 a2-b5", 5, "dragging, move 1 was refused")]
    [InlineData("a2-b5", 3, "the limits are too tight for 1 moves")]
    [InlineData("", 4, "no solution is stored")]
    public void A_replay_passes_only_a_fair_win(string moves, int moveLimit, string? fault) => Assert.Equal(
        fault, Replay.FindFault(Boards.TwoCrossedRopes.Record(moveLimit), level: 2, Move.Parse(moves, new(map: 1)), Replay.Checked));

    [Theory]
    [InlineData("dragging", 3)]
    [InlineData("clicking", 6)]
    [InlineData("clicking", 7)]
    public void A_solution_leaves_the_same_boards_at_fast_frames_and_at_frames_of_any_length(string how, int seed)
    {
        // The board on which the same two clicks once left a rope snagged, in a different place each time.
        var (shelf, plan) = (new BoardShelf(), BoardPlan.All.Single(plan => plan.Name == "main-021"));
        var (record, solution, hand) = (shelf.Record(plan), shelf.Solution(plan), Replay.Checked.Single(hand => hand.Name == how));
        List<string> fast = [], mixed = [];

        Assert.Null(Replay.PlayJittered(record, plan.Level, solution, hand, (seed, 1 / 240f, 1 / 200f), fast));
        Assert.Null(Replay.PlayJittered(record, plan.Level, solution, hand, (seed, 1 / 240f, 1 / 15f), mixed));
        Assert.Equal(fast, mixed);
    }

    [Fact]
    public void A_wind_without_a_pair_beside_it_is_twisted_survives_settling_and_is_solved()
    {
        var recipe = new Recipe(1, "a1-d5 d1-a5") { Winds = 1, MoveLimit = true };
        var made = new BoardMaker(recipe, seed: 1, level: 2, isNew: _ => true).Make(holds: (_, _) => true);

        var (record, solution) = Assert.NotNull(made);
        Assert.Equal(3, new ModelBoard(record).Look().Crossings.Count);
        Assert.Null(Replay.FindFault(record, level: 2, solution, Replay.Checked));
    }

    // Ropes side by side become a hook or a wind drawn flat, whose crossings settle well apart. Two slots apart they are no pair, and a
    // hook is given up for a plain crossing there, as one twisted out of a crossing would pull tight into a knot.
    [Theory]
    [InlineData(2, "a3-e3 a4-e4", 1, 0, 2, 1.0f)]
    [InlineData(3, "a3-e3 a4-e4 b1-b6", 1, 0, 4, 1.0f)]
    [InlineData(3, "a1-d4 b1-e4 a3-c1", 1, 0, 4, 1.0f)]
    [InlineData(3, "a2-f2 a4-f4 c1-c6", 1, 0, 2, 0)]
    [InlineData(2, "a3-e3 a4-e4", 0, 1, 3, 0.8f)]
    [InlineData(3, "a3-e3 a4-e4 b1-b6", 0, 1, 5, 0.8f)]
    public void Ropes_side_by_side_are_drawn_into_a_hook_or_wind_that_stays_open(
        int map, string drawing, int hooks, int winds, int crossings, float narrowest)
    {
        var recipe = new Recipe(map, drawing) { Hooks = hooks, Winds = winds };
        var made = new BoardMaker(recipe, seed: 1, level: 2, isNew: _ => true).Make(holds: (_, _) => true);

        var (record, solution) = Assert.NotNull(made);
        var view = new ModelBoard(record).Look();
        Assert.Equal(crossings, view.Crossings.Count);
        Assert.Equal(narrowest > 0 ? hooks + 2 * winds : 0, view.HookSpans().Count);
        Assert.All(view.HookSpans(), span => Assert.True(span > narrowest, $"crossings {span:0.00} apart"));
        Assert.Null(Replay.FindFault(record, level: 2, solution, Replay.Checked));
    }

    // Slots run across the smallest grid four to a row: a1 is 0, a2 is 4, and so on.
    [Theory]
    [InlineData("x", 0, 0)]
    [InlineData("three through one point", 3, 0)]
    [InlineData("a crossing beside a pin", 0, 1)]
    public void Crossings_that_run_together_or_sit_beside_a_strange_pin_are_counted(string name, int together, int besidePins)
    {
        var sketch = name switch
        {
            "x" => Boards.TwoCrossedRopes,
            "three through one point" => new BoardSketch().Rope(0, 15).Rope(3, 12).Rope(1, 14),
            _ => new BoardSketch().Rope(4, 11).Rope(2, 12).Rope(5, 0),
        };
        Assert.Equal((together, besidePins), Looks.Crowding(new ModelBoard(sketch.Record())));
    }
}
