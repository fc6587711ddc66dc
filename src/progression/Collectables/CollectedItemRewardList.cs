namespace Velmora.UI;

/// <summary>Lists the gathered rewards and grants them, or hides when there are none.</summary>
public sealed class CollectedItemRewardList : Component
{
    public required Template<CollectedItemListItem> itemTemplate;
    public required CollectablesChannel collectablesChannel;
    public required Transform itemsParent;

    /// <summary>Leaves the channel as it is: reset that before calling again, or everything is granted twice.</summary>
    public void TrySetItems()
    {
        if (collectablesChannel.Collectables.Count == 0) SceneObject.Deactivate();
        foreach (var item in collectablesChannel.Collectables)
        {
            itemTemplate.Spawn(itemsParent).SetData(item);
            item.OnCollect();
        }
    }
}
