namespace Skeinwork.Devkit;

/// <summary>
/// How different two colours look, in units where about 1 is the least difference that a person notices side by side. It is the
/// usual CIE measure of 2000 over Lab, weighted as for textiles, whose lightness counts half: a rope is shaded round and casts
/// shadows, so a light and a dark rope of one hue are easier to mistake for each other than flat swatches suggest.
/// </summary>
public static class ColorDifference
{
    const double Lightness = 2, TwentyFiveToTheSeventh = 6103515625;

    public static float Between(Color x, Color y) => (float)Between(Lab(x), Lab(y), Lightness);

    /// <param name="lightness">How many times less a difference in lightness counts than one in hue or chroma.</param>
    public static double Between((double L, double A, double B) x, (double L, double A, double B) y, double lightness)
    {
        var ((l1, a1, b1), (l2, a2, b2)) = (x, y);
        double meanChroma = (Math.Sqrt(a1 * a1 + b1 * b1) + Math.Sqrt(a2 * a2 + b2 * b2)) / 2;
        double stretch = 1 + 0.5 * (1 - Math.Sqrt(Seventh(meanChroma) / (Seventh(meanChroma) + TwentyFiveToTheSeventh)));
        var (c1, h1) = Polar(a1 * stretch, b1);
        var (c2, h2) = Polar(a2 * stretch, b2);

        double turn = c1 * c2 == 0 ? 0 : h2 - h1 > 180 ? h2 - h1 - 360 : h2 - h1 < -180 ? h2 - h1 + 360 : h2 - h1;
        var (dl, dc, dh) = (l2 - l1, c2 - c1, 2 * Math.Sqrt(c1 * c2) * Sin(turn / 2));
        var (l, c) = ((l1 + l2) / 2, (c1 + c2) / 2);
        double h = c1 * c2 == 0 ? h1 + h2 : Math.Abs(h1 - h2) <= 180 ? (h1 + h2) / 2 : (h1 + h2 + (h1 + h2 < 360 ? 360 : -360)) / 2;

        double t = 1 - 0.17 * Cos(h - 30) + 0.24 * Cos(2 * h) + 0.32 * Cos(3 * h + 6) - 0.20 * Cos(4 * h - 63);
        double sl = 1 + 0.015 * (l - 50) * (l - 50) / Math.Sqrt(20 + (l - 50) * (l - 50));
        var (sc, sh) = (1 + 0.045 * c, 1 + 0.015 * c * t);
        double rotation = -Sin(60 * Math.Exp(-Math.Pow((h - 275) / 25, 2))) * 2 * Math.Sqrt(Seventh(c) / (Seventh(c) + TwentyFiveToTheSeventh));
        var (ql, qc, qh) = (dl / (lightness * sl), dc / sc, dh / sh);
        return Math.Sqrt(ql * ql + qc * qc + qh * qh + rotation * qc * qh);
    }

    /// <summary>Lightness 0 to 100 and the two opponent axes, under daylight.</summary>
    public static (double L, double A, double B) Lab(Color color)
    {
        var (r, g, b) = (Linear(color.r), Linear(color.g), Linear(color.b));
        double x = (0.4124564 * r + 0.3575761 * g + 0.1804375 * b) / 0.95047;
        double y = 0.2126729 * r + 0.7151522 * g + 0.0721750 * b;
        double z = (0.0193339 * r + 0.1191920 * g + 0.9503041 * b) / 1.08883;
        var (fx, fy, fz) = (Curve(x), Curve(y), Curve(z));
        return (116 * fy - 16, 500 * (fx - fy), 200 * (fy - fz));

        static double Linear(float c) => c <= 0.04045 ? c / 12.92 : Math.Pow((c + 0.055) / 1.055, 2.4);
        static double Curve(double t) => t > 216.0 / 24389 ? Math.Cbrt(t) : (24389.0 / 27 * t + 16) / 116;
    }

    static (double Chroma, double Hue) Polar(double a, double b)
    {
        double hue = Math.Atan2(b, a) * 180 / Math.PI;
        return (Math.Sqrt(a * a + b * b), hue < 0 ? hue + 360 : hue);
    }

    static double Seventh(double x) => Math.Pow(x, 7);
    static double Sin(double degrees) => Math.Sin(degrees * Math.PI / 180);
    static double Cos(double degrees) => Math.Cos(degrees * Math.PI / 180);
}
