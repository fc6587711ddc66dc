using PersistentSO;
using Velmora.SpecialLevels;

namespace Velmora.Skeinwork.Boss;

/// <summary>Keeps the tiers' saved entries in step with the boss list, and opens the next tier when one is done.</summary>
public sealed class BossTiersSaveDataSync : Component
{
    public required SharedVariable<bool> bossTiersEnabled;
    public required BossLevelsService bossLevelsService;
    public required BossTierSystemGroup bossTierSystemGroup;
    public required PersistentBoolVariable didInitializeBossTiers, hasCustomFirstTier;
    public required PersistentIntVariable currentTierNumber;
    public required PersistentBoolVariable didUnlockNewTierRecently, allTiersCompleted;

    List<BossTierSystem> Tiers => bossTierSystemGroup.Tiers;

    public void OnBossLevelSaveDataSynced(BossLevelSaveDataSyncedArgs args)
    {
        if (!bossTiersEnabled.Value) return;
        if (!didInitializeBossTiers.Value) InitializeBossTiers(args);
        SyncBossTierSaveDataWithCoreSaveData(args);
        CheckTierCompletion();
    }

    /// <summary>Whatever the player did before there were tiers becomes the first tier.</summary>
    void InitializeBossTiers(BossLevelSaveDataSyncedArgs args)
    {
        currentTierNumber.Reset();
        foreach (var tier in Tiers)
        {
            tier.TierSaveData.Reset();
            tier.LevelsSaveData.Reset();
        }
        Tiers[0].Unlock(Tiers[0].OfferSettingsService.Data.FirstLevel);

        var known = args.PreviousData;
        var added = args.NewData.Where(entry => known.Numbered(entry.LevelNumber) is null);
        var entries = known.OrderBy(entry => entry.LevelNumber).Concat(added.OrderBy(entry => entry.LevelNumber))
            .Select(entry => new BossTierLevelSaveData(entry));

        int last = bossLevelsService.GetFlooredBossLevelIndexClosestToLevelNumber() + 1;
        bool inLoop = known.Count > 0 && known.Count < last;
        World.Log.Message(inLoop
            ? $"{last} is in loop. Making custom first tier."
            : $"{last} is not in loop. No need for custom first tier.");
        hasCustomFirstTier.Value = inLoop;

        // The player has seen numbers beyond the old list, so its last boss takes the latest of them and the rest line up with it.
        if (inLoop) entries = entries.Select((entry, index) => entry with { DisplayLevelNumber = last - known.Count + index + 1 });
        Tiers[0].LevelsSaveData.SetValue(entries);
        didInitializeBossTiers.Value = true;
    }

    void SyncBossTierSaveDataWithCoreSaveData(BossLevelSaveDataSyncedArgs args)
    {
        foreach (var tier in Tiers.SkipWhile(tier => tier.Number < currentTierNumber.Value))
        {
            List<BossTierLevelSaveData> entries = [.. tier.LevelsSaveData.Value];
            foreach (int number in args.NewData.Select(entry => entry.LevelNumber).Where(number => entries.Numbered(number) is null))
                entries.Add(new(number, number >= 2 ? entries.Numbered(number - 1)?.DisplayLevelNumber + 1 : null));
            tier.LevelsSaveData.Value = entries;
        }
    }

    void CheckTierCompletion()
    {
        int previous = currentTierNumber.Value;
        var open = Tiers.OrderBy(tier => tier.Number).FirstOrDefault(tier => !IsFinished(tier));
        allTiersCompleted.Value = open is null;
        if (open?.Number > previous)
        {
            World.Log.Message($"Completed tier {previous} -> {open.Number}");
            didUnlockNewTierRecently.Value = true;
            open.Unlock(open.OfferSettingsService.GetNextPopupLevel());
        }

        // Saved last: had the game been stopped between the two, the tier would be current and locked for good.
        currentTierNumber.Value = (open ?? bossTierSystemGroup.LastTier).Number;
    }

    static bool IsFinished(BossTierSystem tier) =>
        !tier.IsLocked && tier.LevelsSaveData.Value.All(entry => tier.IsDone(entry, entry.LevelNumber));
}
