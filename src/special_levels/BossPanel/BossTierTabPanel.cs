using Velmora.SpecialLevels;

namespace Velmora.Skeinwork.Boss;

/// <summary>The page of one boss tier, closed until the tier before it is done.</summary>
public sealed class BossTierTabPanel : TierTabPanel
{
    public required BossTierSystem bossTierSystem;
    public readonly SceneEvent OnTierActive = new(), OnTierInactive = new();

    protected override void AtStart()
    {
        var tier = bossTierSystem;
        // Only wins count here, while failed or skipped bosses also help finish a tier, so a
        // finished tier can show fewer than its total.
        ShowTier(tier.TierData.DisplayName, tier.LevelsSaveData.Value.Count(entry => entry.IsCompleted), tier.LevelsService.Rows.Count);
        // The current tier's page opens whatever its saved lock says, and a locked tier without a
        // predecessor has no name to show.
        if (!tier.IsCurrentTier && tier.IsLocked && tier.HasPreviousTier)
        {
            OnTierInactive.Raise();
            ShowPreviousTier(tier.PreviousTierSystem.TierData.DisplayName);
        }
        else
        {
            requirementInfoPanel.Deactivate();
            OnTierActive.Raise();
        }
    }
}
