/*
 * Paints the scenery as two stretchable pictures, the hills with their sky and daisies, and the
 * trees, then lays bobbing clouds over them. Both pictures move their origin to the upper left of
 * the design and count strips outwards from the middle one, so trees and hills line up at any
 * width. Ridge mirrors every other strip to keep the hills unbroken, while InStrip shifts the
 * trees and daisies to hide the repetition.
 */
using SkiaSharp;
using VelmoraCore.Extensions;
using static Skeinwork.Content.Palette;
using static Skeinwork.Content.Widgets;
using static Skeinwork.Engine.Painter;

namespace Skeinwork.Content;

/// <summary>The appliqué hills behind the home menu. They roll on to the edges of any window.</summary>
static class Landscape
{
    /// <summary>The scenery is laid out in a strip this wide, from the upper left of the design, and repeated on either side.</summary>
    const float Strip = 1080;

    /// <summary>
    /// From the farthest to the nearest, as each is painted over the one before; y runs down. The
    /// two ends may differ in height (680 and 650 in the first), since each end meets only its own
    /// mirror image. The control points next to the ends must keep the height of those ends.
    /// </summary>
    static readonly Hill[] Hills =
    [
        new(Color.Rgb(0x6FB9A2), 680, "C140 680 280 645 440 600 S760 525 890 600 S1020 650 1080 650"),
        new(Color.Rgb(0xB5D36A), 730, "C160 730 340 690 560 760 S940 765 1080 765"),
        new(Color.Rgb(0x8FC456), 1012, "C200 1012 360 930 620 930 S940 968 1080 968"),
        new(Color.Rgb(0x66AE52), 1166, "C180 1166 380 1200 600 1230 S940 1195 1080 1195"),
        new(Color.Rgb(0x45965A), 1550, "C200 1550 380 1450 640 1450 S940 1462 1080 1462"),
    ];

    /// <summary>Clear of the level path and the shortcuts. The first stands where the race patch hides all of it.</summary>
    static readonly (SKPoint Foot, float Scale)[] Trees =
        [(new(165, 776), 0.66f), (new(985, 900), 0.58f), (new(940, 1190), 0.92f), (new(120, 1290), 1.1f)];

    static readonly Color[] Leaves = [Teal, Coral, Honey, Rose];

    static readonly SKPoint[] Daisies =
        [new(270, 1090), new(920, 1340), new(990, 1570), new(96, 1630), new(560, 1290), new(90, 880), new(250, 1850), new(860, 1900)];

    static readonly Picture Scenery = Picture.Stretchable((p, rect) =>
    {
        // The sky is painted before the origin moves, while rect still fits the window. It reaches
        // 8 past each side, which keeps the edge of the felt out of sight.
        using (var sky = Rounded(SKRect.Inflate(rect, 8, 8), 0)) p.Felt(sky, Lagoon, 0);
        using var _ = p.At(-Strip / 2, -UiCanvas.DesignSize.Y / 2);
        // The haze comes after the sky and before the hills, so it pales only the sky towards the
        // horizon.
        p.Canvas.DrawPaint(p.Fade(200, 720, Cream.WithAlpha(0), Cream.WithAlpha(0.82f)));

        // Strips to paint on each side of the middle one: a width of 1080 gives 0.5, rounded up to
        // 1, and 2400 gives 1.11, rounded up to 2.
        int reach = (int)MathF.Ceiling(rect.Width / 2 / Strip);
        foreach (var hill in Hills) PaintHill(p, hill, reach, rect.Height * 2);
        for (int strip = -reach; strip <= reach; strip++)
            foreach (var (i, daisy) in Daisies.Index()) Daisy(p, InStrip(daisy, strip, i));
    });

    /// <summary>The trees stand about the level path, and would be cut by the edge of any other page.</summary>
    static readonly Picture Grove = Picture.Stretchable((p, rect) =>
    {
        using var _ = p.At(-Strip / 2, -UiCanvas.DesignSize.Y / 2);
        int reach = (int)MathF.Ceiling(rect.Width / 2 / Strip);
        // Adding the strip to the index shifts the colours from strip to strip: the first tree is
        // teal in the middle, coral in the next strip to the right and rose in the next to the
        // left.
        for (int strip = -reach; strip <= reach; strip++)
            foreach (var (i, (foot, scale)) in Trees.Index()) Tree(p, InStrip(foot, strip, i), scale, Leaves.AtWrapped(i + strip));
    });

    static readonly Picture Cloud = new(300, 200, p =>
    {
        using SKPath cloud = Svg("M-100 60 A42 42 0 0 1 -88 -22 A62 62 0 0 1 28 -40 A46 46 0 0 1 96 -8 A35 35 0 0 1 104 60Z"),
            seam = Svg("M-98 40 H104");
        p.Felt(cloud, Cream, 7);
        p.Stitches(seam, Lagoon);
    });

    /// <param name="trees">Shown only while the level path is.</param>
    public static SceneObject Build(out SceneObject trees)
    {
        trees = Panel(Grove).Named("Trees").FadingIn().Hidden();
        (float X, float Y, float Size)[] clouds =
            [(-390, 420, 250), (-70, 450, 150), (-800, 600, 300), (860, 640, 270), (-1350, 470, 220), (1400, 500, 250)];
        // Phases 0.3 apart keep the clouds from bobbing in unison.
        var drifting = clouds.Select((cloud, i) =>
            Figure(Cloud, cloud.Size).At(cloud.X, cloud.Y).With(new IdleMotion { bob = 6, period = 5, phase = i * 0.3f, lasts = AttentionSpan }));
        return Backdrop([Panel(Scenery), trees, .. drifting]);
    }

    /// <summary>Outside the middle strip things are nudged inwards, so that the repetition does not show.</summary>
    static SKPoint InStrip(SKPoint point, int strip, int seed)
    {
        // The nudge is 60 to 300, in steps of 40. The tree with seed 2 at x 940 gets 13 wrapped to
        // 6 in strip 1, so 300, and lands at 1080 + 640 = 1720. Points move towards the middle of
        // their strip and so never leave it.
        float nudge = strip == 0 ? 0 : Maths.Wrap(seed * 5 + strip * 3, 7) * 40 + 60;
        return new(strip * Strip + point.X + (point.X < Strip / 2 ? nudge : -nudge), point.Y);
    }

    static void PaintHill(Painter p, Hill hill, int reach, float depth)
    {
        using var ridge = Ridge(hill, reach);
        using var builder = new SKPathBuilder();
        builder.AddPath(ridge);
        // The ridge runs from left to right, so the outline goes down its right end and back along
        // the bottom; the other order would cross itself.
        builder.LineTo(ridge.Bounds.Right, depth);
        builder.LineTo(ridge.Bounds.Left, depth);
        using var body = builder.Detach();

        // The shadow goes down before the felt, which hides its lower half and leaves a soft rim
        // above the ridge.
        using (p.At(0, -3)) p.Canvas.DrawPath(ridge, p.Stroke(Shadow.WithAlpha(0.24f), 10, blur: 7));
        p.Felt(body, hill.Felt, 0);
        p.Canvas.DrawPath(ridge, p.Stroke(hill.Felt.Light(), 4));
        using (p.At(0, 22)) p.Stitches(ridge, hill.Felt.Light().Light(), 5);
    }

    /// <summary>
    /// Samples one strip's curve at 60 even steps of its length and joins the points over all
    /// strips, running odd strips backwards and flipped.
    /// </summary>
    static SKPath Ridge(Hill hill, int reach)
    {
        using var one = Svg($"M0 {hill.Start} {hill.Ridge}");
        using var measure = new SKPathMeasure(one);
        using var builder = new SKPathBuilder();
        const int Steps = 60;
        for (int step = -reach * Steps; step <= (reach + 1) * Steps; step++)
        {
            // Floor, not a plain cast, keeps negative steps in the right strip: step -15 falls in
            // strip -1 with share 0.75, which mirrored is 0.25 along the curve, the exact
            // reflection of step 15.
            int strip = (int)MathF.Floor((float)step / Steps);
            bool mirrored = strip % 2 != 0;
            float share = (float)(step - strip * Steps) / Steps;
            var point = measure.GetPosition(measure.Length * (mirrored ? 1 - share : share));
            point.X = strip * Strip + (mirrored ? Strip - point.X : point.X);
            if (step == -reach * Steps) builder.MoveTo(point);
            else builder.LineTo(point);
        }
        return builder.Detach();
    }

    static void Tree(Painter p, SKPoint foot, float scale, Color color)
    {
        using var _ = p.At(foot.X, foot.Y, scale);
        using SKPath crown = Svg("M0 -230 C50 -230 84 -150 84 -104 C84 -56 46 -34 0 -34 S-84 -56 -84 -104 C-84 -150 -50 -230 0 -230Z"),
            trunk = Rounded(new(-13, -60, 13, 20), 10),
            veins = Svg("M0 -52 V-196 M0 -76 L46 -116 M0 -76 L-46 -116 M0 -126 L32 -160 M0 -126 L-32 -160");
        // The trunk reaches up to -60 and the crown down to -34, so the crown, painted second,
        // hides the top of the trunk.
        p.Felt(trunk, Walnut, 6);
        p.Felt(crown, color);
        p.Stitches(veins, Cream);
    }

    static void Daisy(Painter p, SKPoint at)
    {
        for (int petal = 0; petal < 5; petal++)
        {
            // Petals are 72 degrees apart. Adding the daisy's x turns each flower differently
            // without a random number, so repainting gives the same picture: x 96 comes to a turn
            // of 24.
            using var _ = p.At(at.X, at.Y, 1, 72 * petal + at.X);
            p.Canvas.DrawCircle(0, 14, 12, p.Fill(Shadow.WithAlpha(0.2f), 3));
            p.Canvas.DrawCircle(0, 14, 10, p.Fill(Cream));
        }
        // Painted last, to cover the inner ends of the petals.
        p.Canvas.DrawCircle(at, 9, p.Fill(Honey));
    }

    /// <summary>A ridge is level at both ends, so that it meets its mirror image smoothly.</summary>
    sealed record Hill(Color Felt, float Start, string Ridge);
}
