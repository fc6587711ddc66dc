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

    // The rope along the second row is carried past the pin at slot 5 by its right-hand pin: to slot 9 it only presses on that pin,
    // to slot 1 it is bent round it. Seen from the front, a collar on the near side would hide under the rope, so a caught rope winds
    // a twisted cord round the whole rim.
    [Theory]
    [InlineData(9, false)]
    [InlineData(1, true)]
    public void A_rope_bent_round_a_pin_rings_its_rim_and_one_pressed_on_it_marks_only_its_side(int carriedTo, bool caught)
    {
        using var game = TestGame.Play(new BoardSketch().Rope(4, 7).Rope(5, 14).Move(7, carriedTo));
        game.Run(1);
        var (rope, marks) = (game.Ropes[0], game.PinIn(5)!.SceneObject.Get<PinContactMarks>());
        Assert.Equal(caught, marks.Contact(rope)?.IsCaught);
        Assert.Equal(caught, marks.IsCaught(rope));
        var collar = Assert.Single(game.PinIn(5)!.SceneObject.FindAllBelow<DiscShape>(), arc => arc.Color == rope.RopeColorizer.Color);
        float span = collar.EndAngle - collar.StartAngle;
        Assert.True(caught ? span >= MathF.Tau - 1e-3f : span < MathF.PI / 2, $"The collar spans {span} radians.");
        var plies = game.PinIn(5)!.SceneObject.FindAllBelow<DiscShape>().FindAll(arc => arc.Color == rope.RopeColorizer.Color.Dark());
        Assert.Equal(caught, plies.Count > 1);
    }

    // A rope that only hangs on a rope of the pin, and one snagged on a pin whose rope it lies across. The first is a hook carried
    // back over an upright, pulled up against the upright's top pin as that pin is carried down beside it: it goes with the upright,
    // the rules count no catch, and the pin's rim only presses. The second lies over the lower rope's pin where that rope leaves it,
    // and is carried round the pin by its own: the post holds it, and the rim winds the cord.
    [Theory]
    [InlineData(false, 1, 10)]
    [InlineData(true, 7, 1)]
    public void A_rope_that_hangs_on_the_pin_s_own_rope_is_pressed_and_one_snagged_on_the_post_is_caught(bool snag, int from, int to)
    {
        var sketch = snag ? new BoardSketch().Rope(4, 7).Rope(5, 14) : new BoardSketch().Rope(4, 7).Rope(1, 17).Move(4, 6);
        using var game = TestGame.Play(sketch);
        game.Run(1);
        game.Drag(fromSlot: from, toSlot: to);
        game.Run(1.5f);

        var (rope, pin) = (game.Ropes[0], game.PinIn(snag ? 5 : 10)!);
        var marks = pin.SceneObject.Get<PinContactMarks>();
        Assert.True(marks.Contact(rope) is { IsCaught: true }, "The rope is bent round the pin.");
        Assert.Equal(snag, marks.IsCaught(rope));
        Assert.Equal(snag, pin.SceneObject.FindAllBelow<DiscShape>().Count(arc => arc.Color == rope.RopeColorizer.Color.Dark()) > 1);
        if (!snag) Assert.Empty(Catches.Of(game.Get<Foresight>().board.Simulation.Solver).All());
    }
}
