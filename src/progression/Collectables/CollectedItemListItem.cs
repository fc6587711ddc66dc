using Velmora.DailyRewards;

namespace Velmora.UI;

/// <summary>One row of the list of collected rewards.</summary>
public sealed class CollectedItemListItem : Component
{
    public required Image itemIconImage;
    public required Label itemInfoText;

    public void SetData(BaseDailyRewardData item) => (itemIconImage.Picture, itemInfoText.Text) = (item.RewardIcon, item.RewardInfo);
}
