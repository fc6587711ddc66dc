/*
 * Keeps the countdown in step with the resource: FollowValue stops and hides it at the maximum and
 * runs it below that, and its expiry leads to CatchUp, which pays the units due. Both sides share
 * the saved date, which the countdown reads only when it starts, so BeginInterval has to come
 * before StartTimer.
 */
using PersistentSO;
using VelmoraCore.Extensions;

namespace Velmora.ResourceSystem;

/// <summary>Refills a resource by the wall clock, one unit an interval, making up for the time that the game was closed.</summary>
public sealed class ResourceGenerator : Component
{
    public required ResourceChannel resourceChannel;
    public required PersistentStringVariable lastGeneratedTime;
    public required ResourceGeneratorDataService resourceGeneratorDataService;

    /// <summary>Must count from <see cref="lastGeneratedTime"/>.</summary>
    public required DateTimeCountdownBehaviour countdown;

    public ResourceGeneratorData Data => resourceGeneratorDataService.Data;
    public double GenerateIntervalSeconds => Data.GenerateIntervalMinutes * 60;

    DateTime Now => World.Platform.Clock.GetLocalNow().DateTime;
    DateTime LastGenerated => lastGeneratedTime.Value.GetDateTimeValueFormatted();

    protected override void AtEnable()
    {
        WhileEnabled(resourceChannel.OnChangedHistory, (old, _) => FollowValue(old));
        WhileEnabled(countdown.OnTimerExpired, CatchUp);
    }

    protected override void AtStart()
    {
        resourceGeneratorDataService.GetSync();
        // The epoch stands for no saved date; counting from it would make decades of intervals due
        // at once.
        if (LastGenerated == DateTime.UnixEpoch) BeginInterval();
        // Passing the current value as the old one keeps the saved date, so time spent away still
        // counts.
        FollowValue(resourceChannel.Value);
    }

    void FollowValue(float old)
    {
        if (resourceChannel.Value >= Data.MaxValue)
        {
            countdown.StopTimer();
            countdown.DisableTimer();
            return;
        }

        countdown.EnableTimer();
        // With a maximum of 5, a drop from 5 to 4 begins a new interval. A drop from 3 to 2 keeps
        // the running one, as StartTimer then does nothing.
        if (old >= Data.MaxValue) BeginInterval();
        countdown.StartTimer(Data.GenerateIntervalMinutes);
    }

    void CatchUp()
    {
        int intervals = (int)((Now - LastGenerated).TotalSeconds / GenerateIntervalSeconds);
        if (intervals < 1) return;

        // Whatever is left over of an interval is forfeited.
        BeginInterval();
        // After 35 minutes at 10 an interval, 3 units are due, but a resource at 3 of 5 gets 2.
        int amount = (int)Math.Min(Math.Abs(Data.MaxValue - resourceChannel.Value), intervals);
        if (resourceChannel.Value + amount < Data.MaxValue) countdown.StartTimer(Data.GenerateIntervalMinutes);
        resourceChannel.IncreaseValue(amount);
    }

    void BeginInterval() => lastGeneratedTime.Value = Now.GetStringValueFormatted();
}
