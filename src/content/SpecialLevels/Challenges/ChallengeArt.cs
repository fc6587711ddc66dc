/*
 * Draws the three rosettes that mark the lists of challenges. Rosette paints from back to front,
 * tails, frill, cream face, seam and then the motif, so the order of its steps decides what covers
 * what. It also moves the origin to the middle of the face, so a motif draws around 0, 0.
 */
using SkiaSharp;
using static Skeinwork.Content.Palette;
using static Skeinwork.Engine.Painter;

namespace Skeinwork.Content;

/// <summary>A prize rosette for each list, with its kind of puzzle in the middle.</summary>
static class ChallengeArt
{
    const int Pleats = 18;

    public static readonly Picture Twist = Rosette(Honey, Sky, p =>
    {
        const string red = "M-96 34 C-62 44 -58 -34 -26 -34 S-4 34 26 34 S62 -44 96 -34";
        using var _ = p.At(0, 0, 1, -32);
        p.Yarn(red, Tomato, 26);
        p.Yarn("M-96 -34 C-62 -44 -58 34 -26 34 S-4 -34 26 -34 S62 44 96 34", Cobalt, 26);
        // The strands cross three times. Blue was drawn last and so lies on top at all of them;
        // drawing red again inside a narrow clip puts it on top at the middle one only. The scope
        // ends the clip, or the buttons below would be cut off.
        using (p.At(0, 0))
        {
            // The middle crossing goes the other way.
            p.Canvas.ClipRect(Box(0, 0, 44, 120));
            p.Yarn(red, Tomato, 26);
        }
        foreach (var (color, x, y) in new[] { (Cobalt, -96, -34), (Tomato, -96, 34), (Tomato, 96, -34), (Cobalt, 96, 34) })
            p.Stamp(Art.SewingButton(color), x, y, 52);
    });

    public static readonly Picture Lock = Rosette(Coral, Honey, p =>
    {
        p.Stamp(Art.Padlock, -22, -12, 190, -8);
        p.Stamp(Art.Key, 56, 44, 140, 10);
    });

    public static readonly Picture Crowd = Rosette(Sky, Leaf, p =>
    {
        Color[] colors = [Tomato, Cobalt, Leaf, Rose, Jade, Plum];
        foreach (var (index, color) in colors.Index())
        {
            // Six buttons at steps of 60 degrees fill the circle: index 2 is turned by 120.
            // Another colour would need a smaller step.
            using var _ = p.At(0, 0, 1, 60 * index);
            p.Stamp(Art.SewingButton(color), 0, -76, 84);
        }
        p.Stamp(Art.SewingButton(Honey), 0, 0, 84);
    });

    static Picture Rosette(Color frill, Color tails, Action<Painter> motif) => new(484, 484, p =>
    {
        using var _ = p.At(0, -22);
        foreach (int lean in new[] { -24, 24 })
        {
            using var turned = p.At(0, 0, 1, lean);
            using var tail = Svg("M-46 60 H46 V254 L0 218 L-46 254Z");
            p.Lacquer(tail, tails);
        }

        using var pleats = Frill();
        p.DropShadow(pleats, 10);
        p.Lacquer(pleats, frill);
        var middle = Box(0, 0, 290, 290);
        using var face = Rounded(middle, middle.Width / 2);
        p.Lacquer(face, Cream);
        p.Seam(middle, middle.Width / 2, 14, frill.Dark());
        motif(p);
    });

    /// <summary>
    /// Makes 19 points for 18 arcs: the first only moves the pen, and the last falls on it again at
    /// 170, 0, so the final pleat is an arc too. Neighbouring points lie about 59 apart, so a
    /// radius of 34 is just over half of that and gives deep, round pleats.
    /// </summary>
    static SKPath Frill() => Svg(string.Concat(Enumerable.Range(0, Pleats + 1).Select(pleat =>
    {
        var (sine, cosine) = MathF.SinCos(MathF.Tau * pleat / Pleats);
        // The invariant culture keeps the decimal point; a decimal comma would be read as a
        // separator in the path.
        return FormattableString.Invariant($"{(pleat == 0 ? "M" : "A34 34 0 0 1")} {170 * cosine:0.0} {170 * sine:0.0} ");
    })) + "Z");
}
