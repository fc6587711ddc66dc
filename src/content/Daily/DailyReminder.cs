using Velmora.DailyRewards;

namespace Skeinwork.Content;

/// <summary>Keeps the calendar's badge up while a gift is waiting. At midnight it brings badge and open calendar up to date.</summary>
sealed class DailyReminder : Component
{
    public required DailyAssets daily;
    public required DailyRewardPanel calendar;
    DateTime checkedOn;

    DateTime Today => World.Platform.Clock.GetLocalNow().Date;

    protected override void AtEnable()
    {
        WhileEnabled(daily.Progress.OnChanged, _ => Check());
        Check();
    }

    protected override void EachFrame()
    {
        if (Today == checkedOn) return;

        Check();

        // The calendar reads the date as it is enabled.
        calendar.Disable();
        calendar.Enable();
    }

    void Check()
    {
        checkedOn = Today;
        bool waiting = daily.Progress.Value.CanCollectOn(checkedOn);
        if (waiting != daily.Alert.Value.Active) daily.Alert.Value = new(waiting, "!");
    }
}
