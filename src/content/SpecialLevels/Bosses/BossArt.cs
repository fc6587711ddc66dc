/*
 * Draws a boss from its BossLook, either scowling or beaten. Creature paints from back to front,
 * so each later part hides the rough ends of those before it: shadow, wings or needles with any
 * horns, loose yarn, ball, face, crown. Paired parts are written for the right side only and
 * mirrored by BothSides. Shapes are SVG outlines in the picture's own units, with the middle at 0,
 * 0 and y pointing down.
 */
using SkiaSharp;
using static Skeinwork.Content.Palette;
using static Skeinwork.Engine.Painter;

namespace Skeinwork.Content;

/// <summary>The bosses themselves: balls of yarn with a crown and a grudge.</summary>
static class BossArt
{
    /// <summary>Pale felt, for a gradient to tint.</summary>
    public static readonly Picture Felt = Surfaces.Patch(Color.Rgb(0xF4F4F4));

    /// <summary>
    /// The ball is 310 across around (0, 56), so it reaches 155 from there. Wings and horns begin
    /// inside that circle, which hides their roots; keep them so when changing an outline.
    /// </summary>
    public static Picture Creature(BossLook look, bool beaten) => new(500, 500, p =>
    {
        p.Canvas.DrawOval(0, 208, 140, 18, p.Fill(Shadow.WithAlpha(0.35f), 9));
        BothSides(p, () =>
        {
            if (look.Wings) Wing(p, look.Yarn.Line().Mix(Plum, 0.4f));
            else Needle(p);
            if (look.Horns) Lacquered(p, Cream, "M70 -60 Q128 -78 132 -158 Q184 -78 122 -8Z");
        });
        p.Yarn("M-60 186 C-120 226 -150 170 -190 186 S-215 226 -232 212", look.Yarn, 16);
        p.Stamp(Art.YarnBall(look.Yarn), 0, 56, 310);
        if (beaten) Daze(p);
        else Scowl(p);
        // The crown comes last, to lie over the ball and the face. A beaten boss wears it further
        // left and tipped by 34 degrees instead of 7.
        using (beaten ? p.At(-78, -74, 1, -34) : p.At(-6, -92, 1, -7)) Crown(p, look.Crown);
    });

    /// <summary>
    /// Runs the action twice, so it should do nothing but paint. The state saved by At is restored
    /// on return, or everything painted later would be mirrored too.
    /// </summary>
    static void BothSides(Painter p, Action paintRight)
    {
        paintRight();
        using var _ = p.At(0, 0);
        p.Canvas.Scale(-1, 1);
        paintRight();
    }

    static void Lacquered(Painter p, Color color, string outline, float line = 11)
    {
        using var path = Svg(outline);
        p.Lacquer(path, color, line);
    }

    /// <summary>
    /// Turned about the ball's own centre, so that the needle and its mirror image cross behind the
    /// ball.
    /// </summary>
    static void Needle(Painter p)
    {
        using var _ = p.At(0, 56, 1, 62);
        Lacquered(p, Silver, "M-7 -232 H7 V190 L0 232 L-7 190Z", 9);
        p.Stamp(Art.SewingButton(Honey), 0, -236, 52);
    }

    static void Wing(Painter p, Color color)
    {
        Lacquered(p, color, "M110 20 Q150 -50 240 -46 Q222 10 244 70 Q208 56 198 108 Q168 88 130 130Z");
        using var ribs = Svg("M140 40 L232 -38 M140 52 L230 62 M140 62 L194 96");
        p.Canvas.DrawPath(ribs, p.Stroke(color.Light(), 4));
    }

    static void Eye(Painter p)
    {
        using SKPath white = Svg("M16 36 L92 4 C112 78 20 100 16 36Z"), brow = Svg("M12 30 L102 -8");
        // The line goes under the white, which covers its inner half: of 10, only the outer 5 stay
        // in sight.
        p.Canvas.DrawPath(white, p.Stroke(Ink, 10));
        p.Canvas.DrawPath(white, p.Fade(10, 80, Oat, Color.White));
        p.Canvas.DrawCircle(52, 43, 17, p.Fill(Ink));
        p.Canvas.DrawCircle(58, 39, 5, p.Fill(Color.White));
        // The brow's inner end is the lower one, at y 30 against -8, and that makes the eye look
        // angry.
        p.Canvas.DrawPath(brow, p.Stroke(Ink, 20));
    }

    static void Daze(Painter p)
    {
        using SKPath cross = Svg("M38 22 L74 58 M74 22 L38 58"), tongue = Svg("M4 126 V156 A22 22 0 0 0 48 156 V126Z"),
            mouth = Svg("M-58 136 Q-30 108 0 126 T58 122");
        BothSides(p, () =>
        {
            p.Canvas.DrawCircle(56, 40, 45, p.Fill(Ink));
            p.Canvas.DrawCircle(56, 40, 40, p.Fill(Chalk));
            p.Canvas.DrawPath(cross, p.Stroke(Ink, 13));
        });
        // The tongue and mouth are lopsided, so they stay out of BothSides. The mouth's line is
        // painted over the top of the tongue, which then seems to hang from it.
        p.Lacquer(tongue, Coral);
        p.Canvas.DrawPath(mouth, p.Stroke(Ink, 15));
    }

    static void Scowl(Painter p)
    {
        BothSides(p, () => Eye(p));
        using SKPath mouth = Svg("M-72 104 Q0 124 72 104 Q58 168 0 168 Q-58 168 -72 104Z"),
            teeth = Svg("M-62 108 L-45 142 L-30 114 L-15 134 L0 115 L15 134 L30 114 L45 142 L62 108 Q0 122 -62 108Z");
        p.Canvas.DrawPath(mouth, p.Stroke(Ink, 10));
        p.Canvas.DrawPath(mouth, p.Fade(125, 185, Ink, Berry));
        p.Canvas.DrawPath(teeth, p.Fill(Chalk));
    }

    /// <summary>
    /// The origin is near the foot, so Creature's tilt turns the crown about its base. The three
    /// knobs sit 4 above the points of the outline and must move with them, and the band, 146 wide,
    /// covers the foot, which is 132.
    /// </summary>
    static void Crown(Painter p, Color metal)
    {
        Lacquered(p, metal, "M-66 10 L-86 -82 L-38 -44 L0 -108 L38 -44 L86 -82 L66 10Z");
        foreach (var (x, y) in new[] { (-86, -86), (0, -112), (86, -86) }) p.Slab(Box(x, y, 22, 20), 11, metal, depth: 3);
        p.Slab(Box(0, 10, 146, 22), 10, metal, depth: 6);
        p.Stamp(Art.SewingButton(Berry), 0, -30, 40);
    }
}
