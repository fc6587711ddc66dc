/*
 * Checks how a reward list turns the gifts collected in a channel into rows and pays them out, in
 * one run whose second half starts from the balance left by the first.
 */
using Velmora.DailyRewards;
using Velmora.UI;

namespace Skeinwork.Tests.ProgressionTests;

public sealed class CollectablesTests
{
    [Fact]
    public void What_was_collected_is_listed_in_order_and_granted_and_an_empty_list_hides()
    {
        using var world = new TestWorld();
        var (coins, channel, rows) = (Fixtures.Coins(0), new CollectablesChannel(), world.Add(new SceneObject("Rows")));
        var list = world.Add(new CollectedItemRewardList
        {
            itemTemplate = () => new SceneObject("Row").Add(new CollectedItemListItem { itemIconImage = new(), itemInfoText = new() }),
            collectablesChannel = channel,
            itemsParent = rows.Transform,
        });
        foreach (int amount in new[] { 5, 20 })
            channel.Add(Gift(amount));

        list.TrySetItems();
        Assert.Equal(["+5", "+20"], rows.FindAllBelow<CollectedItemListItem>().Select(row => row.itemInfoText.Text));
        Assert.Equal((25, true), (coins.Value, list.SceneObject.Active));

        // The balance must stay at 25 here: the emptied channel has nothing left to grant, while
        // paying the two old gifts again would give 50.
        channel.ResetData();
        list.TrySetItems();
        Assert.Equal((25, false), (coins.Value, list.SceneObject.Active));

        ResourceDailyRewardData Gift(int amount) =>
            new() { resourceChannel = coins, amount = amount, RewardIcon = Content.Art.Coin, RewardInfo = $"+{amount}" };
    }
}
