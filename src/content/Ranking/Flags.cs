/*
 * Draws the leaderboard's flags in code, with the origin at the middle of the cloth, x from -45 to
 * 45 and y from -30 down to 30. Flag turns a list of layers into a picture and paints them in
 * order, each over the one before. Across and Upright make the striped ground that comes first,
 * and the other methods paint crosses, stars and emblems on top. Layers may run past the cloth,
 * because Flag clips them to it.
 */
using Velmora.Ranking;
using static Skeinwork.Engine.Painter;

namespace Skeinwork.Content;

/// <summary>The flags of the leaderboard's countries, each drawn on a cloth of 90 by 60.</summary>
static class Flags
{
    /// <summary>The game does not ask where the player lives, so they fly its own colours.</summary>
    public const string OwnCode = "ZZ";

    const float Width = 90, Height = 60;

    /// <summary>
    /// Keep these above Own and Countries: static fields are set in the order they are written, and
    /// the stripes read their colours as soon as a flag is listed.
    /// </summary>
    static readonly Color
        Red = Color.Rgb(0xDD2233), White = Color.White, Blue = Color.Rgb(0x1557B5), Navy = Color.Rgb(0x1B2F7A),
        Yellow = Color.Rgb(0xFFCE1F), Green = Color.Rgb(0x12914A), Black = Color.Rgb(0x1E1B1B);

    public static readonly Picture Own = Flag(Across(Palette.Plum), p => p.Stamp(Art.YarnBall(Palette.Rose), 0, 0, 46));

    /// <summary>
    /// Repeating a colour widens its stripe. ES gets a yellow band of 30 between reds of 15, and PT
    /// turns from green to red at -45 + 2 * 18 = -9, where its disc and shield are centred.
    /// </summary>
    public static readonly IReadOnlyList<CountryData> Countries =
    [
        new("CH", Flag(Across(Red), p => Cross(p, White, new(0, 0), 12, 20))),
        new("DE", Flag(Across(Black, Red, Yellow))),
        new("ES", Flag(Across(Red, Yellow, Yellow, Red), p => Shield(p, -20))),
        new("FR", Flag(Upright(Blue, White, Red))),
        new("GR", Flag(Across(Blue, White, Blue, White, Blue, White, Blue, White, Blue), GreekCanton)),
        new("ID", Flag(Across(Red, White))),
        new("IT", Flag(Upright(Green, White, Red))),
        new("JP", Flag(Across(White), p => p.Canvas.DrawCircle(0, 0, 18, p.Fill(Red)))),
        new("KR", Flag(Across(White), Taegeuk, Trigrams)),
        new("NL", Flag(Across(Red, White, Blue))),
        new("PL", Flag(Across(White, Red))),
        new("PT", Flag(Upright(Green, Green, Red, Red, Red), p => p.Canvas.DrawCircle(-9, 0, 14, p.Fill(Yellow)), p => Shield(p, -9))),
        new("RO", Flag(Upright(Navy, Yellow, Red))),
        new("RU", Flag(Across(White, Blue, Red))),
        new("SE", Flag(Across(Blue), p => Cross(p, Yellow, new(-11, 0), 12))),
        new("TH", Flag(Across(Red, White, Navy, Navy, White, Red))),
        new("TR", Flag(Across(Red), Crescent, p => Star(p, White, new(9, 0), 8, degrees: -90))),
        new("TW", Flag(Across(Red), WhiteSun)),
        new("UA", Flag(Across(Blue, Yellow))),
        new("UK", Flag(Across(Navy), UnionCrosses)),
        new("VN", Flag(Across(Red), p => Star(p, Yellow, new(0, 1), 19))),
    ];

    /// <summary>
    /// The outline is stroked before the clip is set, so its outer 3.5 units survive while the
    /// layers cover the inner half.
    /// </summary>
    static Picture Flag(params Action<Painter>[] layers) => new(Width, Height, p =>
    {
        using var cloth = Rounded(Box(0, 0, Width, Height), 9);
        p.Canvas.DrawPath(cloth, p.Stroke(Palette.Ink, 7));
        p.Canvas.ClipPath(cloth, antialias: true);
        foreach (var layer in layers) layer(p);
    })
    { Bleed = 5 };

    // Each stripe runs on under the next, which leaves no seam between them.
    static Action<Painter> Across(params Color[] stripes) => p =>
    {
        // Boxes are placed by their centre and are all as large as the cloth. Three stripes are
        // centred at 0, 20 and 40, which puts their top edges at -30, -10 and 10.
        foreach (var (i, color) in stripes.Index()) p.Canvas.DrawRect(Box(0, Height * i / stripes.Length, Width, Height), p.Fill(color));
    };

    static Action<Painter> Upright(params Color[] stripes) => p =>
    {
        // As in Across, but sideways: three stripes start at x = -45, -15 and 15.
        foreach (var (i, color) in stripes.Index()) p.Canvas.DrawRect(Box(Width * i / stripes.Length, 0, Width, Height), p.Fill(color));
    };

    /// <summary>
    /// The arms meet at the given point and run the reach to either side. The default of 90 takes
    /// them past the edges even when the cross sits off centre, as in SE.
    /// </summary>
    static void Cross(Painter p, Color color, Vector2 at, float thickness, float reach = Width)
    {
        p.Canvas.DrawRect(Box(at.X, at.Y, 2 * reach, thickness), p.Fill(color));
        p.Canvas.DrawRect(Box(at.X, at.Y, thickness, 2 * reach), p.Fill(color));
    }

    /// <summary>
    /// Turns one kite-shaped ray around the centre. Its waist lies half a step to either side, 36
    /// degrees for five points, so neighbouring rays meet there, and its tail crosses the centre so
    /// that no hole is left. At 0 degrees the first point is up, at -90 left.
    /// </summary>
    static void Star(Painter p, Color color, Vector2 at, float radius, float degrees = 0, int points = 5, float waist = 0.38f)
    {
        using var ray = Svg($"M0 {-radius} L{radius * waist * float.SinPi(1f / points)} {-radius * waist * float.CosPi(1f / points)} " +
            $"L0 {radius * waist} L{-radius * waist * float.SinPi(1f / points)} {-radius * waist * float.CosPi(1f / points)}Z");
        for (int i = 0; i < points; i++)
            using (p.At(at.X, at.Y, 1, degrees + 360f * i / points)) p.Canvas.DrawPath(ray, p.Fill(color));
    }

    static void Shield(Painter p, float x)
    {
        // 12 wide, with straight sides from -7 to 2 and a half circle that ends at 8.
        using var shield = Svg($"M{x - 6} -7 h12 v9 a6 6 0 0 1 -12 0Z");
        p.Canvas.DrawPath(shield, p.Fill(White));
        p.Canvas.DrawPath(shield, p.Stroke(Red, 4));
    }

    static void Crescent(Painter p)
    {
        p.Canvas.DrawCircle(-13, 0, 16, p.Fill(White));
        // Must match the flag's ground. It covers the white disc from -21.8 rightwards and reaches
        // past its edge at 3, which opens the crescent to the right.
        p.Canvas.DrawCircle(-9, 0, 12.8f, p.Fill(Red));
    }

    static void GreekCanton(Painter p)
    {
        // Five of the nine stripes, 33.3 units. The square's centre is then (-28.3, -13.3), flush
        // with the upper left corner, and an arm of side / 5 is one stripe thick.
        const float side = Height * 5 / 9;
        var centre = new Vector2(side - Width, side - Height) / 2;
        p.Canvas.DrawRect(Box(centre.X, centre.Y, side, side), p.Fill(Blue));
        Cross(p, White, centre, side / 5, side / 2);
    }

    static void WhiteSun(Painter p)
    {
        var centre = new Vector2(-Width, -Height) / 4;
        p.Canvas.DrawRect(Box(centre.X, centre.Y, Width / 2, Height / 2), p.Fill(Navy));
        Star(p, White, centre, 12, points: 12, waist: 0.55f);
        // This thin ring parts the sun's disc from its rays.
        p.Canvas.DrawCircle(centre.X, centre.Y, 6, p.Stroke(Navy, 1));
    }

    static void UnionCrosses(Painter p)
    {
        using var saltire = Svg("M-45 -30 L45 30 M-45 30 L45 -30");
        p.Canvas.DrawPath(saltire, p.Stroke(White, 12));
        p.Canvas.DrawPath(saltire, p.Stroke(Red, 4));
        // The upright cross goes over the finished diagonals to hide where they meet. Both crosses
        // keep 4 units of white on either side of the red.
        Cross(p, White, default, 20);
        Cross(p, Red, default, 12);
    }

    static void Taegeuk(Painter p)
    {
        // The tilt lasts until the method returns, so Trigrams starts from an untilted canvas.
        using var _ = p.At(0, 0, 1, 34);
        // The red half bulges down on the left and gives up an equal half circle on the right,
        // where the blue disc shows through.
        using var upper = Svg("M-14 0 A14 14 0 0 1 14 0 A7 7 0 0 0 0 0 A7 7 0 0 1 -14 0Z");
        p.Canvas.DrawCircle(0, 0, 14, p.Fill(Blue));
        p.Canvas.DrawPath(upper, p.Fill(Red));
    }

    /// <summary>Clockwise from the lower right; a space is a broken bar.</summary>
    static void Trigrams(Painter p)
    {
        // The angles are 34 degrees to either side of the horizontal, close to the cloth's
        // diagonals. The first character is the bar nearest the centre.
        foreach (var (degrees, bars) in new[] { (34, "   "), (146, "| |"), (214, "|||"), (326, " | ") })
        {
            using var _ = p.At(0, 0, 1, degrees);
            foreach (var (i, bar) in bars.Index())
            {
                p.Canvas.DrawRect(Box(23 + 4.5f * i, 0, 3, 16), p.Fill(Black));
                // The gap is 4 wide against the bar's 3, so no black sliver stays at its ends, and
                // it is white to match the ground.
                if (bar == ' ') p.Canvas.DrawRect(Box(23 + 4.5f * i, 0, 4, 2), p.Fill(White));
            }
        }
    }
}
