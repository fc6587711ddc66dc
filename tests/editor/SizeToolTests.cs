/*
 * Checks the Size page, which sets the width of all ropes, of one picked rope, and the size of the
 * pins. The tests move sliders by a fraction of their range and read the resulting scales through
 * Widths, in the order of game.Ropes. They also follow these values through added ropes, Play and
 * Stop, a restart of the editor and a start of the game itself.
 */
namespace Skeinwork.Tests.EditorTests;

public sealed class SizeToolTests
{
    [Fact]
    public void The_width_of_all_ropes_reaches_new_ropes_and_later_runs_but_not_the_game_itself()
    {
        using var game = TestGame.Edit(Boards.TwoCrossedRopes);
        game.OpenPage("Size");
        game.Slide("All ropes", 1);
        game.OpenPage("Build");
        game.AddRope(17, 18);
        // The upper end of the slider is a width of 2. The third value belongs to the rope added
        // after the slider was moved.
        Assert.Equal([2, 2, 2], Widths(game));

        using var later = game.RestartInEditor(Boards.TwoCrossedRopes);
        Assert.Equal([2, 2], Widths(later));
        // Closed early because the next game runs on the same machine. What was saved there is
        // thus present, and the game must still show ropes of width 1.
        later.Dispose();

        using var played = TestGame.Play(Boards.TwoCrossedRopes.Record(), machine: later.Machine);
        Assert.Equal([1, 1], Widths(played));
    }

    [Fact]
    public void One_rope_and_the_pins_keep_their_sizes_through_play_until_they_are_reset()
    {
        using var game = TestGame.Edit(Boards.TwoCrossedRopes);
        game.OpenPage("Size");
        game.Slide("All ropes", 0);
        game.Slide("Pins", 1);
        // There is no rope to size until one has been picked, so the slider cannot be used yet.
        Assert.False(game.CanPress("This rope"));
        game.Press("Pick rope");
        game.ClickRope(game.Ropes[1], 0.25f);
        // Widths run from 0.5 to 2, so a third of the way is 0.5 + 1.5 / 3 = 1. Rope 1 must keep
        // this value of its own while rope 0 follows the setting for all ropes.
        game.Slide("This rope", 1 / 3f);

        game.Press("Play");
        game.Press("Stop");
        game.Run(0.5f);
        Assert.Equal([0.5f, 1], Widths(game));
        Assert.All(game.Puzzle.Pins.Objects, pin => Assert.Equal(1.4, pin.Transform.Scale.X, 0.001));

        game.Press("Reset");
        Assert.Equal([1, 1], Widths(game));
        Assert.All(game.Puzzle.Pins.Objects, pin => Assert.Equal(1, pin.Transform.Scale.X, 0.001));
    }

    [Fact]
    public void Picking_a_rope_leaves_its_width_as_the_level_has_it()
    {
        var record = Boards.TwoCrossedRopes.Record();
        record.ropeWidthsData = [new() { RopeIndex = 1, Scale = 1.55f }];
        using var game = TestGame.Edit(record);
        game.OpenPage("Size");
        game.Press("Pick rope");
        // Picking sets the slider to the rope's width. That must not write anything back, so the
        // comparison is exact and no second entry may appear.
        game.ClickRope(game.Ropes[1], 0.25f);
        game.Run(0.5f);

        Assert.Equal([1, 1.55f], Widths(game));
        Assert.Equal(1.55f, Assert.Single(game.Captured().ropeWidthsData).Scale);
    }

    static float[] Widths(TestGame game) => [.. game.Ropes.Select(rope => rope.RopeWidthScaler.Scale)];
}
