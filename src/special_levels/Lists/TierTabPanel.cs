namespace Velmora.SpecialLevels;

/// <summary>The page of one list: its name, how much of it is won, and the list that has to come first while it is closed.</summary>
public abstract class TierTabPanel : ValueDisplay
{
    /// <summary>The notice that the list is closed. It shows until the list is found to be open.</summary>
    public required SceneObject requirementInfoPanel;

    public readonly SharedVariable<string> TierName = new(""), PreviousTierName = new("");
    public readonly SharedVariable<float> TierCurrentCompleteCount = new(), TierTotalCount = new();

    string tierName = "", previousTierName = "";
    float tierCurrentCompleteCount, tierTotalCount;
    bool didSetupTierState, didSetupPreviousTierState;

    public override int ExecutionOrder => 1;

    protected void ShowTier(string name, int completed, int total)
    {
        (tierName, tierCurrentCompleteCount, tierTotalCount, didSetupTierState) = (name, completed, total, true);
        SyncStateToInstancers();
    }

    protected void ShowPreviousTier(string name)
    {
        (previousTierName, didSetupPreviousTierState) = (name, true);
        SyncStateToInstancers();
    }

    protected override void CopyValues()
    {
        if (didSetupTierState)
            (TierName.Value, TierCurrentCompleteCount.Value, TierTotalCount.Value) = (tierName, tierCurrentCompleteCount, tierTotalCount);
        if (didSetupPreviousTierState) PreviousTierName.Value = previousTierName;
    }
}
