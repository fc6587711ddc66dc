/*
 * Draws the small pictures that screens share, each as a paint callback working in units around a
 * centre at 0, 0. Pictures without parameters are static fields, while those that depend on an
 * icon or colour are made by methods. Nearly all go through Small, which fixes the size and bleed.
 * Static fields are set in the order written, so Inline must stay below Coin, Heart and Padlock,
 * or it would hold nulls.
 */
using SkiaSharp;
using static Skeinwork.Content.Palette;
using static Skeinwork.Engine.Painter;

namespace Skeinwork.Content;

/// <summary>Small illustrations that many screens share.</summary>
public static class Art
{
    public static readonly Picture Coin = Small(p =>
    {
        p.Slab(Box(0, -4, 88, 88), 44, Honey, depth: 8);
        p.Canvas.DrawCircle(0, -3, 31, p.Fade(-34, 30, Honey.Dark().Mix(Coral, 0.3f), Honey.Mix(Coral, 0.25f)));
        p.Glyph(Icon.Star, 0, -3, 42, Honey.Light().Light());
    });

    public static readonly Picture Coins = Small(p =>
    {
        // The centres lie some 42 to 45 units apart and each coin is 58 wide, so they overlap,
        // with the last one in front.
        foreach (var (x, y) in new[] { (0, -20), (-21, 16), (21, 20) }) p.Stamp(Coin, x, y, 58);
    });

    public static readonly Picture Heart = Small(p =>
    {
        p.Sticker(Icon.Heart, 0, -2, 88, Berry);
        // The gleam is moved to the upper left and tilted by 40 degrees. The using ends that
        // transform with the statement.
        using (p.At(-23, -21, 1, -40)) p.Canvas.DrawOval(0, 0, 11, 6.5f, p.Fill(Cream.WithAlpha(0.8f)));
    });

    public static readonly Picture Padlock = Small(p =>
    {
        using SKPath shackle = Svg("M-22 0 V-18 A22 22 0 0 1 22 -18 V0"), keyhole = Svg("M-5 15 A9 9 0 1 1 5 15 L7 29 H-7Z");
        // The same path is stroked twice, 22 wide and then 12, which leaves a dark edge of 5 on
        // either side. The body comes afterwards because its upper edge at -13 has to cover the
        // shackle's ends at 0.
        p.Canvas.DrawPath(shackle, p.Stroke(Slate.Line(), 22));
        p.Canvas.DrawPath(shackle, p.Stroke(Silver, 12));
        p.Slab(Box(0, 12, 76, 50), 15, Honey, depth: 8);
        p.Canvas.DrawPath(keyhole, p.Fill(Honey.Line()));
    });

    public static readonly Picture Key = Small(p =>
    {
        // The key's outline runs from about -11.5 to 108 in height. Scaled by 0.78 and moved up by
        // 38, it spans about -47 to 46 and fits the square.
        using var _ = p.At(-2, -38, 0.78f);
        // The second subpath circles the opposite way to the outline, so under Skia's default
        // winding fill it stays open as the hole in the bow.
        using var key = Svg("M-9 43 A28 28 0 1 1 9 43 V66 H25 V78 H9 V85 H29 V99 H9 Q9 108 0 108 Q-9 108 -9 99Z" +
            "M0 4 A12 12 0 0 0 0 28 A12 12 0 0 0 0 4Z");
        p.Lacquer(key, Honey, 10);
        p.Canvas.DrawArc(Box(0, 16, 41, 41), 170, 60, false, p.Stroke(Cream, 5));
    });

    public static readonly Picture Sparkle = Small(p =>
    {
        using var twinkle = Svg("M0 -45 Q6 -6 45 0 Q6 6 0 45 Q-6 6 -45 0 Q-6 -6 0 -45Z");
        p.Canvas.DrawCircle(0, 0, 50, p.Glow(default, 50, Honey.Light().WithAlpha(0.75f), Honey.WithAlpha(0)));
        p.Canvas.DrawPath(twinkle, p.Fill(Color.White));
    });

    /// <summary>A gloved hand whose fingertip is at <see cref="Fingertip"/>.</summary>
    public static readonly Picture Hand = Small(p =>
    {
        // The top of the finger at (-10, -51) lands near (-21, -41) after the turn, scale and
        // shift. Measured from the square's lower left corner that is (0.29, 0.91), which
        // Fingertip rounds, so changing these numbers means changing it too.
        using var _ = p.At(2, 0, 0.9f, -18);
        using SKPath glove = Svg("M-19 8 V-42 A9 9 0 0 1 -1 -42 V-15 A8 8 0 0 1 14 -11 A7.5 7.5 0 0 1 28 -6 A7 7 0 0 1 41 -1 " +
                "V14 Q41 28 31 37 H-10 Q-20 28 -38 6 A8 8 0 0 1 -26 -3Z"),
            creases = Svg("M-1 -15 V-2 M14 -11 V0 M28 -6 V3");
        p.DropShadow(glove, 4);
        // The fill that follows covers the inner half of this stroke, leaving an outline 3.5 wide.
        p.Canvas.DrawPath(glove, p.Stroke(Ink, 7));
        p.Canvas.DrawPath(glove, p.Fade(-10, 40, Color.White, Oat));
        p.Canvas.DrawPath(creases, p.Stroke(Ink, 3));
        p.Slab(Box(10, 41, 48, 13), 6, Coral, depth: 3, line: 3.5f);
    });

    /// <summary>The pivot that puts the hand's fingertip on the spot.</summary>
    public static readonly Vector2 Fingertip = new(0.3f, 0.9f);

    /// <summary>White rays that fade outwards; tint them.</summary>
    public static readonly Picture Rays = new(1000, 1000, p =>
    {
        var pen = p.Glow(default, 500, Color.White, Color.White.WithAlpha(0));
        // Sixteen rays at steps of 22.5 degrees fill the circle. Each is 11.2 wide and starts 5.6
        // early, so ray 0 spans -5.6 to 5.6 and the gaps are about as wide as the rays.
        for (int ray = 0; ray < 16; ray++) p.Canvas.DrawArc(Box(0, 0, 1000, 1000), 22.5f * ray - 5.6f, 11.2f, true, pen);
    })
    { Sharpness = 0.6f };

    /// <summary>A soft white disc; tint it.</summary>
    public static readonly Picture Glow = new(100, 100,
        p => p.Canvas.DrawCircle(0, 0, 50, p.Glow(default, 50, Color.White, Color.White.WithAlpha(0.6f), Color.White.WithAlpha(0))))
    { Sharpness = 0.3f };

    /// <summary>The pictures that any label can show inline, as in "&lt;icon=coin&gt; 200".</summary>
    public static readonly IReadOnlyDictionary<string, Picture> Inline =
        new Dictionary<string, Picture> { ["coin"] = Coin, ["heart"] = Heart, ["padlock"] = Padlock };

    public static Picture Sticker(Icon icon, Color color, Color? line = null) =>
        Small(p => p.Sticker(icon, 0, -2, 84, color, line), (icon, color, line));

    /// <summary>A flat white icon; tint it.</summary>
    public static Picture Glyph(Icon icon) => Small(p => p.Glyph(icon, 0, 0, 90, Color.White), icon);

    /// <summary>
    /// The likeness carries the method's name because SewingButton, Snippet and YarnBall all depend
    /// on a colour alone, and their keys would otherwise be equal for the same colour.
    /// </summary>
    public static Picture SewingButton(Color color) => Small(p =>
    {
        p.Slab(Box(0, -4, 88, 88), 44, color, depth: 8, line: 4);
        p.Canvas.DrawCircle(0, -2, 31, p.Fade(-34, 6, color.Dark(), color));
        // The holes sit 15 from the centre at quarter turns, begun at 20 degrees so that the
        // button looks slightly turned.
        for (int hole = 0; hole < 4; hole++)
            using (p.At(0, -2, 1, 20 + 90 * hole)) p.Canvas.DrawCircle(0, 15, 6, p.Fill(color.Line()));
    }, (nameof(SewingButton), color));

    /// <summary>A curl of yarn, for confetti.</summary>
    public static Picture Snippet(Color color) => Small(p =>
    {
        using var curl = Svg("M-40 0 Q-20 -32 0 0 T40 0");
        p.Canvas.DrawPath(curl, p.Stroke(color, 16));
    }, (nameof(Snippet), color));

    public static Picture Gift(Color paper, Color ribbon) => Small(p =>
    {
        using SKPath bow = Svg("M0 -22 C-8 -54 -42 -48 -30 -29 Q-22 -20 0 -22 C8 -54 42 -48 30 -29 Q22 -20 0 -22Z"),
            band = Rounded(new(-8, -23, 8, 45), 3);
        // The bow goes first so that the lid covers the foot of its loops, and the band last so
        // that it crosses both lid and box.
        p.Lacquer(bow, ribbon, 8);
        p.Slab(Box(0, 18, 72, 42), 8, paper, depth: 6, line: 4);
        p.Slab(Box(0, -13, 86, 19), 7, paper, depth: 5, line: 4);
        p.Lacquer(band, ribbon, 5);
    }, (nameof(Gift), paper, ribbon));

    /// <summary>Three bundles of strands wound over one another.</summary>
    public static Picture YarnBall(Color color) => Small(p =>
    {
        using var _ = p.At(0, 0, 0.95f);
        using var ball = Rounded(Box(0, 0, 100, 100), 50);
        // Drawn before the clip, this disc keeps a rim of 2.5 outside the ball's radius of 50.
        // After the clip the rim would be cut away.
        p.Canvas.DrawCircle(0, 0, 52.5f, p.Fill(color.Line()));
        p.Canvas.ClipPath(ball, antialias: true);
        // The first bundle has 11 strands and covers the whole ball. The next two have 7 and 5, so
        // they cover only part of it and leave the earlier ones showing.
        foreach (var (degrees, first, last) in new[] { (70, -5, 5), (-28, -1, 5), (38, 1, 5) })
            using (p.At(0, 0, 1, degrees)) Bundle(p, color, first, last);
        p.Canvas.DrawCircle(0, 0, 51, p.Glow(new(-16, -20), 80, Cream.WithAlpha(0.27f), color.WithAlpha(0), color.Line().WithAlpha(0.5f)));
    }, (nameof(YarnBall), color));

    static void Bundle(Painter p, Color color, int first, int last)
    {
        for (int i = first; i <= last; i++)
        {
            // Strands lie 7.5 apart at the ends but 10 apart in the middle, where the curve passes
            // through 10 * i - 4, so the bundle bulges like a ball. The ends at 58 lie outside the
            // clip and are never seen.
            using var strand = Svg($"M-58 {i * 7.5f + 10} Q0 {i * 12.5f - 18} 58 {i * 7.5f + 10}");
            // Only the first strand casts this wide, faint shadow, which sets the bundle off from
            // those beneath it.
            if (i == first) p.Canvas.DrawPath(strand, p.Stroke(color.Line().WithAlpha(0.31f), 18));
            // Three ever thinner strokes make the dark edge, the body and the sheen. At 12 wide
            // and at most 10 apart, each strand overlaps the one before.
            p.Canvas.DrawPath(strand, p.Stroke(color.Dark().Mix(color.Line(), 0.5f), 12));
            p.Canvas.DrawPath(strand, p.Stroke(color, 8.6f));
            using (p.At(0, -1.4f)) p.Canvas.DrawPath(strand, p.Stroke(color.Light().WithAlpha(0.75f), 2.6f));
        }
    }

    /// <summary>
    /// Coordinates run from -50 to 50. The bleed leaves room for paint beyond that, such as the
    /// yarn ball's rim at 52.5.
    /// </summary>
    static Picture Small(Action<Painter> paint, object? likeness = null) => new(100, 100, paint) { Bleed = 14, Likeness = likeness };
}
