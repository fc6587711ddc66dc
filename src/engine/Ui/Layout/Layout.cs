namespace Skeinwork.Engine;

/// <summary>Space kept free inside the edges of a rectangle.</summary>
public readonly record struct Padding(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Padding(float all) => new(all, all, all, all);

    public Rect Within(Rect area) => new(area.Min + new Vector2(Left, Bottom), area.Max - new Vector2(Right, Top));
}

/// <summary>
/// Gives each active child a slot. The child anchors itself inside its slot as it would inside a parent, so its anchored position
/// is an offset from where it belongs and can be tweened without a fight.
/// </summary>
public abstract class Layout : UiComponent, IRectContent
{
    readonly List<AnchoredRect> items = [];
    bool moved;

    public Padding Padding { get; set; }
    public float Spacing { get; set; }

    public Vector2 ContentSize => Measure(Gather()) + Padding.Total;

    protected abstract Vector2 Measure(List<AnchoredRect> items);

    protected abstract void Distribute(List<AnchoredRect> items, Rect room);

    protected void Assign(AnchoredRect item, Rect slot) => (moved, item.Slot) = (moved || item.Slot != slot, slot);

    /// <summary>True when some slot changed.</summary>
    internal bool AssignSlots()
    {
        moved = false;
        Distribute(Gather(), Padding.Within(Rect.Area));
        return moved;
    }

    List<AnchoredRect> Gather()
    {
        items.Clear();
        for (int i = 0; i < Transform.Children.Count; i++)
            if (Transform.Children[i].SceneObject is { Active: true } child && child.Find<AnchoredRect>() is { Floats: false } item)
                items.Add(item);
        return items;
    }
}
