/*
 * Decides how far a challenge list is shown and which wins open the rest. FindHurdle starts from
 * the first unfinished group, gives no hurdle once the shown part reaches the limit, and otherwise
 * stretches that part to the last group with an unlocked challenge.
 */
using Velmora.SpecialLevels;
using VelmoraCore.Utils;

namespace Velmora.Challenges;

/// <summary>Asks for wins in the first groups of a challenge list, but never hides a challenge that has been paid for.</summary>
public sealed class ChallengeItemGroupRequirementController : GroupRequirementController<ChallengeLevelData, ChallengeLevelSaveData>
{
    public ValueReference<int> maxGroupCountToApplyRequirement = 1;
    public required ChallengeLevelSystem challengeLevelSystem;

    protected override ItemGroupRequirementData Requirement => challengeLevelSystem.GroupRequirementService.Data;

    protected override Hurdle? FindHurdle(List<ChallengeLevelData[]> groups, List<ChallengeLevelSaveData> entries)
    {
        if (FirstUnfinished(groups, IsWon) is not { } first) return null;
        // Gives -1 when no group has an unlocked challenge, and the first hurdle then stands
        // unchanged.
        int lastPaid = groups.FindLastIndex(group => group.Any(row => StateOf(row).IsUnlocked()));
        // Groups count from 0, so with a limit of 1 a hurdle remains only while neither index goes
        // beyond group 0.
        if (Math.Max(first.LastShownGroup, lastPaid) >= maxGroupCountToApplyRequirement.Value) return null;
        if (lastPaid <= first.LastShownGroup) return first;

        // Counts every group up to the last paid one: with lastPaid 1 and three rows in each
        // group, the hurdle carries 6 rows and the wins among them.
        var counted = groups.Take(lastPaid + 1).SelectMany(group => group).ToList();
        return new(lastPaid, counted.Count, counted.Count(IsWon));

        ChallengeItemState StateOf(ChallengeLevelData row) => entries.Numbered(row.LevelNumber)?.State ?? ChallengeItemState.Inactive;
        bool IsWon(ChallengeLevelData row) => StateOf(row).IsCompleted();
    }
}
