using System.Diagnostics.CodeAnalysis;
using PersistentSO;
using Velmora.Offers;
using VelmoraCore.Utils;

namespace Velmora.Skeinwork.Boss;

/// <summary>Everything that makes up one pass through the bosses.</summary>
public sealed class BossTierSystem : DataAsset
{
    public required BossTierData TierData;
    public required BossTierSaveDataPersistentVariable TierSaveData;
    public required BossTierLevelsSaveDataListPersistentVariable LevelsSaveData;
    public required BossLevelsService LevelsService;
    public required OfferPopUpLevelSettingsDataService OfferSettingsService;
    public required ItemGroupRequirementService GroupRequirementService;
    public BossTierSystem? PreviousTierSystem;

    /// <summary>Shared by all tiers: the one whose bosses are offered, and the one whose boss is being played.</summary>
    public required PersistentIntVariable CurrentTierNumber, PlayTierNumber;

    [MemberNotNullWhen(true, nameof(PreviousTierSystem))]
    public bool HasPreviousTier => PreviousTierSystem is not null;

    public int Number => TierData.TierNumber;
    public bool IsCurrentTier => CurrentTierNumber.Value == Number;
    public bool IsPlayTier => PlayTierNumber.Value == Number;
    public bool IsLocked => !TierSaveData.Value.TierUnlocked;

    /// <summary>Whether the player is beyond the main level on which the tier's n-th boss is due.</summary>
    public bool HasPassed(int turn, out int requiredLevel) =>
        OfferSettingsService.IsRequiredLevelPassedForBossLevelNumberWithCustomStartLevel(
            turn, TierSaveData.Value.OfferStartLevelNumber, out requiredLevel, checkIfReached: false);

    /// <summary>A boss no longer holds the player back once it has been faced or its turn has gone by.</summary>
    public bool IsDone(BossTierLevelSaveData entry, int turn) => entry.WasFaced || HasPassed(turn, out _);

    public void Unlock(int offerStartLevel) => TierSaveData.Value = new(offerStartLevel, TierUnlocked: true);
}
