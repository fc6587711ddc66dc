using Velmora.DataServices;
using Velmora.Skeinwork;
using Velmora.Skeinwork.Boss;

namespace Skeinwork.Content;

/// <summary>
/// Brings the saved bosses and tiers up to date with the main level. It runs wherever a boss may be offered, so that the tiers
/// also advance for a player who never goes home.
/// </summary>
static class BossProgress
{
    public static SceneObject Build(BossAssets boss)
    {
        var tiers = new BossTiersSaveDataSync
        {
            bossTiersEnabled = boss.TiersEnabled,
            bossLevelsService = boss.Core,
            bossTierSystemGroup = boss.Group,
            didInitializeBossTiers = boss.TiersSetUp,
            hasCustomFirstTier = boss.HasCustomFirstTier,
            currentTierNumber = boss.CurrentTier,
            didUnlockNewTierRecently = boss.TierIsNew,
            allTiersCompleted = boss.AllTiersCompleted,
        };
        return new("Boss progress")
        {
            new DataServicesSetup
            {
                dataServices = [boss.Schedule, boss.GroupRequirement, .. boss.Group.Tiers.Skip(1).Select(tier => tier.LevelsService)],
                getOnCreation = true,
            },
            new BossLevelSaveDataServiceSync
            {
                bossLevelsService = boss.Core,
                OnSaveDataSynced = { tiers.OnBossLevelSaveDataSynced, _ => UpdateBadge(boss) },
            },
            tiers,
        };
    }

    /// <summary>Counts the bosses that can be played from the bosses page.</summary>
    static void UpdateBadge(BossAssets boss)
    {
        int waiting = boss.Group.Tiers.Where(tier => !tier.IsLocked).Sum(tier => tier.LevelsSaveData.Value.Count(entry =>
            !entry.IsCompleted && tier.IsDone(entry, entry.DisplayLevelNumber)
            && tier.LevelsService.Rows.Exists(row => row.LevelNumber == entry.LevelNumber)));
        boss.Alert.Value = new(waiting > 0, $"{waiting}");
    }
}
