using System.Globalization;
using PersistentSO;

namespace Velmora.DailyRewards;

/// <summary>How far the player is through the calendar. The date is written in the device's culture.</summary>
public record struct DailyRewardStateData
{
    const string DatePattern = "MM/dd/yyyy";

    public int collectedDaysCount;
    public string lastCollectedDate;

    public DailyRewardStateData(int collectedDaysCount, string lastCollectedDate) =>
        (this.collectedDaysCount, this.lastCollectedDate) = (collectedDaysCount, lastCollectedDate);

    /// <summary>A date that cannot be read counts as yesterday's.</summary>
    public readonly bool CanCollectOn(DateTime now) =>
        !DateTime.TryParseExact(lastCollectedDate, DatePattern, CultureInfo.CurrentCulture, DateTimeStyles.None, out var last)
        || last.Date < now.Date;

    public readonly DailyRewardStateData CollectedOn(DateTime now) =>
        new(collectedDaysCount + 1, now.ToString(DatePattern, CultureInfo.CurrentCulture));
}

public sealed class DailyRewardStateDataPersistentVariable : PersistentVariable<DailyRewardStateData>
{
    public DailyRewardStateDataPersistentVariable() => initialValue = new(0, "");
}
