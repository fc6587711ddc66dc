/*
 * Draws the dial, its needle and the prize picture for the reward panels. The dial's radius and
 * sector colors are shared with RewardDial, which places a label on each painted sector, so both
 * must divide the half ring in the same way and from the left.
 */
using SkiaSharp;
using static Skeinwork.Content.Palette;
using static Skeinwork.Content.Widgets;
using static Skeinwork.Engine.Painter;

namespace Skeinwork.Content;

/// <summary>The pictures of the reward panels.</summary>
static class WinArt
{
    public const float DialRadius = 242;

    /// <summary>A half ring around the middle of the picture.</summary>
    public static readonly Picture Dial = new(640, 640, p =>
    {
        float width = 180f / Tuning.DialFactors.Count;
        // Skia's angles start at the right and grow clockwise, so -180 is the left end. The ink
        // reaches 0.8 degrees past both ends as an outline.
        Band(p, -180.8f, 181.6f, Ink, 134);
        foreach (var (index, factor) in Tuning.DialFactors.Index())
        {
            // Each sector gives up 0.7 degrees on either side. With five factors, the first ends
            // at -144.7 and the second starts at -143.3, and ink shows between.
            var (color, from) = (SectorColor(factor), -179.3f + width * index);
            // The three bands overlap: dark covers radii 181 to 303, light 195 to 303, and the
            // plain color 195 to 293. That leaves a dark inner rim 14 wide and a light outer rim
            // 10 wide.
            Band(p, from, width - 1.4f, color.Dark(), 122);
            Band(p, from, width - 1.4f, color.Light(), 108, outwards: 7);
            Band(p, from, width - 1.4f, color, 98, outwards: 2);
        }
    });

    /// <summary>Points up from the middle of the picture.</summary>
    public static readonly Picture Needle = new(60, 400, p =>
    {
        using var blade = Svg("M-21 0 L-4 -182 Q0 -190 4 -182 L21 0Z");
        // Outline first: the fill then covers its inner half.
        p.Canvas.DrawPath(blade, p.Stroke(Ink, 11));
        p.Canvas.DrawPath(blade, p.Fade(-180, 0, Color.White, Silver));
    });

    public static Color SectorColor(int factor) => factor switch { <= 2 => Sky, <= 4 => Honey, _ => Berry };

    /// <summary>A ball of yarn in a burst of light, its loose end tied to a button.</summary>
    public static SceneObject Prize(Color yarn) => Group(nameof(Prize),
        Sunburst(Honey.WithAlpha(0.8f), 780),
        new SceneObject("Loose end") { new Image { Picture = LooseEnd(yarn) } }.Sized(760, 320),
        Figure(Art.YarnBall(yarn), 272),
        Twinkle(84).At(-150, 86), Twinkle(60, 0.4f).At(162, 52), Twinkle(48, 0.7f).At(-186, -50));

    static Picture LooseEnd(Color yarn) => new(760, 320, p =>
    {
        p.Canvas.DrawOval(4, 130, 128, 20, p.Fill(Shadow.WithAlpha(0.35f), 10));
        p.Yarn("M30 100 C110 150 170 130 215 80 S280 20 322 48", yarn, 20);
        p.Stamp(Art.SewingButton(Teal), 324, 50, 78);
    })
    { Likeness = (nameof(LooseEnd), yarn), Bleed = 24 };

    static void Band(Painter p, float from, float sweep, Color color, float width, float outwards = 0)
    {
        var pen = p.Stroke(color, width);
        // A round or square cap would run past the sweep and close the gaps between sectors.
        pen.StrokeCap = SKStrokeCap.Butt;
        float across = 2 * (DialRadius + outwards);
        p.Canvas.DrawArc(Box(0, 0, across, across), from, sweep, false, pen);
    }
}
