using PersistentSO;
using Velmora.SpecialLevels;
using VelmoraCore.Extensions;
using VelmoraCore.Utils;

namespace Velmora.Skeinwork.Boss;

/// <summary>The boss offer with tiers: the boss of the current tier whose turn it is.</summary>
public sealed class BossTierLevelOfferPopupController : Component
{
    public required BossTierSystemGroup bossTierSystemGroup;
    public required SpecialLevelLoader specialLevelLoader;
    public required PersistentIntVariable playBossTierNumber, bossLevelNumber;
    public required SharedVariable<int> displayBossLevelNumber;
    public readonly SceneEvent<BossTierSystem> OnShowPopupForTier = new();

    public void OnShow()
    {
        int number = GetOfferedLevelNumberByLevelSystem(out var tier);

        // The tier first, because those who follow the boss number look it up in the play tier.
        playBossTierNumber.Value = tier.Number;
        bossLevelNumber.Value = number;
        var entry = tier.LevelsSaveData.Value.Numbered(number) ?? new(number);
        displayBossLevelNumber.Value = entry.DisplayLevelNumber;
        UpdateSaveData(tier, entry);
        OnShowPopupForTier.Raise(tier);
    }

    public void OnApprove() => specialLevelLoader.LoadSceneWithNumber(bossLevelNumber.Value);

    public int GetOfferedLevelNumberByLevelSystem(out BossTierSystem tier)
    {
        tier = bossTierSystemGroup.CurrentBossTierSystem;
        var (service, start) = (tier.LevelsService, tier.TierSaveData.Value.OfferStartLevelNumber);
        int index = service.GetFlooredBossLevelIndexClosestToLevelNumberWithCustomStartLevel(start);
        if (index < service.Rows.Count) return service.Rows[index].LevelNumber;
        World.Log.Error($"{index} is bigger than {service.Rows.Count}");
        return service.Rows.GetRandom().LevelNumber;
    }

    static void UpdateSaveData(BossTierSystem tier, BossTierLevelSaveData entry)
    {
        tier.LevelsSaveData.Store(entry.Counting(history => history.AfterOffer()));
        var core = tier.LevelsService.BossLevelsSaveData;
        if (core.Value.Numbered(entry.LevelNumber) is { } coreEntry) core.Store(coreEntry.AfterOffer());
    }
}
