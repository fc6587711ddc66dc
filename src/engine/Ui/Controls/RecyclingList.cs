namespace Skeinwork.Engine;

/// <summary>What a <see cref="RecyclingList"/> shows.</summary>
public interface IRecyclingSource
{
    int GetItemCount();

    void SetCell(SceneObject cell, int index);
}

/// <summary>Fills a vertical scroll view with rows of one height, building only as many as can be seen at once.</summary>
public sealed class RecyclingList : Component
{
    readonly List<(SceneObject Cell, int Index)> rows = [];

    public required ScrollView View { get; init; }
    public required Template CellTemplate { get; init; }
    public required float CellHeight { get; init; }
    public float Spacing { get; init; }

    public IRecyclingSource? Source
    {
        get;
        set
        {
            field = value;
            Reload();
        }
    }

    float Pitch => CellHeight + Spacing;

    /// <summary>Has the source fill the visible rows again before they are next drawn.</summary>
    public void Reload()
    {
        for (int i = 0; i < rows.Count; i++) rows[i] = (rows[i].Cell, -1);
    }

    protected override void LateInFrame()
    {
        int count = Source?.GetItemCount() ?? 0;
        View.Content.ExtraSize = View.Content.ExtraSize with { Y = count * Pitch + Spacing };
        int needed = Math.Min((int)(View.Rect.Size.Y / Pitch) + 2, count);
        while (rows.Count < needed) rows.Add((CellTemplate.Spawn(View.Content.Transform), -1));

        // An item always lands in the same row object, so scrolling refills only the row that came into view.
        int first = Math.Clamp((int)(View.Offset / Pitch), 0, Math.Max(count - rows.Count, 0));
        for (int index = first; index < first + rows.Count; index++)
        {
            var (cell, shown) = rows[index % rows.Count];
            cell.Active = index < count;
            if (shown == index || index >= count) continue;
            rows[index % rows.Count] = (cell.At(Anchor.Top, 0, CellHeight / 2 - (index + 1) * Pitch), index);
            Source!.SetCell(cell, index);
        }
    }
}
