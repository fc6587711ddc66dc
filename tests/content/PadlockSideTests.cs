using Skeinwork.Content;
using Velmora.Skeinwork;

namespace Skeinwork.Tests.ContentTests;

public sealed class PadlockSideTests
{
    // The rope runs down the first column, from slot 1 to slot 17: from the upper pin it heads down the screen, where a padlock
    // hangs by default, and from the lower pin it heads up, out of the way.
    [Theory]
    [InlineData(1)]
    [InlineData(17)]
    public void A_padlock_hangs_where_no_rope_leaves_its_pin(int locked)
    {
        using var game = TestGame.Play(new BoardSketch().Rope(1, 17).Lock(locked));
        game.Run(0.5f);
        var pin = game.PinIn(locked)!;
        var padlock = pin.SceneObject.FindAllBelow<SpriteRenderer>().Single(sprite => sprite.SceneObject.Name == "Padlock").Transform;
        Assert.True(padlock.SceneObject.Active);

        var (foot, rope) = (pin.Transform.Position.XZ(), game.Ropes[0].Rope);
        var end = Enumerable.Range(0, rope.ActiveParticleCount).Select(rope.GetParticlePositionAt).Select(point => point.XZ())
            .OrderBy(point => Vector2.Distance(point, foot)).First(point => Vector2.Distance(point, foot) > 0.7f);
        var (side, heading) = (Vector2.Normalize(padlock.LocalPosition.XZ()), Vector2.Normalize(end - foot));
        Assert.True(Vector2.Dot(side, heading) < 0.5f, $"The padlock hangs towards {side}, the way the rope goes, {heading}.");
        if (locked == 17) Assert.True(side.Y < -0.95f, $"With room below, the padlock hangs towards {side}.");
    }
}
