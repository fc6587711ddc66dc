/*
 * Relays the three events of one day item through events of its own. It forwards only while
 * enabled and does not read CanCollect on enabling, so a state announced before that is not passed
 * on.
 */
namespace Velmora.DailyRewards;

/// <summary>Repeats a calendar day's events on another object.</summary>
public sealed class DailyRewardItemListener : Component
{
    public required DailyRewardItem dailyRewardItem;
    public readonly SceneEvent<DailyRewardItem> OnCollect = new();
    public readonly SceneEvent OnCanCollect = new(), OnCanNotCollect = new();

    protected override void AtEnable()
    {
        WhileEnabled(dailyRewardItem.OnCollect, OnCollect.Raise);
        WhileEnabled(dailyRewardItem.OnCanCollect, OnCanCollect.Raise);
        WhileEnabled(dailyRewardItem.OnCanNotCollect, OnCanNotCollect.Raise);
    }
}
