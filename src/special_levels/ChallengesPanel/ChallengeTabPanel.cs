using Velmora.SpecialLevels;

namespace Velmora.Challenges;

/// <summary>The page of one challenge list, which opens once enough of the list before it is won.</summary>
public sealed class ChallengeTabPanel : TierTabPanel
{
    public required ScrollView scrollRect;
    public required Toggle itemsParentToggle;
    public required ChallengeLevelSystem challengeLevelSystem;
    public readonly SharedVariable<float> PreviousTierRequiredCompleteCount = new(), PreviousTierCurrentCompletedCount = new();
    public readonly SceneEvent OnChallengeActive = new(), OnChallengeInactive = new();

    float previousTierRequiredCompleteCount, previousTierCurrentCompletedCount;

    public ScrollView ScrollRect => scrollRect;
    public Toggle ItemsParentToggle => itemsParentToggle;

    protected override void AtStart()
    {
        SetupTierState();
        challengeLevelSystem.SettingsService.Get(OnGetSettings);
    }

    public void SetupTierState() => ShowTier(
        challengeLevelSystem.ChallengeType.DisplayName, Wins(challengeLevelSystem).Count(), challengeLevelSystem.LevelsService.Rows.Count);

    public void OnGetSettings(ChallengeLevelSettingsData data)
    {
        if (challengeLevelSystem.HasPreviousTier)
        {
            var previous = challengeLevelSystem.PreviousTierSystem;
            int won = Wins(previous).Count(entry => previous.LevelsService.Rows.Numbered(entry.LevelNumber) is not null);
            if (won < data.PreviousTierCompleteCount)
            {
                OnChallengeInactive.Raise();
                (previousTierRequiredCompleteCount, previousTierCurrentCompletedCount) = (data.PreviousTierCompleteCount, won);
                ShowPreviousTier(previous.ChallengeType.DisplayName);
                return;
            }
        }

        requirementInfoPanel.Deactivate();
        OnChallengeActive.Raise();
    }

    protected override void CopyValues()
    {
        base.CopyValues();
        PreviousTierRequiredCompleteCount.Value = previousTierRequiredCompleteCount;
        PreviousTierCurrentCompletedCount.Value = previousTierCurrentCompletedCount;
    }

    static IEnumerable<ChallengeLevelSaveData> Wins(ChallengeLevelSystem list) =>
        list.SaveData.Value.Where(entry => entry.State.IsCompleted());
}
