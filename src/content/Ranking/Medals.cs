/*
 * Draws the three rosettes from one shape, varying only number, metal and ribbon.
 */
using SkiaSharp;
using static Skeinwork.Content.Palette;
using static Skeinwork.Engine.Painter;

namespace Skeinwork.Content;

/// <summary>Rosettes for the first three places.</summary>
static class Medals
{
    /// <summary>
    /// Keep these in order of place: RankingAssets gives the picture at index i the rank i + 1.
    /// </summary>
    public static readonly IReadOnlyList<Picture> All = [Rosette(1, Gold, Berry), Rosette(2, Silver, Cobalt), Rosette(3, Oak, Jade)];

    static Picture Rosette(int place, Color metal, Color ribbon) => new(100, 100, p =>
    {
        using SKPath tail = Svg("M-11 0 H11 V58 L0 49 L-11 58Z");
        // The tails go first, so that the disc covers their tops.
        foreach (int degrees in (int[])[-24, 24])
            using (p.At(0, -8, 1, degrees)) p.Lacquer(tail, ribbon, 6);
        p.Slab(Box(0, -13, 72, 70), 36, metal, depth: 6, line: 4);
        p.Canvas.DrawCircle(0, -12, 26, p.Stroke(metal.Dark(), 3));
        p.Title($"{place}", 0, -13, 38, Cream, metal.Line());
    })
    { Bleed = 14 };
}
