namespace Velmora.Skeinwork.Boss;

/// <summary>Ends the boss offers once the last boss of the last tier is behind the player. Without tiers they never end.</summary>
public sealed class BossOfferPopupCondition : Condition
{
    public required SharedVariable<bool> bossTiersEnabled;
    public required BossTierSystemGroup bossTierSystemGroup;

    public override bool Call()
    {
        if (!bossTiersEnabled.Value || bossTierSystemGroup.Tiers.Exists(tier => tier.IsLocked)) return true;
        var last = bossTierSystemGroup.LastTier;
        return last.LevelsSaveData.Value.MaxBy(entry => entry.LevelNumber) is { } final && !last.IsDone(final, final.DisplayLevelNumber);
    }
}
