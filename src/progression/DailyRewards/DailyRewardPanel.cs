namespace Velmora.DailyRewards;

/// <summary>A page of the calendar: one claim per local day, and no penalty for days missed.</summary>
public sealed class DailyRewardPanel : Component
{
    public required DailyRewardsData dailyRewardsData;
    public required DailyRewardStateDataPersistentVariable dailyRewardStateDataPersistent;
    public required SceneObject allCollectedForNowIndicator;
    public required List<DailyRewardItem> items;

    /// <summary>How many days past the last collected one give their reward away.</summary>
    public int showRewardsAfterCollectedDayDaysCount = 1;

    DateTime Now => World.Platform.Clock.GetLocalNow().DateTime;

    protected override void AtEnable()
    {
        Refresh();
        foreach (var item in items) WhileEnabled(item.OnCollect, OnCollected);
    }

    void OnCollected(DailyRewardItem _)
    {
        dailyRewardStateDataPersistent.Value = dailyRewardStateDataPersistent.Value.CollectedOn(Now);
        Refresh();
    }

    void Refresh()
    {
        var state = dailyRewardStateDataPersistent.Value;
        int count = state.collectedDaysCount, pageSize = Math.Max(items.Count, 1);
        bool canCollect = state.CanCollectOn(Now);

        // A finished page stays up until there is something to claim on the next.
        bool pageFinished = !canCollect && count % pageSize == 0;
        allCollectedForNowIndicator.Active = pageFinished;
        int daysBefore = pageSize * (count / pageSize - (pageFinished ? 1 : 0));
        for (int i = 0; i < items.Count; i++) Show(items[i], daysBefore + i + 1, count, canCollect);
    }

    void Show(DailyRewardItem item, int day, int collected, bool canCollect)
    {
        item.SetData(day, dailyRewardsData.GetDailyRewardDataByDayNumber(day));
        item.SetCollected(day <= collected);
        item.SetLocked(day > collected + showRewardsAfterCollectedDayDaysCount);
        bool isNext = day == collected + 1;
        if (isNext) item.SetFocused(canCollect ? "COLLECT!" : "Tomorrow Reward");
        else item.SetUnfocused();
        item.SetCanCollect(isNext && canCollect);
    }
}
