namespace Velmora.Ranking;

/// <summary>Where the leaderboard's rows come from.</summary>
public abstract class RankingEntryDataSource : DataAsset
{
    public abstract int GetItemCount();
    public abstract void SetCell(RankingEntry cell, int index);
}
