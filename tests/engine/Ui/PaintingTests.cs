/*
 * Paints small UI scenes into an off-screen bitmap and checks single pixels, how often pictures
 * are drawn, and when the UI's look value changes. A test adds screens to its world and calls
 * Paint, which runs frames before it draws, so whatever was changed between two calls shows up in
 * the second. Tests that count paintings do so inside the picture's own delegate, which runs when
 * the art is really drawn and not when a stored result is reused.
 */
using SkiaSharp;
using static Skeinwork.Content.Widgets;

namespace Skeinwork.Tests.EngineTests;

public sealed class PaintingTests : IDisposable
{
    static readonly Color Red = new(1, 0, 0), Blue = new(0, 0, 1);

    /// <summary>
    /// At this size ten canvas units come to one pixel, so a block 400 high covers 40 pixel rows.
    /// </summary>
    readonly TestWorld world = new() { World = { ScreenSize = new(108, 192) } };

    public void Dispose() => world.Dispose();

    [Fact]
    public void Canvases_are_painted_by_layer_and_order_with_y_up()
    {
        world.Add(Screen("Front", 5, Block(Red).Height(200).Against(Anchor.Top)));
        world.Add(Screen("Back", 0, Block(Blue).Height(400).Against(Anchor.Top)));
        // Paint draws the overlay layer alone, so this white backdrop must not appear and row 100
        // stays clear. Rows count down from the top: the front block covers 0 to 19 and the back
        // one shows from 20 to 39.
        world.Add(Backdrop(Block(Color.White)));

        using var overlay = Paint();
        Assert.Equal([Red, Blue, Color.Clear], new[] { 10, 30, 100 }.Select(y => (Color)overlay.GetPixel(54, y)));
    }

    [Fact]
    public void Groups_fade_fills_uncover_and_clipping_cuts()
    {
        var block = Block(Red).Its(out Image image);
        image.FillAmount = 0.5f;
        // The window is 40 pixels high around the middle, while its block is as tall as the
        // screen. So (20, 96) is painted at half alpha, about 127, (80, 96) lies beyond the half
        // fill, and (20, 20) is cut away by the clipping.
        world.Add(Screen("Screen", 0,
            Group("Window", block.Height(1920)).Height(400).With(new Clipping(), new CanvasGroup { Alpha = 0.5f })));

        using var pixels = Paint();
        Assert.InRange(pixels.GetPixel(20, 96).Alpha, 126, 129);
        Assert.Equal((0, 0), (pixels.GetPixel(80, 96).Alpha, pixels.GetPixel(20, 20).Alpha));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 255)]
    public void Square_art_fits_inside_a_tall_rectangle_or_covers_it(bool covers, int alphaNearTop)
    {
        // The rectangle is 40 pixels wide and as tall as the screen. Fitted, the square becomes 40
        // by 40 in the middle and leaves row 5 bare; covering, it grows to 192 by 192 and is cut
        // at the sides, so column 5 stays empty either way.
        world.Add(Screen("Screen", 0, Panel(new(1, 1, p => p.Canvas.Clear(Red))).Width(400).Its(out Image image)));
        image.Covers = covers;

        using var pixels = Paint();
        Assert.Equal((255, alphaNearTop, 0), (pixels.GetPixel(54, 96).Alpha, pixels.GetPixel(54, 5).Alpha, pixels.GetPixel(5, 96).Alpha));
    }

    [Fact]
    public void A_gradient_has_its_colours_in_the_corners()
    {
        world.Add(Screen("Screen", 0,
            Block(Color.White).With(new FourColorGradient { Color1 = Red, Color2 = Blue, Color4 = Color.Black })));

        using var pixels = Paint();
        // Color3 is not set above and its corner, the top right, comes out white. Comparing r and
        // b is enough to tell red, blue, white and black apart, and the tolerance allows for pixel
        // centres lying slightly inside the corners.
        foreach (var (x, y, wanted) in new[] { (0, 0, Red), (0, 191, Blue), (107, 0, Color.White), (107, 191, Color.Black) })
            Assert.True((Color)pixels.GetPixel(x, y) - wanted is { r: > -0.03f and < 0.03f, b: > -0.03f and < 0.03f }, $"At {x}, {y}");
    }

    [Fact]
    public void Art_is_painted_again_for_a_new_window_but_not_for_motion()
    {
        int paintings = 0;
        var figure = Figure(new(10, 10, _ => paintings++), 400);
        world.Add(Screen("Screen", 0, figure));
        Paint().Dispose();
        // Moving, turning and scaling must reuse the picture already painted; only the new screen
        // size further down calls for another painting.
        figure.At(33, 7).Turned(20).Transform.LocalScale = new(1.2f);
        Paint().Dispose();
        Assert.Equal(1, paintings);

        world.World.ScreenSize *= 0.5f;
        Paint().Dispose();
        Assert.Equal(2, paintings);
    }

    [Fact]
    public void Slow_pictures_come_one_to_a_frame_unless_the_frame_must_be_complete()
    {
        int paintings = 0;
        var slow = Enumerable.Range(0, 4).Select(_ => Figure(new(10, 10, _ => paintings++) { CanWait = true }, 99));
        world.Add(Screen("Screen", 0, [.. slow]));
        // While more frames follow, each Paint draws one waiting picture; the last one must be
        // complete and draws the remaining two together. ToList makes the three paints run once,
        // since walking a lazy sequence again would paint again.
        Assert.Equal([(1, true), (2, true), (4, false)], new[] { true, true, false }.Select(moreFramesFollow =>
        {
            Paint(moreFramesFollow).Dispose();
            return (paintings, world.World.Ui.LeftPicturesOut);
        }).ToList());
    }

    [Fact]
    public void The_look_stays_while_nothing_painted_changes_and_follows_every_change_that_is()
    {
        var (shader, art) = (new PaintedShader("Live", (_, _, _) => { }), new Picture(1, 1, p => p.Canvas.Clear(Red)));
        world.Add(Screen("Screen", 0,
            Group("Window", Block(Red).Its(out Image block), Text("ab").Its(out Label label), Panel(art).Its(out Image panel))
                .With(new CanvasGroup()).Its(out CanvasGroup group),
            Group("Hidden", Text("hidden").Its(out Label hidden)).Its(out SceneObject drawer)));
        (panel.Material, drawer.Active) = (new(shader), false);

        (string What, Action Change, bool Shows)[] changes =
        [
            ("nothing", () => { }, false),
            ("a hidden label's text", () => hidden.Text = "still hidden", false),
            ("a label's text", () => label.Text = "ba", true),
            ("a label's colour", () => label.Color = Blue, true),
            ("a moved block", () => block.Transform.LocalPosition += new Vector3(0.25f, 0, 0), true),
            ("a block's fill", () => block.FillAmount = 0.5f, true),
            ("a group's alpha", () => group.Alpha = 0.5f, true),
            ("another picture", () => panel.Picture = new(1, 1, p => p.Canvas.Clear(Blue)), true),
            ("a value of a painted material", () => panel.Material.Set("Progress", 0.5f), true),
            ("an object shown", () => drawer.Active = true, true),
            ("the screen's size", () => world.World.ScreenSize *= 2, true),
        ];
        // The changes add up, each starting from the look the one before left behind. Each is
        // followed by a second reading without a change, which must be equal, so the value has to
        // settle within one look. The hidden label does not count because its drawer is inactive
        // until "an object shown".
        ulong look = Look();
        foreach (var (what, change, shows) in changes)
        {
            change();
            Assert.True(Look() != look == shows, $"The look after {what}");
            look = Look();
            Assert.True(Look() == look, $"The look a frame after {what}");
        }

        ulong Look()
        {
            world.RunFrames();
            return world.World.Ui.Look().Value;
        }
    }

    [Fact]
    public void A_large_picture_is_painted_once_and_without_seams()
    {
        const int Side = 509;
        int paintings = 0;
        var ramp = Texture.From(new(Side, Side, p =>
        {
            paintings++;
            p.Canvas.DrawPaint(p.Fade(-Side / 2f, Side / 2f, Color.Black, Red));
        }), Side, Side);
        // Row y is sampled at its centre, so row 254 should be 254.5 / 509 = 0.5. Neighbouring
        // rows differ by about 0.002, and a seam that shifts the ramp by more than 0.01 fails
        // here.
        Assert.All(Enumerable.Range(0, Side), y => Assert.Equal((y + 0.5f) / Side, ramp.PixelAt(7, y).r, tolerance: 0.01f));
        Assert.Equal(1, paintings);
    }

    [Fact]
    public void The_cache_keeps_to_its_budget_by_forgetting_the_least_used()
    {
        string painted = "";
        var pictures = "abc".ToDictionary(name => name, name => new Picture(1, 1, _ => painted += name));
        using var cache = new PictureCache { BudgetBytes = 2 * 10 * 10 * 4 };
        // The budget holds two pictures of 10 by 10 pixels at 4 bytes each. The second "a" is a
        // hit and makes "b" the least recently used, so "c" pushes out "b", and the last "b" has
        // to be painted again.
        foreach (char name in "abacab") cache.Get(pictures[name], new(10), 1);
        Assert.Equal("abcb", painted);
    }

    static SceneObject Block(Color color) => Group("Block").With(new Image { Color = color });

    /// <summary>
    /// The caller owns the bitmap and must dispose it. Clearing the canvas first gives every
    /// unpainted pixel an alpha of 0, which the tests rely on.
    /// </summary>
    SKBitmap Paint(bool moreFramesFollow = false)
    {
        world.RunFrames();
        var bitmap = new SKBitmap(108, 192);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        world.World.Ui.Paint(canvas, CanvasLayer.Overlay, moreFramesFollow);
        return bitmap;
    }
}
