namespace Skeinwork.Content;

/// <summary>Keeps the calendar's badge up for as long as a gift is waiting, which may begin at midnight with the menu open.</summary>
sealed class DailyReminder : Component
{
    public required DailyAssets daily;

    DateTime checkedOn;

    DateTime Today => World.Platform.Clock.GetLocalNow().Date;

    protected override void AtEnable()
    {
        WhileEnabled(daily.Progress.OnChanged, _ => Check());
        Check();
    }

    protected override void EachFrame()
    {
        if (Today != checkedOn) Check();
    }

    void Check()
    {
        checkedOn = Today;
        bool waiting = daily.Progress.Value.CanCollectOn(checkedOn);
        if (waiting != daily.Alert.Value.Active) daily.Alert.Value = new(waiting, "!");
    }
}
