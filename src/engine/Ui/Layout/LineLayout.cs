namespace Skeinwork.Engine;

/// <summary>A row from left to right, or a column from the top down. Children that stretch along it share the room left over.</summary>
public sealed class LineLayout : Layout
{
    public bool Vertical { get; init; }

    /// <summary>The last child comes first.</summary>
    public bool Reversed { get; init; }

    int Axis => Vertical ? 1 : 0;

    protected override Vector2 Measure(List<AnchoredRect> items)
    {
        float along = Spacing * Math.Max(items.Count - 1, 0), across = 0;
        foreach (var item in items) (along, across) = (along + OwnLength(item, Axis), Math.Max(across, OwnLength(item, 1 - Axis)));
        return Vertical ? new(across, along) : new(along, across);
    }

    protected override void Distribute(List<AnchoredRect> items, Rect room)
    {
        int stretching = 0;
        foreach (var item in items) stretching += item.Stretches(Axis) ? 1 : 0;

        float spare = room.Size[Axis] - Measure(items)[Axis], at = stretching > 0 ? 0 : spare / 2;
        for (int i = 0; i < items.Count; i++)
        {
            var item = items[Reversed ? ^(i + 1) : i];
            float end = at + OwnLength(item, Axis) + (item.Stretches(Axis) ? Math.Max(spare, 0) / stretching : 0);
            Assign(item, Vertical
                ? new(room.Min with { Y = room.Max.Y - end }, room.Max with { Y = room.Max.Y - at })
                : new(room.Min with { X = room.Min.X + at }, room.Max with { X = room.Min.X + end }));
            at = end + Spacing;
        }
    }

    static float OwnLength(AnchoredRect item, int axis) =>
        item.Stretches(axis) ? item.SceneObject.Find<LayoutShare>()?.PreferredSize[axis] ?? 0 : item.ExtraSize[axis];
}
