/*
 * Defines the value that a leaderboard row displays, and a persistent variable type that can hold
 * one.
 */
using PersistentSO;

namespace Velmora.Ranking;

/// <summary>One line of the leaderboard.</summary>
public record struct RankingEntryData(string name, string countryCode, int rank, float score)
{
    /// <summary>
    /// Fields declared under the parameters' names take the place of the properties a record would
    /// generate.
    /// </summary>
    public string name = name;
    public string countryCode = countryCode;
    public int rank = rank;
    public float score = score;
}

public sealed class RankingEntryDataPersistentVariable : PersistentVariable<RankingEntryData>;
