using Skeinwork.Tests.PuzzleTests;

namespace Skeinwork.Tests.RopesTests;

public sealed class RepeatTests
{
    [Fact]
    public void The_same_play_leaves_every_rope_and_pin_exactly_where_it_left_them_before() => Assert.Equal(Play(), Play());

    // Solver, triggers, tweens and the pointer all take part, so a set or table walked in no fixed order anywhere would show.
    static Vector3[] Play()
    {
        using var game = TestGame.Play(Boards.Sampler);
        MonkeyTests.Fiddle(game, new Random(4), actions: 40);
        game.Run(1);
        return
        [
            .. game.Ropes.SelectMany(rope => Enumerable.Range(0, rope.Rope.ParticleCount)
                .SelectMany(i => new[] { rope.Rope.GetPosition(i), rope.Rope.GetRenderedPosition(i) })),
            .. game.Puzzle.Pins.Objects.Select(pin => pin.Transform.Position),
        ];
    }
}
