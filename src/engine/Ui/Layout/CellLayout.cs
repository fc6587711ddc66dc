namespace Skeinwork.Engine;

/// <summary>A grid of equal cells, filled in reading order from the top and centred across.</summary>
public sealed class CellLayout : Layout
{
    public int Columns { get; set => field = Math.Max(value, 1); } = 1;
    public Vector2 CellSize { get; set; } = new(100);

    Vector2 Pitch => CellSize + new Vector2(Spacing);

    protected override Vector2 Measure(List<AnchoredRect> items) =>
        Vector2.Max(new Vector2(Columns, (items.Count + Columns - 1) / Columns) * Pitch - new Vector2(Spacing), Vector2.Zero);

    protected override void Distribute(List<AnchoredRect> items, Rect room)
    {
        var first = new Vector2(room.Center.X - (Columns - 1) * Pitch.X / 2, room.Max.Y - CellSize.Y / 2);
        for (int i = 0; i < items.Count; i++)
            Assign(items[i], Engine.Rect.Around(first + new Vector2(i % Columns, -(i / Columns)) * Pitch, CellSize));
    }
}
