/*
 * Paints the board textures with code when the class is first used. Tile clears a square canvas to
 * a ground colour and runs a painting action over it, and the helpers below draw the lines,
 * scattered motifs, stitches and patches. The seamless repeat rests on two habits: regular
 * patterns use steps that divide Side, and scattered motifs are drawn again past the opposite
 * edges. Later calls paint over earlier ones, so their order matters.
 */
using SkiaSharp;
using static Skeinwork.Content.Palette;
using static Skeinwork.Engine.Painter;

namespace Skeinwork.Content;

/// <summary>The textures of the boards in the shop. Each repeats without a seam.</summary>
static class Cloths
{
    /// <summary>The side of one repeat, in world units.</summary>
    public const float Span = 3 * BoardFrame.SlotSpacing;

    /// <summary>
    /// In pixels. The steps used below (6, 9, 24, 32, 48, 96, 192) divide it without remainder; a
    /// new size has to keep that, or patterns break at the edge.
    /// </summary>
    const int Side = 576;

    public static readonly Texture Gingham = Tile(0xFFFBF4, p =>
    {
        // Bands of 48 at every 96 leave gaps as wide as themselves, and where the two directions
        // cross the colour doubles up into the darker check.
        Rule(p, every: 96, Color.Rgb(0xF2918C).WithAlpha(0.24f), width: 48);
        Rule(p, every: 6, Color.White.WithAlpha(0.22f), width: 1.5f);
    });

    public static readonly Texture Cork = Tile(0xE3BF8F, p => Scatter(p, 5200, (i, size) =>
    {
        // The test for nine comes first, so crumb 18 is dark although it is even. The dark crumbs
        // are also less than half as large as the others.
        var crumb = i % 9 == 0 ? Walnut.WithAlpha(0.3f) : i % 2 == 0 ? Cream.WithAlpha(0.3f) : Oak.WithAlpha(0.25f);
        p.Canvas.DrawOval(0, 0, (i % 9 == 0 ? 4 : 9) * size, (i % 9 == 0 ? 2 : 5) * size, p.Fill(crumb));
    }));

    public static readonly Texture Denim = Tile(0xA3BBD8, p =>
    {
        // Starts one whole side to the left, because each line climbs across the full width and
        // the upper left corner would otherwise stay bare. With 576 / 9 = 64 steps, the twill
        // meets itself at the edges.
        for (int x = -Side; x <= Side; x += 9) p.Canvas.DrawLine(x, Side, x + Side, 0, p.Stroke(Color.Rgb(0x5F7FAE).WithAlpha(0.34f), 3));
        Scatter(p, 1800, (_, size) => p.Canvas.DrawLine(0, 0, 0, 16 * size, p.Stroke(Color.White.WithAlpha(0.2f), 1.4f)), turned: false);
        p.Canvas.DrawRect(Box(Side / 2, Side / 2, Side, 34), p.Fill(Color.White.WithAlpha(0.14f)));
        p.Canvas.DrawRect(Box(Side / 2, Side / 2 + 18, Side, 4), p.Fill(Color.Rgb(0x3F5C8C).WithAlpha(0.45f)));
        // Two rows of thread, 8 above and 8 below the middle of the pale band, drawn last so they
        // lie on top.
        foreach (int y in new[] { -8, 8 }) Sew(p, new(0, Side / 2 + y), new(Side, Side / 2 + y), Color.Rgb(0xE8A05A));
    });

    public static readonly Texture CuttingMat = Tile(0x11332F, p =>
    {
        Rule(p, every: 48, Lagoon.WithAlpha(0.2f), width: 2);
        // Since 192 is four times 48, each heavy line falls on a light one.
        Rule(p, every: 192, Lagoon.WithAlpha(0.4f), width: 3.5f);
        p.Canvas.DrawLine(0, Side, Side, 0, p.Stroke(Honey.Light().WithAlpha(0.3f), 2));
        // Spans 48 to 336 across and 240 to 528 down, so it stays inside the tile and needs no
        // copy beyond an edge.
        p.Canvas.DrawCircle(192, 384, 144, p.Stroke(Honey.Light().WithAlpha(0.3f), 2));
    });

    public static readonly Texture Knit = Tile(0xD6C8D6, p =>
    {
        const int Width = 32, Height = 24;
        // Goes upwards so that each row overlaps the one below it. The extra rows 24 and -1 supply
        // the parts of stitches that reach over the bottom and top edges, and they wrap to the
        // same dye pattern as rows 0 and 23.
        for (int row = Side / Height; row >= -1; row--)
        {
            for (int column = 0; column < Side / Width; column++)
            {
                // Draws a zigzag with dots. In row 0 column 3 is dyed, in row 1 columns 2 and 4,
                // in row 2 columns 1 and 5, in row 3 column 0; row 7 has a dot in each third
                // column. The pattern repeats after 6 columns and 12 rows, which fit the 18 by 24
                // stitches of a tile.
                bool dyed = Maths.Wrap(row, 12) == Math.Abs(column % 6 - 3) || (Maths.Wrap(row, 12) == 7 && column % 3 == 0);
                Stitch(p, (column + 0.5f) * Width, (row + 0.5f) * Height, Color.Rgb(dyed ? 0xDCCBF0u : 0xF8F1F0u));
            }
        }
    });

    public static readonly Texture Meadow = Tile(0xD3EAB0, p =>
    {
        using var tuft = Svg("M-7 -9 L-2 3 M0 -13 V3 M7 -9 L2 3");
        Scatter(p, 40, (_, size) => p.Canvas.DrawCircle(0, 0, 40 * size, p.Fill(Cream.WithAlpha(0.1f))));
        Scatter(p, 110, (_, _) => p.Canvas.DrawPath(tuft, p.Stroke(Leaf.WithAlpha(0.35f), 2.6f)), turned: false);
        // Sizes of 0.4 to 1 give radii of 9 to 12.
        Scatter(p, 26, (i, size) => Flower(p, 7 + 5 * size, i % 4 == 0 ? Rose.Light().Light() : Color.White));
    });

    public static readonly Texture Starlight = Tile(0x0F112B, p =>
    {
        Scatter(p, 14, (i, _) => p.Canvas.DrawCircle(0, 0, 150, p.Glow(default, 150, Haze(i).WithAlpha(0.09f), Haze(i).WithAlpha(0))));
        Scatter(p, 240, (_, size) => p.Canvas.DrawCircle(0, 0, 2 * size, p.Fill(Color.White.WithAlpha(0.6f * size))));
        // Numbers 3 and 11 of the 17 are moons with a fixed size of 38; the size factor applies to
        // the stars alone.
        Scatter(p, 17, (i, size) => p.Glyph(i % 8 == 3 ? Icon.Moon : Icon.Star, 0, 0, i % 8 == 3 ? 38 : 22 * size, Color.Rgb(0x8F9BE0)));

        static Color Haze(int i) => i % 2 == 0 ? Cobalt : Color.Rgb(0x6A3FC0);
    });

    public static readonly Texture Patchwork = Tile(0xFFFFFF, p =>
    {
        const int Patch = Side / 3;
        uint[] dyes = [0xFBD9D6, 0xD5ECE4, 0xFCEFC7, 0xDDE3F7, 0xFFF6E6, 0xF9DFC4, 0xE2F0CB, 0xEBDCF3, 0xD3EAF5];
        for (int i = 0; i < dyes.Length; i++)
        {
            using var _ = p.At((i % 3 + 0.5f) * Patch, (i / 3 + 0.5f) * Patch);
            // The clip keeps the fill and the print within this patch, and it is set after moving
            // the origin to the patch's middle.
            p.Canvas.ClipRect(Box(0, 0, Patch, Patch));
            // The rows get prints 0 1 2, 1 2 0 and 2 0 1, so no two patches side by side share a
            // print, even across the tile's edges.
            PaintPatch(p, Color.Rgb(dyes[i]), print: (i + i / 3) % 3);
            p.Canvas.DrawRect(Box(0, 0, Patch, Patch), p.Stroke(Walnut.WithAlpha(0.22f), 5, blur: 2));
            p.Seam(Box(0, 0, Patch, Patch), radius: 16, inset: 11, Color.White);
        }
    });

    static Texture Tile(uint ground, Action<Painter> paint) => Texture.Paint(Side, Side, canvas =>
    {
        using var painter = new Painter(canvas);
        canvas.Clear(Color.Rgb(ground));
        paint(painter);
    });

    /// <summary>Lines both ways.</summary>
    static void Rule(Painter p, int every, Color color, float width)
    {
        // Includes both 0 and Side: a line centred on an edge is cut in half, and the line at the
        // other edge supplies the missing half.
        for (int at = 0; at <= Side; at += every)
        {
            p.Canvas.DrawRect(Box(at, Side / 2, width, Side), p.Fill(color));
            p.Canvas.DrawRect(Box(Side / 2, at, Side, width), p.Fill(color));
        }
    }

    /// <summary>Paints a motif, given its number and a size from 0.4 to 1, all over the tile and again beyond each edge.</summary>
    static void Scatter(Painter p, int count, Action<int, float> motif, bool turned = true)
    {
        // Seeded with the count, so a texture looks the same in each run. Changing the count
        // therefore moves the motifs too.
        var random = new Random(count);
        for (int i = 0; i < count; i++)
        {
            float x = random.Next(Side), y = random.Next(Side), size = 0.4f + 0.6f * random.NextSingle();
            // Draws a random number only when turned, so switching that flag also shifts the
            // places of the motifs that follow.
            float degrees = turned ? random.Next(360) : 0;
            // Copies 0 to 3 are the motif itself, one moved across, one moved down, and one moved
            // both ways. The motif runs four times with the same number and size, and must draw
            // the same thing each time.
            for (int copy = 0; copy < 4; copy++)
            {
                using var _ = p.At(copy % 2 == 0 ? x : Beyond(x), copy < 2 ? y : Beyond(y), degrees: degrees);
                motif(i, size);
            }
        }

        // Picks the side that could show: a motif at 20 is repeated at 596, one at 500 at -76.
        // This covers motifs that reach up to half a side, 288; the largest here reaches 150.
        static float Beyond(float at) => at < Side / 2 ? at + Side : at - Side;
    }

    static void Sew(Painter p, Vector2 from, Vector2 to, Color thread)
    {
        const int Stitches = 32;
        for (int i = 0; i < Stitches; i++)
        {
            // Each stitch fills the middle 60 percent of its share. Over a whole side that is 10.8
            // of 18 pixels, and the gaps at both ends join into a normal one across the edge.
            Vector2 start = Vector2.Lerp(from, to, (i + 0.2f) / Stitches), end = Vector2.Lerp(from, to, (i + 0.8f) / Stitches);
            p.Canvas.DrawLine(start.X, start.Y, end.X, end.Y, p.Stroke(thread, 3));
        }
    }

    /// <summary>The two legs of a knitted V.</summary>
    static void Stitch(Painter p, float x, float y, Color wool)
    {
        foreach (int side in new[] { -1, 1 })
        {
            using var _ = p.At(x + 7.6f * side, y, degrees: 24 * side);
            p.Canvas.DrawOval(0, 0, 7.6f, 17, p.Fade(-17, 17, wool.Mix(Plum, 0.08f), wool));
            p.Canvas.DrawOval(0, 0, 7.6f, 17, p.Stroke(Plum.WithAlpha(0.1f), 1.5f));
        }
    }

    static void Flower(Painter p, float radius, Color petals)
    {
        // A step of 0.4 half turns is 72 degrees, so five petals close the ring.
        for (int petal = 0; petal < 5; petal++)
            p.Canvas.DrawCircle(radius * float.CosPi(petal * 0.4f), radius * float.SinPi(petal * 0.4f), radius * 0.62f, p.Fill(petals));
        p.Canvas.DrawCircle(0, 0, radius * 0.5f, p.Fill(Honey.Light()));
    }

    /// <param name="print">0 for dots, 1 for stripes, 2 for hearts.</param>
    static void PaintPatch(Painter p, Color dye, int print)
    {
        // Fills the whole clip and ignores what was there, so the caller must have clipped to the
        // patch first.
        p.Canvas.DrawColor(dye, SKBlendMode.Src);
        var ink = dye.Mix(dye.Dark(), 0.3f);
        for (int row = -3; row <= 3; row++)
        {
            // Shifts odd rows by half a step of 40. For negative odd rows the remainder is -1, so
            // they start at -140 and not -100, which gives the same places.
            for (float x = -120 + row % 2 * 20; x <= 120; x += 40)
            {
                // The stripes are 42 wide on a step of 40, so they run together into unbroken
                // lines.
                if (print == 0) p.Canvas.DrawCircle(x, row * 32, 6, p.Fill(Color.White));
                else if (print == 1) p.Canvas.DrawRect(Box(x, row * 32, 42, 9), p.Fill(ink));
                else p.Glyph(Icon.Heart, x, row * 32, 15, ink);
            }
        }
    }
}
