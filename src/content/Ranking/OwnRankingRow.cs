using Velmora.Ranking;

namespace Skeinwork.Content;

/// <summary>When the leaderboard opens, rolls the player's row on to the rank that they have climbed to since it was last shown.</summary>
sealed class OwnRankingRow : Component
{
    public required RankingAssets ranking;
    public required RankingEntryAnimator animator;

    protected override void AtEnable() => RunRoutine(CatchUp());

    IEnumerable<Wait> CatchUp()
    {
        var entry = animator.rankingEntry;
        int rank = LeaderboardController.StoredRank(World.Preferences);
        if (rank == entry.Data.rank) yield break;

        entry.Data = entry.Data with { score = ranking.ScoreAt(rank) };
        entry.SetScore(entry.Data);
        var rolling = animator.AnimateIncreaseRank(entry.Data.rank - rank);
        yield return Wait.Until(() => !rolling.IsRunning);
        entry.UpdateUI();
    }
}
