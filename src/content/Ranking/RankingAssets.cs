using Velmora.Ranking;

namespace Skeinwork.Content;

public sealed partial class GameAssets
{
    public RankingAssets Ranking => field ??= new();
}

/// <summary>The leaderboard, and the player's place far below it.</summary>
public sealed class RankingAssets
{
    public const string OwnName = "You";

    public LocalRankingEntryDataSource Table { get; } = new();
    public CountriesData Countries { get; } = new() { countryDataList = [.. Flags.Countries, new(Flags.OwnCode, Flags.Own)] };
    public RanksData Ranks { get; } = new() { rankDataList = [.. Medals.All.Select((medal, i) => new RankData(i + 1, medal))] };

    /// <summary>The player's row as the leaderboard last showed it.</summary>
    public RankingEntryDataPersistentVariable OwnEntry { get; } = new()
    {
        guid = SavedIds.RankingEntry,
        initialValue = new(OwnName, Flags.OwnCode, LeaderboardController.DefaultStartRank, 0),
    };

    public RandomNames Passed { get; } = new()
    {
        names =
        [
            "Ada", "Aiko", "Amara", "Anouk", "Arlo", "Bea", "Cem", "Chiara", "Dara", "Diego", "Emil", "Esra", "Farah", "Finn",
            "Hana", "Hugo", "Ines", "Ivo", "Jae", "Kai", "Lena", "Luca", "Mai", "Marek", "Mila", "Nico", "Noor",
            "Olek", "Pia", "Rui", "Sora", "Theo", "Vera",
        ],
        flags = [.. Flags.Countries.Select(country => country.countryImage!)],
    };

    /// <summary>A score that suits the rank: it grows with each climb, and never passes that of a better row in the table.</summary>
    public float ScoreAt(int rank)
    {
        const float start = LeaderboardController.DefaultStartRank;
        var rows = Table.rankingEntryDatas;
        return rank <= rows.Count ? rows[rank - 1].score + 1 : MathF.Floor(rows[^1].score * Math.Max(start - rank, 0) / start);
    }
}
