namespace Velmora.DailyRewards;

/// <summary>The rewards of the calendar, which repeat without end.</summary>
public sealed class DailyRewardsData : DataAsset
{
    public List<BaseDailyRewardData> dailyRewardDatas = [];

    /// <summary>Days count from 1. An empty list has no reward for any of them.</summary>
    public BaseDailyRewardData? GetDailyRewardDataByDayNumber(int dayNumber) =>
        dailyRewardDatas.Count == 0 ? null : dailyRewardDatas[Maths.Wrap(dayNumber - 1, dailyRewardDatas.Count)];
}
