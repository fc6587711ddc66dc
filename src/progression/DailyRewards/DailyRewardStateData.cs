using System.Globalization;
using PersistentSO;

namespace Velmora.DailyRewards;

/// <summary>How far the player is through the calendar. The date is written in the device's culture, and read in any.</summary>
public record struct DailyRewardStateData
{
    const string DatePattern = "MM/dd/yyyy";

    public int collectedDaysCount;
    public string lastCollectedDate;

    public DailyRewardStateData(int collectedDaysCount, string lastCollectedDate) =>
        (this.collectedDaysCount, this.lastCollectedDate) = (collectedDaysCount, lastCollectedDate);

    /// <summary>A date that no culture could have written counts as yesterday's.</summary>
    public readonly bool CanCollectOn(DateTime now) => LastCollectedOn(now) is not { } last || last < now.Date;

    /// <summary>
    /// The day of the last claim. It was written in the culture that the device had then, which may not be today's: another
    /// separator, or years counted in another calendar. Calendars that share a pattern lie centuries apart, so of the days that the
    /// text can mean, the one nearest to today is the one that was written.
    /// </summary>
    public readonly DateTime? LastCollectedOn(DateTime now)
    {
        string text = lastCollectedDate;
        var days = Writers.Value.Prepend(CultureInfo.CurrentCulture)
            .Select(culture => DateTime.TryParseExact(text, DatePattern, culture, DateTimeStyles.None, out var day) ? day.Date : (DateTime?)null)
            .OfType<DateTime>();
        return days.Any() ? days.MinBy(day => Math.Abs((day - now.Date).Ticks)) : null;
    }

    /// <summary>One culture for each way of writing the pattern: each separator in each calendar.</summary>
    static readonly Lazy<CultureInfo[]> Writers = new(() =>
    [
        .. CultureInfo.GetCultures(CultureTypes.SpecificCultures)
            .DistinctBy(culture => (culture.DateTimeFormat.DateSeparator, culture.DateTimeFormat.Calendar.GetType())),
    ]);

    public readonly DailyRewardStateData CollectedOn(DateTime now) =>
        new(collectedDaysCount + 1, now.ToString(DatePattern, CultureInfo.CurrentCulture));
}

public sealed class DailyRewardStateDataPersistentVariable : PersistentVariable<DailyRewardStateData>
{
    public DailyRewardStateDataPersistentVariable() => initialValue = new(0, "");
}
