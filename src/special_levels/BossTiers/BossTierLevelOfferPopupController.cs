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

    (BossTierSystem Tier, int Number)? shown;

    /// <summary>The offer is counted once the player answers it (<see cref="UpdateSaveData"/>): a game closed on it leaves no trace.</summary>
    public void OnShow()
    {
        int number = GetOfferedLevelNumberByLevelSystem(out var tier);

        // The tier first, because those who follow the boss number look it up in the play tier.
        playBossTierNumber.Value = tier.Number;
        bossLevelNumber.Value = number;
        displayBossLevelNumber.Value = (tier.LevelsSaveData.Value.Numbered(number) ?? new(number)).DisplayLevelNumber;
        shown = (tier, number);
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

    /// <summary>Counts the offer last shown, once.</summary>
    public void UpdateSaveData()
    {
        if (shown is not { } offer) return;
        var (tier, number) = offer;
        shown = null;
        var entry = tier.LevelsSaveData.Value.Numbered(number) ?? new(number);
        tier.LevelsSaveData.Store(entry.Counting(history => history.AfterOffer()));
        var core = tier.LevelsService.BossLevelsSaveData;
        if (core.Value.Numbered(entry.LevelNumber) is { } coreEntry) core.Store(coreEntry.AfterOffer());
    }
}
