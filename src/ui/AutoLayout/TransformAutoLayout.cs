namespace Velmora.AutoLayout;

/// <summary>Arranges the active ones among its children, or among a list of transforms.</summary>
public abstract class TransformAutoLayout : Component
{
    /// <summary>Watches for items being switched on or off, and closes the gaps.</summary>
    public bool autoUpdate;

    public bool useList;
    public List<Transform> items = [];

    int previousChildCount = -1;

    public List<Transform> ActiveItems => [.. Items.Where(IsActive)];
    public List<Transform> InactiveItems => [.. Items.Where(item => !IsActive(item))];

    IReadOnlyList<Transform> Items => useList ? items : Transform.Children;

    protected override void AtStart() => UpdateLayout();

    protected override void EachFrame()
    {
        if (!autoUpdate) return;
        int count = 0;
        for (int i = 0; i < Items.Count; i++) count += IsActive(Items[i]) ? 1 : 0;
        if (count == previousChildCount) return;
        UpdateLayout();
        previousChildCount = count;
    }

    public virtual void UpdateLayout()
    {
        var active = ActiveItems;
        for (int i = 0; i < active.Count; i++) active[i].LocalPosition = GetItemPositionAtIndexForItemCount(i, active.Count);
    }

    /// <summary>The local position of one of so many active items.</summary>
    public abstract Vector3 GetItemPositionAtIndexForItemCount(int index, int itemCount);

    /// <summary>Switches on the first spare items, as far as there are any.</summary>
    public void ActivateItems(int amount) => Switch(InactiveItems.Take(amount), true);

    /// <summary>Switches off the first active items; the rest move up.</summary>
    public void DeactivateItems(int amount) => Switch(ActiveItems.Take(amount), false);

    void Switch(IEnumerable<Transform> chosen, bool active)
    {
        foreach (var item in chosen) item.SceneObject.Active = active;
        UpdateLayout();
    }

    static bool IsActive(Transform item) => item.SceneObject.IsActiveInScene;
}
