using VelmoraCore.Utils;

namespace Velmora.SpecialLevels;

/// <summary>Keeps the later levels of a list out of sight until the player has dealt with an earlier group of them.</summary>
public abstract class GroupRequirementController<TRow, TEntry> : ValueDisplay
{
    public readonly SharedVariable<float> CurrentTierRequiredCompleteCount = new(), CurrentTierCurrentCompletedCount = new();
    public readonly SharedVariable<float> CurrentTierRemainingCompletedCount = new();
    public readonly SceneEvent OnRequirementActive = new(), OnRequirementInactive = new();

    float currentTierRequiredCompleteCount, currentTierCurrentCompletedCount, currentTierRemainingCompletedCount;
    bool didSetupState;

    protected abstract ItemGroupRequirementData Requirement { get; }

    /// <summary>The rows to show.</summary>
    public List<TRow> CheckRequirementAndFilterItems(List<TRow> levelDataList, List<TEntry> levelsSaveData)
    {
        List<TRow[]> groups = Requirement.Enabled ? [.. levelDataList.Chunk(Requirement.GroupPerItem)] : [];
        if (FindHurdle(groups, levelsSaveData) is not { } hurdle)
        {
            OnRequirementInactive.Raise();
            return levelDataList;
        }

        (currentTierRequiredCompleteCount, currentTierCurrentCompletedCount) = (hurdle.Required, hurdle.Done);
        currentTierRemainingCompletedCount = hurdle.Required - hurdle.Done;
        didSetupState = true;
        SyncStateToInstancers();
        OnRequirementActive.Raise();
        return [.. groups.Take(hurdle.LastShownGroup + 1).SelectMany(group => group)];
    }

    protected abstract Hurdle? FindHurdle(List<TRow[]> groups, List<TEntry> entries);

    /// <summary>The first group with a row that is not done. The last group hides nothing, so it is never the one.</summary>
    protected static Hurdle? FirstUnfinished(List<TRow[]> groups, Func<TRow, bool> isDone)
    {
        int index = groups.FindIndex(group => !group.All(isDone));
        return index < 0 || index == groups.Count - 1 ? null : new(index, groups[index].Length, groups[index].Count(isDone));
    }

    protected override void CopyValues()
    {
        if (!didSetupState) return;
        CurrentTierRequiredCompleteCount.Value = currentTierRequiredCompleteCount;
        CurrentTierCurrentCompletedCount.Value = currentTierCurrentCompletedCount;
        CurrentTierRemainingCompletedCount.Value = currentTierRemainingCompletedCount;
    }

    /// <summary>What stands between the player and the rest of the list.</summary>
    protected readonly record struct Hurdle(int LastShownGroup, int Required, int Done);
}
