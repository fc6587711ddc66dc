using System.Globalization;

namespace VelmoraCore.Extensions;

/// <summary>The form in which dates are stored, which is the same on every device.</summary>
public static class StringDateTimeExtensions
{
    const string Pattern = "G";

    public static string GetStringValueFormatted(this DateTime date) => date.ToString(Pattern, CultureInfo.InvariantCulture);

    /// <summary>Unreadable text gives <see cref="DateTime.UnixEpoch"/>, which stands for no date.</summary>
    public static DateTime GetDateTimeValueFormatted(this string? text) =>
        DateTime.TryParseExact(text, Pattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date) ? date : DateTime.UnixEpoch;
}
