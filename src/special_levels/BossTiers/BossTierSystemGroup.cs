using PersistentSO;

namespace Velmora.Skeinwork.Boss;

/// <summary>The boss tiers. A saved tier number that none of them has counts as the first.</summary>
public sealed class BossTierSystemGroup : DataAsset
{
    public required List<BossTierSystem> Tiers;
    public required PersistentIntVariable CurrentBossLevelNumber;

    public BossTierSystem CurrentBossTierSystem => Tiers.Find(tier => tier.IsCurrentTier) ?? Tiers[0];
    public BossTierSystem PlayBossTierSystem => Tiers.Find(tier => tier.IsPlayTier) ?? Tiers[0];
    public BossTierSystem LastTier => Tiers.OrderBy(tier => tier.Number).Last();
}
