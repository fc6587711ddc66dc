/*
 * Holds a colour as four floats and converts it to and from hex text, HSV and SkiaSharp's byte
 * colours. Neither construction nor arithmetic clamps, so channels can leave 0..1 between
 * operations; the range is enforced only on the way to bytes, where precision is also lost.
 */
using System.Globalization;
using SkiaSharp;

namespace Skeinwork.Engine;

/// <summary>A colour with straight alpha, each channel from 0 to 1. The lower-case fields are its keys in stored JSON.</summary>
public record struct Color(float r, float g, float b, float a = 1)
{
    /// <summary>
    /// These fields take the place of the properties that the record would otherwise generate, and
    /// must be set from its parameters here.
    /// </summary>
    public float r = r, g = g, b = b, a = a;

    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => default;

    /// <summary>An opaque colour written as 0xRRGGBB.</summary>
    public static Color Rgb(uint hex) => new SKColor(0xFF000000 | hex);

    /// <summary>Hue, saturation and value each run from 0 to 1.</summary>
    public static Color FromHsv(float hue, float saturation, float value, float alpha = 1)
    {
        // Dropping the whole turns lets any hue wrap: -0.25 becomes 0.75, which is 4.5 sixths.
        float turn = (hue - MathF.Floor(hue)) * 6;
        return new(Channel(5), Channel(3), Channel(1), alpha);

        float Channel(int offset)
        {
            // The offset shifts one shared curve for each channel. Full green has hue 1/3, so turn
            // is 2: red gets k = 1 and blue k = 3, both giving 0, while green gets k = 5, which
            // clamps to 0 and gives the full value.
            float k = (offset + turn) % 6;
            return value * (1 - saturation * Math.Clamp(Math.Min(k, 4 - k), 0, 1));
        }
    }

    /// <summary>Reads RGB, RGBA, RRGGBB or RRGGBBAA, with or without a leading #.</summary>
    public static bool TryParseHex(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        var digits = text.StartsWith('#') ? text[1..] : text;
        if (digits.Length is not (3 or 4 or 6 or 8)) return false;
        // This style admits no sign or spaces, and eight digits just fit a uint.
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint packed)) return false;

        int bits = digits.Length <= 4 ? 4 : 8;
        uint full = (1u << bits) - 1;
        // Three or six digits carry no alpha, so an opaque one is appended: F80 becomes F80F.
        if (digits.Length % 3 == 0) packed = packed << bits | full;
        color = new(Channel(3), Channel(2), Channel(1), Channel(0));
        return true;

        // Place 0 is the lowest group, alpha. A short digit is divided by 15, a pair by 255, so F
        // and FF both give 1.
        float Channel(int place) => (packed >> place * bits & full) / (float)full;
    }

    /// <summary>The blend is held to 0..1.</summary>
    public static Color Lerp(Color from, Color to, float blend) => from + (to - from) * Math.Clamp(blend, 0, 1);

    public readonly Color WithAlpha(float alpha) => this with { a = alpha };

    public readonly (float Hue, float Saturation, float Value) ToHsv()
    {
        float max = Math.Max(r, Math.Max(g, b)), spread = max - Math.Min(r, Math.Min(g, b));
        // Greys have no hue, and the divisions below need a spread above 0.
        if (spread <= 0) return (0, 0, max);
        // The largest channel picks the third of the colour circle. For (1, 0, 0.5) this gives
        // -0.5, which the next line wraps to 5.5 / 6, about 0.92.
        float sixths = max == r ? (g - b) / spread : max == g ? (b - r) / spread + 2 : (r - g) / spread + 4;
        return ((sixths + 6) % 6 / 6, spread / max, max);
    }

    /// <summary>RRGGBB or RRGGBBAA in upper case, without a #.</summary>
    public readonly string ToHex(bool withAlpha = false) => $"{Byte(r):X2}{Byte(g):X2}{Byte(b):X2}" + (withAlpha ? $"{Byte(a):X2}" : "");

    public static Color operator +(Color x, Color y) => new(x.r + y.r, x.g + y.g, x.b + y.b, x.a + y.a);
    public static Color operator -(Color x, Color y) => new(x.r - y.r, x.g - y.g, x.b - y.b, x.a - y.a);
    /// <summary>
    /// Alpha is multiplied too, so tinting with a half-transparent colour halves the opacity.
    /// </summary>
    public static Color operator *(Color x, Color y) => new(x.r * y.r, x.g * y.g, x.b * y.b, x.a * y.a);
    public static Color operator *(Color x, float k) => new(x.r * k, x.g * k, x.b * k, x.a * k);

    public static implicit operator Color(SKColor c) => new(c.Red / 255f, c.Green / 255f, c.Blue / 255f, c.Alpha / 255f);
    public static implicit operator SKColor(Color c) => new(Byte(c.r), Byte(c.g), Byte(c.b), Byte(c.a));

    /// <summary>
    /// Clamping first keeps the cast from overflowing; 0.5 gives 127.5, which rounds to 128.
    /// </summary>
    static byte Byte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
