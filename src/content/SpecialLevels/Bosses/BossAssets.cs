/*
 * Gathers the state and services of boss levels and wires them together. The constructor makes the
 * tier group, the offer schedule and the group requirement, then adds three tiers that share them;
 * AddTier has Levels make each tier's list of bosses, and Row fills in one boss from its board's
 * limits and the tuning. Saved variables are known by their guid, and remote ones are collected as
 * they are made, for Remote to list. Reporter builds the scene object that feeds analytics from
 * the same variables.
 */
using PersistentSO;
using Velmora.Analytics;
using Velmora.HomeMenu;
using Velmora.Offers;
using Velmora.Skeinwork;
using Velmora.Skeinwork.Boss;
using VelmoraCore.Utils;
using Guid = PersistentSO.Guid;

namespace Skeinwork.Content;

public sealed partial class GameAssets
{
    /// <summary>
    /// Made on first use and then kept. The constructor reads Offers, Flow and Boards, so none of
    /// these may ask for Boss while it is being made itself, or the two would call each other
    /// without end.
    /// </summary>
    public BossAssets Boss => field ??= new(this);
}

/// <summary>Boss levels, which are played beside the main progression: their schedule, their tiers and what is saved of them.</summary>
public sealed class BossAssets
{
    readonly GameAssets assets;
    readonly RemoteRecords remote = new();

    public BossAssets(GameAssets assets)
    {
        this.assets = assets;
        // The property initialisers below have already run, so LevelNumber exists here. The list
        // of tiers starts empty and is filled by AddTier.
        Group = new() { Tiers = [], CurrentBossLevelNumber = LevelNumber };
        AnyLeft = new BossOfferPopupCondition { bossTiersEnabled = TiersEnabled, bossTierSystemGroup = Group };
        // HasTierBegun is handed over as a method, to be asked later. It reads the current tier,
        // and there is none until the calls to AddTier below.
        Schedule = assets.Offers.Schedule(
            remote.Add("bossOffer"), Tuning.FirstBossLevel, Tuning.BossInterval, AnyLeft, Condition.From(HasTierBegun));
        Schedule.needsInterval = true;
        GroupRequirement = SpecialLevelParts.GroupRequirement(remote.Add("bossGroupRequirement"), Tuning.BossesPerGroup);

        // These come last because each tier takes Schedule and GroupRequirement as they stand.
        // Their order sets the tier numbers and which tier follows which, so a new one belongs at
        // the end, with an entry of its own in BossLook.Tiers.
        AddTier("bossLevels", SavedIds.BossTier1, SavedIds.BossTier1Levels);
        AddTier("bossLevelsTier2", SavedIds.BossTier2, SavedIds.BossTier2Levels);
        AddTier("bossLevelsTier3", SavedIds.BossTier3, SavedIds.BossTier3Levels);
    }

    public SharedConstant<string> LevelType { get; } = new("boss");
    public SharedVariable<bool> TiersEnabled { get; } = new(true) { Name = "bossTiersEnabled" };
    /// <summary>
    /// TiersEnabled carries its own name and is not made by the remote records, so it has to be
    /// listed by hand.
    /// </summary>
    public IEnumerable<SharedVariable> Remote => [TiersEnabled, .. remote.Variables];

    /// <summary>All tiers keep to this one schedule, each counting from the level on which it began.</summary>
    public OfferPopUpLevelSettingsDataService Schedule { get; }

    public Condition AnyLeft { get; }
    public ItemGroupRequirementService GroupRequirement { get; }
    public BossTierSystemGroup Group { get; }

    /// <summary>The first tier's list, which is also the one that is played without tiers.</summary>
    public BossLevelsService Core => Group.Tiers[0].LevelsService;

    /// <summary>The boss level that the boss scene builds.</summary>
    public PersistentIntVariable LevelNumber { get; } = new() { guid = SavedIds.BossLevelNumber, initialValue = 1 };

    /// <summary>What the player knows that boss as.</summary>
    public SharedVariable<int> DisplayNumber { get; } = new(1);

    /// <summary>
    /// One history for all tiers: each tier's service is given this same variable, and the same
    /// LevelNumber.
    /// </summary>
    public BossLevelsSaveDataListPersistentVariable History { get; } = new() { guid = SavedIds.BossHistory };
    /// <summary>
    /// Tiers count from 1, as in AddTier, so the first value must be 1 and not 0.
    /// </summary>
    public PersistentIntVariable CurrentTier { get; } = new() { guid = SavedIds.BossCurrentTier, initialValue = 1 };
    public PersistentIntVariable PlayTier { get; } = new() { guid = SavedIds.BossPlayTier, initialValue = 1 };
    public PersistentBoolVariable TiersSetUp { get; } = new() { guid = SavedIds.BossTiersSetUp };
    public PersistentBoolVariable HasCustomFirstTier { get; } = new() { guid = SavedIds.BossCustomFirstTier };
    public PersistentBoolVariable TierIsNew { get; } = new() { guid = SavedIds.BossTierIsNew };
    public PersistentBoolVariable AllTiersCompleted { get; } = new() { guid = SavedIds.BossTiersCompleted };
    public AlertChannel Alert { get; } = new() { guid = SavedIds.BossAlert };

    /// <summary>An object that reports the current boss to analytics, under its tier's name if there are tiers.</summary>
    internal SceneObject Reporter(out BossLevelsEventsSender sender)
    {
        // The sender is given the variables themselves and not their present values, so it can
        // follow the boss number, moves and time as they change.
        sender = new()
        {
            eventSender = assets.Analytics.Sender,
            currentBossLevelNumber = LevelNumber,
            totalMoveCount = assets.Puzzle.MovesMade,
            playTime = assets.Puzzle.SecondsPlayed,
        };
        // Passes the tier's name on to the sender, which must therefore be made first. The name
        // follows the tier being played, not CurrentTier.
        var names = new BossTierLevelNameListener
        {
            bossTiersEnabled = TiersEnabled,
            currentTierNumber = PlayTier,
            triggerOnCreation = true,
            OnBossLevelTypeNameChanged = { sender.SetBossLevelTypeName },
        };
        return new("Boss reports") { sender, names };
    }

    /// <summary>A tier that is unlocked on a scheduled level begins on the next one; its first boss must not be offered on both.</summary>
    bool HasTierBegun() => !TiersEnabled.Value
        || assets.Flow.Levels.CurrentLevelNumber >= Group.CurrentBossTierSystem.TierSaveData.Value.OfferStartLevelNumber;

    void AddTier(string remoteKey, Guid stateId, Guid levelsId)
    {
        // Counted before the tier is added, so the first call gives 1 and the third gives 3, which
        // reads BossLook.Tiers[2].
        int tier = Group.Tiers.Count + 1;
        // The whole tier is built before Add puts it in the list, so LastOrDefault finds the tier
        // before it, or null for the first.
        Group.Tiers.Add(new()
        {
            TierData = BossLook.Tiers[tier - 1].AsTier(tier),
            TierSaveData = new() { guid = stateId },
            LevelsSaveData = new() { guid = levelsId },
            LevelsService = Levels(tier, remoteKey),
            OfferSettingsService = Schedule,
            GroupRequirementService = GroupRequirement,
            PreviousTierSystem = Group.Tiers.LastOrDefault(),
            CurrentTierNumber = CurrentTier,
            PlayTierNumber = PlayTier,
        });
    }

    BossLevelsService Levels(int tier, string remoteKey)
    {
        // Both lists below are made from these numbers, so a row and a board at the same index
        // belong to the same boss: index 0 holds boss 1. Keep the two in step.
        var numbers = Enumerable.Range(1, BoardAssets.BossesPerTier);
        return new()
        {
            initialData = new() { Levels = [.. numbers.Select(number => Row(tier, number))] },
            plainDataProvider = new BossLevelsRemoteConfigProvider { remoteConfigStringVariable = remote.Add(remoteKey) },
            levels = [.. numbers.Select(number => assets.Boards.Boss(tier, number))],
            LevelSystem = assets.Flow.Levels,
            BossSettingsService = Schedule,
            BossLevelsSaveData = History,
            CurrentBossLevelNumber = LevelNumber,
        };
    }

    /// <summary>
    /// The move and time limits come from the board itself, so they follow a change to it. The
    /// reward depends on tier and number, the golden reward on the tier alone, and the extra
    /// seconds are the same for every boss.
    /// </summary>
    BossLevelData Row(int tier, int number)
    {
        var limits = assets.Boards.BossLimits(tier, number);
        return new()
        {
            LevelNumber = number,
            Reward = Tuning.BossReward(tier, number),
            MoveCount = limits.MoveCount,
            Time = limits.TimeLimit,
            RWTime = Tuning.BossExtraSeconds,
            GoldenRopeReward = Tuning.BossGoldenReward(tier),
        };
    }
}
