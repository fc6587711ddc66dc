using System.Globalization;

namespace Velmora.Ranking;

/// <summary>Rolls a row's rank to a better one.</summary>
public sealed class RankingEntryAnimator : Component
{
    public required RankingEntry rankingEntry;
    public float increaseRankDuration = 0.5f;
    public Ease increaseRankEase = Ease.InOutQuad;
    public float increaseRankScale = 1.2f, increaseRankScaleDuration = 0.5f;
    public Ease increaseRankScaleEase = Ease.OutBack;

    /// <summary>Carries the new rank.</summary>
    public readonly SceneEvent<int> OnIncreaseRankAmount = new();

    /// <summary>Takes the new rank at once and starts the motion; the routine that it answers ends with the motion.</summary>
    public Routine AnimateIncreaseRank(int amount) => RunRoutine(IncreaseRank(amount));

    IEnumerable<Wait> IncreaseRank(int amount)
    {
        int rank = Math.Max(rankingEntry.Data.rank - amount, 1);
        rankingEntry.UpdateData(rankingEntry.Data with { rank = rank }, rankingEntry.Index);
        OnIncreaseRankAmount.Raise(rank);

        var label = rankingEntry.rankText.Label;
        var motion = new TweenSequence()
            .Then(label.Transform.TweenScale(increaseRankScale, increaseRankScaleDuration).Eased(increaseRankScaleEase))
            .Then(label.TweenDigits(rank.ToString(CultureInfo.InvariantCulture), increaseRankDuration).Eased(increaseRankEase))
            .Then(label.Transform.TweenScale(1, increaseRankScaleDuration).Eased(increaseRankScaleEase))
            .TiedTo(SceneObject);
        yield return Wait.Until(() => !motion.IsRunning);
    }
}
