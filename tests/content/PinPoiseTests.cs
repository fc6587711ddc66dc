/*
 * Lifts a pin and sets it down again, reading how see-through its model is drawn before, during
 * and after.
 */
using Skeinwork.Content;
using Velmora.Skeinwork;

namespace Skeinwork.Tests.ContentTests;

public sealed class PinPoiseTests
{
    [Fact]
    public void A_pin_in_hand_lets_what_lies_under_it_show_through_and_is_whole_again_once_set_down()
    {
        using var game = TestGame.Play(Boards.TwoCrossedRopes);
        game.Get<MapFinishChecker>().successCheckDelay = float.MaxValue; // The move frees the ropes, which would take the pin away.
        game.Run(1);
        var pin = game.PinIn(4)!;
        var parts = pin.PinColorizer.pinModelParent.SceneObject.FindAllBelow<Renderer>();
        Assert.NotEmpty(parts);
        // Takes the highest value among the parts, so 0 means that no part is see-through.
        float Shown() => parts.Max(part => part.ShownNumber(MaterialNames.SeeThrough));
        Assert.Equal(0, Shown());

        game.Hold(fromSlot: 4, overSlot: 17);
        game.Run(0.5f);
        Assert.InRange(Shown(), 0.3f, 0.7f);

        game.PointerUp();
        game.WaitForPins();
        game.Run(1.5f);
        Assert.Same(pin, game.PinIn(17));
        Assert.Equal(0, Shown());
        // A value of 0 is not enough: the override itself must be gone from each part once the pin
        // stands.
        Assert.All(parts, part => Assert.False(part.Overrides.Has(MaterialNames.SeeThrough)));
    }
}
