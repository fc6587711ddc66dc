using Skeinwork.Content;

namespace Skeinwork.Tests.PuzzleTests;

/// <summary>
/// Throws random input at a board to see that interrupted actions leave nothing stuck. Each case
/// has a fixed seed, so a failure can be repeated, and its own frame time, so actions fall
/// differently between frames. After the last action the game is left to settle and must be at
/// rest.
/// </summary>
public sealed class MonkeyTests
{
    [Theory]
    [InlineData(1, 0.02f)]
    [InlineData(2, 0.007f)]
    [InlineData(3, 0.1f)]
    public void Frantic_play_leaves_no_move_half_done(int seed, float frameTime)
    {
        using var game = TestGame.Play(Boards.Sampler);
        game.FrameTime = frameTime;
        Fiddle(game, new Random(seed), actions: 150);

        // The last click may have left a pin lifted, which would never count as rest.
        game.World.Run(game.Get<Velmora.Skeinwork.PinsTapMoveController>().LetGo);
        game.Run(2);
        game.Settle();
        game.AssertAtRest();
    }

    /// <summary>Clicks, drags and cuts at random, seldom waiting for one thing to end before the next.</summary>
    internal static void Fiddle(TestGame game, Random random, int actions)
    {
        for (int action = 0; action < actions && !game.Won && !game.Lost && !Popup.AnyOpen; action++)
        {
            // Of 20 values, 7 drag, 5 click a pin, 5 click a slot, 2 wait and 1 may cut, but only
            // one time in three.
            int choice = random.Next(20);
            if (choice < 7) game.Drag(AnyPin(), AnySlot(), random.NextSingle() * 0.5f);
            else if (choice < 12) game.Click(AnyPin());
            else if (choice < 17) game.Click(AnySlot());
            else if (choice < 19) game.Run(random.NextSingle() * 1.5f);
            else if (game.Ropes.Count > 0 && random.Next(3) == 0) game.Cut(game.Ropes[random.Next(game.Ropes.Count)], random.NextSingle());
        }

        Vector2 AnySlot() => game.OnScreen(random.Next(game.Puzzle.Slots.Objects.Count));

        // Falls back to a slot when the last pin has gone, as there would be nothing to index.
        Vector2 AnyPin() =>
            game.Puzzle.Pins.Objects is { Count: > 0 } pins ? game.OnScreen(pins[random.Next(pins.Count)].Transform.Position) : AnySlot();
    }
}
