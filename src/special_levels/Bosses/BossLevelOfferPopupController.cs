using PersistentSO;
using Velmora.SpecialLevels;
using VelmoraCore.Extensions;
using VelmoraCore.Utils;

namespace Velmora.Skeinwork;

/// <summary>The boss offer without tiers: the bosses in turn, and after them whichever has been offered least.</summary>
public sealed class BossLevelOfferPopupController : Component
{
    public required BossLevelsService bossLevelsService;
    public required SpecialLevelLoader specialLevelLoader;
    public required PersistentIntVariable bossLevelNumber;

    /// <summary>Goes on counting when the bosses come round again.</summary>
    public required SharedVariable<int> displayBossLevelNumber;

    /// <summary>The offer is counted once the player answers it (<see cref="UpdateSaveData"/>): a game closed on it leaves no trace.</summary>
    public void OnShow() => bossLevelNumber.Value = GetOfferedLevelNumberByLevelSystem();

    public void OnApprove() => specialLevelLoader.LoadSceneWithNumber(bossLevelNumber.Value);

    public int GetOfferedLevelNumberByLevelSystem()
    {
        int index = bossLevelsService.GetFlooredBossLevelIndexClosestToLevelNumber();
        displayBossLevelNumber.Value = index + 1;
        var (rows, entries) = (bossLevelsService.Rows, bossLevelsService.BossLevelsSaveData.Value);
        if (index < rows.Count || entries.Count == 0) return rows.AtWrapped(index).LevelNumber;

        var leastOffered = entries.WhereMin(entry => entry.OfferCount);
        return (entries.All(entry => entry.IsCompleted) ? leastOffered.GetRandom() : leastOffered.First()).LevelNumber;
    }

    public void UpdateSaveData() => bossLevelsService.BossLevelsSaveData.Update(new(bossLevelNumber.Value), entry => entry.AfterOffer());
}
