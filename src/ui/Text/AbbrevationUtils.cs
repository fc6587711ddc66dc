namespace Velmora.TextUtils;

/// <summary>Shortens large numbers, as 1.5k or 2b.</summary>
public static class AbbrevationUtils
{
    const string Pattern = "0.#.#";

    static readonly (float Threshold, string Suffix)[] LargestFirst =
        [(1e18f, "s"), (1e15f, "q"), (1e12f, "t"), (1e9f, "b"), (1e6f, "m"), (1e3f, "k")];

    /// <summary>Negative numbers are written in full. The number format is the device's unless another is given.</summary>
    public static string AbbreviateNumber(float number, IFormatProvider? culture = null)
    {
        foreach (var (threshold, suffix) in LargestFirst)
            if (number >= threshold) return (number / threshold).ToString(Pattern, culture) + suffix;
        return number.ToString(Pattern, culture);
    }

    public static string ToAbbreviatedString(this float number) => AbbreviateNumber(number);

    public static string ToAbbreviatedString(this int number) => AbbreviateNumber(number);
}
