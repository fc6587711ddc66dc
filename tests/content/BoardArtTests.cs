/*
 * Checks board art by what reaches the screen. One test tints a single pin and reads back its
 * emblem; the other projects two corners of the hoop through the board's camera.
 */
using Skeinwork.Content;

namespace Skeinwork.Tests.ContentTests;

public sealed class BoardArtTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_pin_shows_a_different_emblem_for_every_colour_that_can_share_its_board()
    {
        var pin = BoardArt.Pin();
        world.Add(pin.Model);
        // Gold joins every set, so its emblem must differ from the others too.
        foreach (var colors in Yarns.NearSets.Append(Yarns.Colors))
            Assert.Distinct(colors.Append(Palette.Gold).Select(EmblemWhenTinted).ToList());

        Texture EmblemWhenTinted(Color color)
        {
            pin.Cap.OwnMaterial.Color = color;
            // The emblem is read only after frames have run with the new colour.
            world.RunFrames();
            return pin.Cap.ShownSlot(MaterialNames.DecalMap)!.Texture!;
        }
    }

    [Theory]
    [InlineData(4, 5)]
    [InlineData(4, 7)]
    [InlineData(6, 6)]
    [InlineData(8, 9)]
    public void The_whole_hoop_shows_between_the_top_and_bottom_of_the_hud(int columns, int rows)
    {
        var camera = BoardCamera.Create();
        world.Add(new SceneObject("Camera", BoardCamera.Offset(columns, rows), BoardCamera.Angles) { camera });
        // Opposite corners are enough: near right bounds the right and bottom edges, far left the
        // top.
        var half = BoardFrame.OuterSize(columns, rows) / 2;
        Vector3 nearRight = camera.ToScreen(new(half.X, 0, -half.Y)), farLeft = camera.ToScreen(new(-half.X, 0, half.Y));

        Assert.InRange(nearRight.X, 700, 1075);
        Assert.InRange(nearRight.Y, 260, 500);
        Assert.InRange(farLeft.Y, 1300, 1490);
    }
}
