namespace Velmora.Ranking;

/// <summary>Feeds the scrolling list, and ends it with blank rows so that the last real one can scroll well into view.</summary>
public sealed class RankingPanel : Component, IRecyclingSource
{
    public required RecyclingList scrollRect;
    public required RankingEntryDataSource rankingEntryDataSource;
    public int BottomPaddingEntryCount = 3;

    public int GetItemCount() => rankingEntryDataSource.GetItemCount() + BottomPaddingEntryCount;

    public void SetCell(SceneObject cell, int index)
    {
        var entry = cell.Get<RankingEntry>();
        if (index >= rankingEntryDataSource.GetItemCount())
        {
            entry.Hide();
            return;
        }
        entry.Show();
        rankingEntryDataSource.SetCell(entry, index);
    }

    protected override void AtCreation() => scrollRect.Source = this;
}
