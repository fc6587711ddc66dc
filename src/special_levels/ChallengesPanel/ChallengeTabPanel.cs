/*
 * Shows the progress of one challenge list and decides whether it is open. AtStart fills in the
 * wins and the number of rows, then asks for the settings. OnGetSettings raises OnChallengeActive,
 * or OnChallengeInactive together with the figures of the previous list, which CopyValues carries
 * from the private fields to the shared variables.
 */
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
        challengeLevelSystem.ChallengeType.DisplayName,
        challengeLevelSystem.SaveData.Value.Count(entry => entry.State.IsCompleted()),
        challengeLevelSystem.LevelsService.Rows.Count);

    public void OnGetSettings(ChallengeLevelSettingsData data)
    {
        // Judges by the settings just delivered. A list with no previous one is open at once; with
        // 10 wins required, 9 keep the page closed and 10 open it.
        if (challengeLevelSystem.PreviousTierSystem is { } previous && !challengeLevelSystem.IsOpenUnder(data))
        {
            OnChallengeInactive.Raise();
            // Both figures are set before ShowPreviousTier, so a copy made from then on carries
            // the new ones.
            previousTierRequiredCompleteCount = data.PreviousTierCompleteCount;
            previousTierCurrentCompletedCount = challengeLevelSystem.WinsInPreviousTier;
            ShowPreviousTier(previous.ChallengeType.DisplayName);
            return;
        }

        requirementInfoPanel.Deactivate();
        // The settings have arrived by now, and a listener that builds the items needs them to
        // work out each required level.
        OnChallengeActive.Raise();
    }

    protected override void CopyValues()
    {
        base.CopyValues();
        PreviousTierRequiredCompleteCount.Value = previousTierRequiredCompleteCount;
        PreviousTierCurrentCompletedCount.Value = previousTierCurrentCompletedCount;
    }
}
