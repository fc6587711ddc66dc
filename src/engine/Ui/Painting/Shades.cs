namespace Skeinwork.Engine;

/// <summary>Every highlight, shade and outline is derived from its base colour here, so all art shares one warm light.</summary>
public static class Shades
{
    static readonly Color Sunlight = Color.Rgb(0xFFFBE6), Soot = Color.Rgb(0x281012);

    public static Color Light(this Color c) => c.Mix(Sunlight, 0.3f);
    public static Color Dark(this Color c) => new(Deepen(c.r, 0.83f), Deepen(c.g, 0.73f), Deepen(c.b, c.b > c.r ? 0.83f : 0.62f), c.a);
    public static Color Line(this Color c) => c.Dark().Mix(Soot, 0.72f);

    /// <summary>Blends the hue and keeps the first colour's alpha.</summary>
    public static Color Mix(this Color c, Color other, float blend) => Color.Lerp(c, other, blend).WithAlpha(c.a);

    static float Deepen(float channel, float factor) => channel * factor * (0.7f + 0.3f * channel);
}
