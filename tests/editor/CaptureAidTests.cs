/*
 * Checks the editor's aids for recording the screen: the drawn hands, the frame rate and the
 * switch that freezes pins. With opens the Hand page on a board of two crossed ropes, chooses a
 * hand and lets a second pass. The tests then move or press the pointer and look at the hand's
 * transform, which all three hand controllers expose.
 */
using Velmora.Skeinwork;

namespace Skeinwork.Tests.EditorTests;

public sealed class CaptureAidTests
{
    static readonly Vector2 Spot = new(100, 1500);

    static TestGame With(string hand)
    {
        var game = TestGame.Edit(Boards.TwoCrossedRopes);
        game.Press("Hand");
        game.Press(hand);
        game.Run(1);
        return game;
    }

    [Fact]
    public void The_plain_hand_follows_the_pointer_and_shrinks_while_it_presses()
    {
        using var game = With("Always");
        var hand = game.Get<BasicHandController>().handTransform;
        game.MovePointer(Spot);
        Assert.InRange(Vector2.Distance(Spot, hand.Position.XY()), 0, 0.01f);

        // The hand shrinks over time, so its scale is read only after half a second of pressing.
        game.PointerDown(Spot);
        game.Run(0.5f);
        Assert.Equal(0.8f, hand.LocalScale.X, 0.01f);
        game.PointerUp();
        game.Press("No hand");
        Assert.False(hand.SceneObject.IsActiveInScene);
    }

    [Fact]
    public void The_pressing_hand_shows_only_for_the_press()
    {
        using var game = With("On press");
        var hand = game.Get<SpecialHandController>().handTransform;
        Assert.False(hand.SceneObject.Active);

        // The hand must show at once, but may take up to 0.3 seconds to vanish after the release.
        game.PointerDown(Spot);
        Assert.True(hand.SceneObject.Active);
        game.PointerUp();
        game.Run(0.3f);
        Assert.False(hand.SceneObject.Active);
    }

    [Theory]
    [InlineData(0)] // Over before the hand has arrived.
    [InlineData(0.5f)]
    public void The_wandering_hand_darts_to_a_press_and_then_wanders_on(float pressSeconds)
    {
        using var game = With("Wandering");
        var hand = game.Get<IdleHandController>().handTransform;
        game.PointerDown(Spot);
        game.Run(pressSeconds);
        game.PointerUp();
        // The pointer is already up here, so with a press of 0 seconds the hand must still finish
        // its dart.
        game.RunUntil(() => Vector2.Distance(hand.Position.XY(), Spot) < 20, seconds: 0.25f);

        game.Run(5);
        // Dividing by the screen size turns pixels into shares of the screen, whatever its
        // resolution.
        var share = hand.Position.XY() / game.World.ScreenSize;
        Assert.True(new Rect(new(0.3f), new(0.7f)).Contains(share));
        Assert.Equal(Vector3.One, hand.LocalScale);
    }

    [Fact]
    public void The_frame_rate_changes_when_it_is_set_and_pins_can_be_frozen()
    {
        using var game = With("No hand");
        // Moving the slider only prepares a rate: 60 stays in force until Set applies the slider's
        // lowest value, 15.
        game.Slide("Frame rate", 0);
        Assert.Equal(60, game.World.Time.TargetFrameRate);
        game.Press("Set");
        Assert.Equal(15, game.World.Time.TargetFrameRate);

        // The first press freezes the pins and the second frees them. The order matters, because
        // the pin has to be still in slot 4 for the second drag.
        foreach (bool moves in (bool[])[false, true])
        {
            game.Press("Pins can be moved");
            game.Drag(fromSlot: 4, toSlot: 0);
            Assert.Equal(moves, game.PinIn(0) is not null);
        }
    }
}
