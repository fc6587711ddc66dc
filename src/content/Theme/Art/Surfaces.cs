using System.Runtime.CompilerServices;
using SkiaSharp;
using static Skeinwork.Content.Palette;
using static Skeinwork.Engine.Painter;

namespace Skeinwork.Content;

/// <summary>Art that stretches to any rectangle: what controls, cards and backdrops are faced with.</summary>
public static class Surfaces
{
    /// <summary>A corner radius that makes a pill or a circle of any rectangle.</summary>
    public const float Round = float.PositiveInfinity;

    /// <summary>Cream felt in a maple frame.</summary>
    public static readonly Picture Card = Picture.Stretchable((p, rect) =>
    {
        var frame = rect with { Bottom = rect.Bottom - 22 };
        var cloth = SKRect.Inflate(frame, -22, -22);
        using var felt = Rounded(cloth, 72);
        p.Slab(frame, 94, Maple, depth: 22, line: 6);
        p.Canvas.DrawPath(felt, p.Stroke(Walnut, 8));
        p.Felt(felt, Cream.Mix(Oat, 0.4f), 0);
        p.Seam(cloth, 72, 22, Coral.Mix(Oat, 0.25f));
    }, bleed: 22);

    /// <summary>A wooden rail along the bottom of the screen.</summary>
    public static readonly Picture Shelf = Picture.Stretchable((p, rect) =>
    {
        var wide = SKRect.Inflate(rect, 60, 0);
        p.Canvas.DrawRect(wide with { Top = rect.Top - 8 }, p.Fill(Shadow.WithAlpha(0.5f), 14));
        p.Canvas.DrawRect(wide with { Bottom = rect.Bottom + 40 }, p.Wood(Walnut, Oak));
        p.Canvas.DrawLine(wide.Left, rect.Top, wide.Right, rect.Top, p.Stroke(Ink, 7));
        p.Canvas.DrawLine(wide.Left, rect.Top + 7, wide.Right, rect.Top + 7, p.Stroke(Maple, 6));
    }, bleed: 40);

    /// <summary>The height of the lip under a slab's face. What is written on the face sits half of it above the middle.</summary>
    public static float Lip(float height) => Math.Min(height * 0.1f, 18);

    public static Picture Flat(Color color, float radius = Round) => Shared((color, radius), 0, (p, rect) =>
        p.Canvas.DrawRoundRect(rect, Corner(rect, radius), Corner(rect, radius), p.Fill(color)));

    public static Picture Outline(Color color, float radius = Round, float width = 8) => Shared((color, radius, width), width, (p, rect) =>
        p.Canvas.DrawRoundRect(rect, Corner(rect, radius), Corner(rect, radius), p.Stroke(color, width)));

    public static Picture Slab(Color color, float radius = 34) => Shared((color, radius), 20, (p, rect) =>
        p.Slab(Face(rect), Corner(Face(rect), radius), color, Lip(rect.Height), line: rect.Height < 80 ? 4 : 5));

    /// <summary>A slab with a seam around its face.</summary>
    public static Picture Stitched(Color color) => Shared(color, 20, (p, rect) =>
    {
        var face = Face(rect);
        float radius = Math.Min(face.Height * 0.36f, 64);
        p.Slab(face, radius, color, Lip(rect.Height), line: rect.Height < 110 ? 5 : 6);
        if (rect.Height >= 110) p.Seam(face with { Top = face.Top + 4 }, radius, Math.Min(face.Height * 0.11f, 15), Cream.WithAlpha(0.75f));
    });

    /// <summary>A dark hollow sunk into felt of the given colour.</summary>
    public static Picture Well(Color around, float radius = Round) => Hollow(around.Dark().Dark(), around.Light(), radius);

    /// <summary>A pale hollow on a card: for lists, fields and tracks.</summary>
    public static Picture Tray(float radius = 36) => Hollow(Oat.Mix(Oak, 0.2f), Color.White, radius);

    public static Picture Hollow(Color floor, Color rim, float radius) => Shared((floor, rim, radius), 6, (p, rect) =>
    {
        float corner = Corner(rect, radius);
        p.Canvas.DrawRoundRect(rect with { Top = rect.Top + 4, Bottom = rect.Bottom + 4 }, corner, corner, p.Fill(rim.WithAlpha(0.67f)));
        p.Canvas.DrawRoundRect(rect, corner, corner, p.Fade(rect.Top, rect.Top + 22, floor.Mix(floor.Dark(), 0.7f), floor));
    });

    /// <summary>The glossy filling of a bar.</summary>
    public static Picture Gloss(Color color) => Shared(color, 4, (p, rect) =>
    {
        using var pill = Rounded(rect, Corner(rect, Round));
        p.Lacquer(pill, color, 6);
    });

    /// <summary>A rounded piece of felt, sewn on.</summary>
    public static Picture Patch(Color color, float radius = 44) => Shared((color, radius), 30, (p, rect) =>
    {
        using var patch = Rounded(rect, Corner(rect, radius));
        p.Felt(patch, color);
        p.Seam(rect, Corner(rect, radius), 16, color.ToHsv().Saturation < 0.3f ? Coral.Mix(Oat, 0.25f) : color.Light().Light());
    });

    /// <summary>Felt from edge to edge, darker towards the corners.</summary>
    public static Picture Cloth(Color color) => Shared(color, 0, (p, rect) =>
    {
        using var cloth = Rounded(SKRect.Inflate(rect, 8, 8), 0);
        p.Felt(cloth, color, 0);
        p.Canvas.DrawPaint(p.Glow(new(0, -260), 1400, color.WithAlpha(0), color.Dark().Dark().WithAlpha(0.8f)));
    });

    /// <summary>A band of felt at the top or bottom of the screen, its inner edge cut with pinking shears.</summary>
    public static Picture Band(Color color, bool atTop) => Shared((color, atTop), 50, (p, rect) =>
    {
        var (edge, outward) = atTop ? (rect.Bottom, -1) : (rect.Top, 1);
        int teeth = (int)(rect.Width / 36) + 6;
        float left = -teeth * 18, far = edge + outward * (rect.Height + 80);
        string zigzag = string.Concat(Enumerable.Repeat(atTop ? "l18 15 l18 -15 " : "l18 -15 l18 15 ", teeth));
        using SKPath band = Svg($"M{left} {far} V{edge} {zigzag} V{far}Z"), seam = Svg($"M{left} {edge + outward * 20} H{-left}");
        p.Felt(band, color, -outward * 10);
        p.Stitches(seam, color.Light().Light().Light());
    });

    /// <summary>A swallow-tailed ribbon with a stitched hem. Its tails reach beyond the rectangle.</summary>
    public static Picture Ribbon(Color color) => Shared(color, 110, (p, rect) =>
    {
        const float H = 90;
        float scale = Math.Min(rect.Height / (2 * H), 1.15f), w = rect.Width / 2 / scale;
        using var _ = p.At(0, 9 * scale, scale);
        foreach (int s in new[] { -1, 1 })
        {
            float x = s * (w - 70), end = s * w;
            using var tail = Svg($"M{x} {44 - H} L{end + s * 84} {58 - H} L{end + s * 44} 52 L{end + s * 76} {H + 50} L{x} {H + 34}Z");
            using var fold = Svg($"M{x} {H + 34} L{end} {H + 6} L{x} {H - 20}Z");
            p.Canvas.DrawPath(tail, p.Stroke(color.Line(), 12));
            p.Felt(tail, color.Dark(), 0);
            p.Canvas.DrawPath(fold, p.Fill(color.Line()));
        }
        using var band = Svg($"M{-w} {8 - H} Q0 {-26 - H} {w} {8 - H} V{H + 8} Q0 {H - 26} {-w} {H + 8}Z");
        using var hems = Svg($"M{18 - w} {24 - H} Q0 {-7 - H} {w - 18} {24 - H} M{18 - w} {H - 12} Q0 {H - 43} {w - 18} {H - 12}");
        p.DropShadow(band, 14);
        p.Canvas.DrawPath(band, p.Stroke(color.Line(), 12));
        p.Felt(band, color, 0);
        p.Canvas.DrawPath(band, p.Fade(-H, H * 0.4f, color.Mix(Honey, 0.6f).Light().WithAlpha(0.3f), color.WithAlpha(0)));
        p.Stitches(hems, Cream, 5);
    });

    public static Picture Badge(Color color) => Shared(color, 8, (p, rect) =>
    {
        float radius = Corner(rect, Round);
        var ring = SKRect.Inflate(rect, -4, -4);
        p.Canvas.DrawRoundRect(rect with { Bottom = rect.Bottom + 3 }, radius, radius, p.Fill(color.Line()));
        p.Canvas.DrawRoundRect(ring, radius - 4, radius - 4, p.Fill(Cream));
        p.Canvas.DrawRoundRect(SKRect.Inflate(ring, -5, -5), radius - 9, radius - 9, p.Fade(rect.Top, 10, color.Light(), color));
    });

    /// <summary>A line of stitches across the middle of the rectangle.</summary>
    public static Picture Thread(Color color) => Shared(color, 8, (p, rect) =>
    {
        using var line = Svg($"M{rect.Left} 0 H{rect.Right}");
        p.Stitches(line, color, 5);
    });

    static SKRect Face(SKRect rect) => rect with { Bottom = rect.Bottom - Lip(rect.Height) };

    static float Corner(SKRect rect, float radius) => Math.Min(radius, Math.Min(rect.Width, rect.Height) / 2);

    static Picture Shared(object traits, float bleed, Action<Painter, SKRect> paint, [CallerMemberName] string kind = "") =>
        Picture.Stretchable(paint, bleed, (kind, traits));
}
