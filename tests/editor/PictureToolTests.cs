/*
 * Checks the Picture page: loading a picture, putting it on the ropes or behind the board, and
 * refusing files that cannot be used. Open starts an editor on the page and Picked reads the
 * texture now loaded, which is null until a picture has been opened. The simulated machine
 * supplies the file dialog and the files, so BadFile can give each kind of damage as bytes, or
 * null for a file that does not exist.
 */
using SkiaSharp;
using Velmora.Skeinwork;

namespace Skeinwork.Tests.EditorTests;

public sealed class PictureToolTests
{
    static readonly byte[] Dots = TestGame.DottedPicture(Color.Black, dotsAcross: 5);

    [Theory]
    [InlineData("Base", MaterialNames.MainMap)]
    [InlineData("Emission", MaterialNames.EmissionMap)]
    [InlineData("Normal", MaterialNames.BumpMap)]
    public void A_map_goes_on_every_rope_stays_through_a_rebuild_and_comes_off_again(string target, string map)
    {
        using var game = Open(Boards.TwoCrossedRopes);
        // The ropes' own materials are noted first, so that taking the map off can be checked
        // against them.
        var own = Looks();
        game.OpenPicture(Dots);
        game.Press(target);
        game.Press("Apply");
        game.Slide("Tiling X", 1);
        game.Slide("Tiling Y", 1);
        game.Slide("Offset X", 1);
        game.Slide("Offset Y", 0);
        // Sliders at their upper end give a tiling of 4 by 8 and an offset of 1. The emission
        // keyword may be on only for the emission map.
        var worn = (Picked(game), new Vector2(4, 8), new Vector2(1, 0), target == "Emission");
        Assert.Equal([worn, worn], Looks());

        // Opens a picture again without applying it. The expected values hold the texture picked
        // earlier, so the ropes must keep that one through Play and Stop.
        game.OpenPicture(Dots);
        game.Press("Play");
        game.Press("Stop");
        game.Run(0.5f);
        Assert.Equal([worn, worn], Looks());

        // Pressing Shown takes the map off, and texture, tiling, offset and keyword must all
        // return to the rope's own.
        game.Press("Shown");
        Assert.Equal(own, Looks());

        List<(Texture?, Vector2, Vector2, bool)> Looks() =>
        [
            .. from rope in game.Ropes
               let material = rope.SceneObject.Get<Renderer>().SharedMaterial
               let slot = material.Slot(map)
               select (slot.Texture, slot.Tiling, slot.Offset, material.Keywords.Contains(MaterialNames.EmissionKeyword)),
        ];
    }

    [Fact]
    public void The_background_waits_for_a_picture_then_stretches_moves_turns_and_hides()
    {
        using var game = Open(Boards.TwoCrossedRopes);
        var controller = game.Get<ImageBGController>();
        var picture = controller.bgTransform;
        game.Press("Background");
        // There is no picture yet, so Apply must not bring up an empty background.
        game.Press("Apply");
        Assert.False(picture.SceneObject.Active);

        game.OpenPicture(Dots);
        game.Press("Apply");
        game.Slide("Turn", 0.75f);
        game.Slide("Depth", 1);
        game.Slide("Sideways", 1);
        game.Slide("Forwards", 0);
        Assert.True(controller.spriteRenderer.IsRunning);
        // Depth at its upper end stretches the picture to three times its length along its own Y
        // axis and leaves the other two axes at 1.
        Assert.Equal(0, Vector3.Distance(new(1, 3, 1), picture.LocalScale), 0.01);
        // The two position sliders stand at opposite ends, which gives 9 and -9, so exchanged axes
        // or a wrong sign would show.
        Assert.Equal(0, Vector3.Distance(new(9, 0, -9), picture.Position), 0.01);
        Assert.Equal(0, Vector3.Distance(Vector3.UnitX, picture.Up), 0.01);

        game.Press("Shown");
        Assert.False(controller.spriteRenderer.IsRunning);
    }

    [Theory]
    [InlineData("empty", "no picture")]
    [InlineData("text", "no picture")]
    [InlineData("cut short", "no picture")]
    [InlineData("too many pixels", "no picture")]
    [InlineData("too many bytes", "larger than 32 MB")]
    [InlineData("missing", "could not be read")]
    public void A_bad_file_is_refused_with_a_reason_and_the_last_picture_stays(string fault, string reason)
    {
        using var game = Open(Boards.TwoCrossedRopes);
        // A good picture goes in first. Only then can the test tell a refusal that keeps it from
        // one that clears it.
        game.OpenPicture(Dots);
        var good = Picked(game);
        game.Tolerate("No picture was loaded.");
        game.Machine.FileToPick = "/pictures/bad.png";
        // For "missing" nothing is stored, so the dialog returns a path at which there is no file.
        if (BadFile(fault) is { } bytes) game.Machine.Files.Put(game.Machine.FileToPick, bytes);
        game.Press("Open file");

        game.RunUntil(() => game.ShowsPart(reason));
        Assert.True(game.Logged(LogKind.Error, reason));
        Assert.Same(good, Picked(game));
    }

    [Fact]
    public void A_cancelled_dialog_only_logs_and_a_jpeg_file_opens_after_it()
    {
        using var game = Open(Boards.TwoCrossedRopes);
        // No file to pick has been set, so the dialog counts as cancelled. That must leave no
        // picture and must not block the next attempt.
        game.Press("Open file");
        Assert.True(game.Logged(LogKind.Message, "Operation cancelled"));
        Assert.Null(Picked(game));

        // Unequal sides would reveal swapped width and height. JPEG is lossy, so the blue value is
        // compared with a tolerance.
        using var jpeg = Texture.Generate(30, 20, (_, _) => new(0, 0, 1)).Image.Encode(SKEncodedImageFormat.Jpeg, 100);
        game.OpenPicture(jpeg.ToArray());
        Assert.Equal((30, 20), (Picked(game)!.Width, Picked(game)!.Height));
        Assert.Equal(1, Picked(game)!.PixelAt(5, 5).b, 0.02);
    }

    static TestGame Open(BoardSketch sketch)
    {
        var game = TestGame.Edit(sketch);
        game.OpenPage("Picture");
        return game;
    }

    static Texture? Picked(TestGame game) => game.Get<TexturePreviewImage>().textureHolder.Texture;

    static byte[]? BadFile(string fault) => fault switch
    {
        "empty" => [],
        "text" => "not a picture"u8.ToArray(),
        "cut short" => Dots[..(Dots.Length / 2)],
        "too many pixels" => Blank(8200),
        "too many bytes" => [.. Dots, .. new byte[32 << 20]],
        _ => null,
    };

    static byte[] Blank(int side)
    {
        using var bitmap = new SKBitmap(side, side, SKColorType.Gray8, SKAlphaType.Opaque);
        bitmap.Erase(SKColors.Black);
        using var file = bitmap.Encode(SKEncodedImageFormat.Jpeg, 1);
        return file.ToArray();
    }
}
