/*
 * Edits colours by way of hue, saturation and value. The public methods choose which part changes
 * and to what, and Changed rebuilds the colour; Alpha skips that route and only replaces the
 * transparency.
 */
namespace VelmoraCore.Extensions;

/// <summary>Derives one colour from another. All but <see cref="Alpha"/> give an opaque colour whose channels may exceed 1.</summary>
public static class ColorExtensions
{
    public static Color Alpha(this Color color, float alpha) => color.WithAlpha(alpha);

    public static Color Value(this Color color, float value) => Changed(color, value: value);

    public static Color Saturated(this Color color, float amount) => Changed(color, saturation: color.ToHsv().Saturation + amount);

    /// <summary>
    /// Adds to the old value rather than scaling it: 0.5 with an amount of 0.2 gives 0.7.
    /// </summary>
    public static Color Lighter(this Color color, float amount) => color.Value(color.ToHsv().Value + amount);

    public static Color Darker(this Color color, float amount) => color.Lighter(-amount);

    public static Color Hue(this Color color, float hue) => Changed(color, hue);

    public static Color HueShift(this Color color, float amount) => color.Hue(color.ToHsv().Hue + amount);

    /// <summary>
    /// A part left null keeps its old value, while 0 counts as given.
    /// </summary>
    static Color Changed(Color color, float? hue = null, float? saturation = null, float? value = null)
    {
        var old = color.ToHsv();
        return Color.FromHsv(hue ?? old.Hue, saturation ?? old.Saturation, value ?? old.Value);
    }
}
