/*
 * Serves the leaderboard from a list held in memory. A caller asks for the count, then hands in a
 * row and an index, and the matching entry is pushed into that row and drawn.
 */
namespace Velmora.Ranking;

/// <summary>A leaderboard that never changes.</summary>
public sealed class LocalRankingEntryDataSource : RankingEntryDataSource
{
    /// <summary>
    /// Nothing sorts this list: its order is the display order, and the rank is stored apart from
    /// it. Index 0 holds rank 1, so a new entry needs both its place and the ranks after it kept in
    /// step.
    /// </summary>
    public List<RankingEntryData> rankingEntryDatas =
    [
        new("Defne", "TR", 1, 11234), new("Emre", "TR", 2, 10325), new("Poppy", "UK", 3, 9437),
        new("Jonas", "DE", 4, 7643), new("Margaux", "FR", 5, 6721), new("Lucia", "ES", 6, 5839),
        new("Matteo", "IT", 7, 5182), new("Haruka", "JP", 8, 4768), new("Minjun", "KR", 9, 4403),
        new("Zofia", "PL", 10, 4102), new("Sanne", "NL", 11, 3844), new("Tiago", "PT", 12, 3620),
        new("Irina", "RU", 13, 3424), new("Elsa", "SE", 14, 3250), new("Niran", "TH", 15, 3096),
        new("Selin", "TR", 16, 2960), new("Yuting", "TW", 17, 2831), new("Oksana", "UA", 18, 2708),
        new("Linh", "VN", 19, 2591), new("Reto", "CH", 20, 2480), new("Eleni", "GR", 21, 2373),
        new("Putri", "ID", 22, 2271), new("Andrei", "RO", 23, 2173), new("Nils", "SE", 24, 2079),
        new("Bram", "NL", 25, 1969), new("Pavel", "RU", 26, 1902), new("Greta", "DE", 27, 1820),
        new("Alvaro", "ES", 28, 1741), new("Camille", "FR", 29, 1666), new("Kuba", "PL", 30, 1594),
    ];

    public override int GetItemCount() => rankingEntryDatas.Count;

    public override void SetCell(RankingEntry cell, int index)
    {
        // The data goes in first because UpdateUI reads it back from the row.
        cell.UpdateData(rankingEntryDatas[index], index);
        cell.UpdateUI();
    }
}
