namespace Velmora.Ranking;

public readonly record struct RankData(int rank, Picture? rankImage);

/// <summary>Medals by rank.</summary>
public sealed class RanksData : DataAsset
{
    public List<RankData> rankDataList = [];

    /// <summary>A rank without a medal gives an empty element.</summary>
    public RankData GetRankData(int rank) => rankDataList.Find(medal => medal.rank == rank);
}
