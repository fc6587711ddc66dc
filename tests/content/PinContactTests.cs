using Skeinwork.Content;

namespace Skeinwork.Tests.ContentTests;

public sealed class PinContactTests
{
    // The upper rope runs along the second row, through the slot where the lower rope's pin stands.
    [Fact]
    public void A_pin_wears_a_collar_in_the_colour_of_a_rope_that_rests_against_it_and_only_while_it_does()
    {
        using var game = TestGame.Play(new BoardSketch().Rope(4, 7).Rope(5, 14).Rope(9, 18));
        game.Run(1);
        var (along, lifted) = (game.Ropes[0], game.PinIn(5)!);
        Assert.Equal([along], Marks(5).Touching);
        Assert.Empty(Marks(4).Touching);
        Assert.Empty(Marks(9).Touching);
        var collar = Assert.Single(game.PinIn(5)!.SceneObject.FindAllBelow<DiscShape>(), arc => arc.Color == along.RopeColorizer.Color);
        Assert.True(collar.IsRunning);

        game.Hold(fromSlot: 5, overSlot: 13);
        Assert.Empty(Marks(5).Touching); // Carried over the rope, the pin touches nothing.
        game.PointerUp();
        game.WaitForPins();
        game.Run(1);
        Assert.All(Enumerable.Range(0, 20).Where(slot => game.PinIn(slot) is not null), slot => Assert.Empty(Marks(slot).Touching));
        Assert.False(collar.IsRunning);

        PinContactMarks Marks(int slot) => (game.PinIn(slot) ?? lifted).SceneObject.Get<PinContactMarks>();
    }

    // The rope along the second row is carried past the pin at slot 5 by its right-hand pin, to slot 9, and only presses on that pin;
    // laid over a rope's end, a rope is bent right round that rope's pin. Seen from the front, a collar on the near side would hide under
    // the rope, so a caught rope winds a twisted cord round the whole rim.
    [Theory]
    [InlineData(nameof(Boards.UnderAnEnd), 7, 9, 5, false)]
    [InlineData(nameof(Boards.AcrossAnEnd), 9, 18, 14, true)]
    public void A_rope_bent_round_a_pin_rings_its_rim_and_one_pressed_on_it_marks_only_its_side(string board, int from, int to, int slot,
        bool caught)
    {
        using var game = TestGame.Play(Boards.Named(board).Move(from, to));
        game.Run(1);
        var (rope, marks) = (game.Ropes[0], game.PinIn(slot)!.SceneObject.Get<PinContactMarks>());
        Assert.Equal(caught, marks.Contact(rope)?.IsCaught);
        Assert.Equal(caught, marks.IsCaught(rope));
        var collar = Assert.Single(game.PinIn(slot)!.SceneObject.FindAllBelow<DiscShape>(), arc => arc.Color == rope.RopeColorizer.Color);
        float span = collar.EndAngle - collar.StartAngle;
        Assert.True(caught ? span >= MathF.Tau - 1e-3f : span < MathF.PI / 2, $"The collar spans {span} radians.");
        var plies = game.PinIn(slot)!.SceneObject.FindAllBelow<DiscShape>().FindAll(arc => arc.Color == rope.RopeColorizer.Color.Dark());
        Assert.Equal(caught, plies.Count > 1);
    }

    // Moves that leave the first rope bent round a pin that it is not tied to. A rope of that pin holds it there in the first two:
    // brought along by it, hooked on it, or taken round its end under it. In the last two it is snagged on the post: laid over the
    // pin's rope, or crossing it only further off. The warning while the pin is held over the slot, the rim after the drop and the
    // rules all say the same.
    [Theory]
    [InlineData(nameof(Boards.HookedOnUpright), 1, 10, 10, false)]
    [InlineData(nameof(Boards.UnderAnEnd), 7, 1, 5, false)]
    [InlineData(nameof(Boards.AcrossAnEnd), 9, 18, 14, true)]
    [InlineData(nameof(Boards.AcrossAnEnd), 9, 12, 14, true)]
    public void A_rope_held_round_a_pin_by_its_rope_is_pressed_and_one_snagged_on_the_post_is_warned_of_and_caught(string board, int from,
        int to, int caughtOn, bool snag)
    {
        using var game = TestGame.Play(Boards.Named(board));
        game.Run(1);
        var foresight = game.Get<Foresight>();
        game.Hold(fromSlot: from, overSlot: to);
        game.RunFrames(2);
        Assert.Equal(snag, Assert.IsType<MoveOutlook>(foresight.Shown).Catches.Count > 0);
        game.PointerUp();
        game.WaitForPins();
        game.Run(1.5f);

        var (rope, pin) = (game.Ropes[0], game.PinIn(caughtOn)!);
        var marks = pin.SceneObject.Get<PinContactMarks>();
        Assert.True(marks.Contact(rope) is { IsCaught: true }, "The rope is bent round the pin.");
        Assert.Equal(snag, marks.IsCaught(rope));
        Assert.Equal(snag, pin.SceneObject.FindAllBelow<DiscShape>().Count(arc => arc.Color == rope.RopeColorizer.Color.Dark()) > 1);
        int moved = game.PinIn(to)!.SceneObject.Get<PostObstacle>().SolverId!.Value;
        Assert.Equal(snag, Catches.Of(foresight.board.Simulation.Solver).All(moved).Count > 0);
    }
}
