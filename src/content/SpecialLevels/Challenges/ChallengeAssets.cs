/*
 * Holds what the challenges need across scenes: three lists, their schedules, levels and prices,
 * the reminder, and the saved values. The constructor builds the lists from Tuning and the boards,
 * and pairs each set of built-in data with a remote text that can be supplied under its own name.
 * The lists share one level number and one group requirement. The home menu is reached through
 * ReturnToPage, which leaves a flag for it to open at the remembered place.
 */
using PersistentSO;
using Velmora.Challenges;
using Velmora.HomeMenu;
using Velmora.ResourceSystem;
using VelmoraCore.Utils;
using Guid = PersistentSO.Guid;

namespace Skeinwork.Content;

public sealed partial class GameAssets
{
    /// <summary>
    /// Built on first use and kept, so that every scene works with the same variables and lists.
    /// </summary>
    public ChallengeAssets Challenges => field ??= new(this);
}

/// <summary>The lists of challenges, their schedules and prices, and what is saved of them.</summary>
public sealed class ChallengeAssets
{
    readonly GameAssets assets;
    /// <summary>
    /// Collects a variable for each remote text as the constructor asks for it, eight in all: the
    /// group requirement, the reminder, and a schedule and a set of levels for each of the three
    /// lists.
    /// </summary>
    readonly RemoteRecords remote = new();

    /// <summary>
    /// The order matters. Property initialisers have run by now, so Group and LevelNumber exist.
    /// The group requirement must be set before the lists, as each of them stores it, and the
    /// reminder comes last because it reads the first list.
    /// </summary>
    public ChallengeAssets(GameAssets assets)
    {
        this.assets = assets;
        GroupRequirement = SpecialLevelParts.GroupRequirement(remote.Add("challengeGroupRequirement"), Tuning.ChallengesPerGroup);
        // A list gets its number from its place among these calls, so swapping two of them would
        // attach saved progress to the wrong list.
        AddList(SavedIds.Challenges1);
        AddList(SavedIds.Challenges2);
        AddList(SavedIds.Challenges3);
        Reminder = new()
        {
            initialData = new() { Enabled = true, Settings = [.. Tuning.ChallengeReminders.Select(ReminderRange)] },
            plainDataProvider = new ChallengeReminderSettingsRemoteConfigDataProvider
            {
                remoteConfigStringVariable = remote.Add("challengeReminder"),
            },
            levelSystem = assets.Flow.Levels,
            nextPopupLevel = new() { guid = SavedIds.ChallengeNextReminder },
            originSystem = Lists[0],
        };
    }

    public SharedConstant<string> LevelType { get; } = new("challenge");
    public IEnumerable<SharedVariable> Remote => remote.Variables;

    public ChallengeLevelSystemsGroup Group { get; } = new() { List = [] };
    /// <summary>
    /// This is the group's own list, so what AddList puts in here is what users of Group see.
    /// </summary>
    public List<ChallengeLevelSystem> Lists => Group.List;
    public ItemGroupRequirementService GroupRequirement { get; }
    public ChallengeReminderSettingsService Reminder { get; }

    /// <summary>The challenge that a list's scene builds.</summary>
    public PersistentIntVariable LevelNumber { get; } = new() { guid = SavedIds.ChallengeLevelNumber, initialValue = 1 };

    /// <summary>Where on the page the player last tapped a challenge.</summary>
    public ChallengesPanelSaveDataPersistentVariable Place { get; } = new() { guid = SavedIds.ChallengePlace };

    /// <summary>Makes the home menu open at that place, once.</summary>
    public PersistentBoolVariable IsReturning { get; } = new() { guid = SavedIds.ChallengeReturn };

    public AlertChannel Alert { get; } = new() { guid = SavedIds.ChallengeAlert };

    /// <summary>Goes home, to the remembered place on the challenges page.</summary>
    internal void ReturnToPage()
    {
        // In this order, so that a disk that refuses the flag does not shut the player in.
        assets.Flow.Loader.LoadHome(delayed: true);
        IsReturning.Value = true;
    }

    /// <summary>The price of one try. Whatever starts a challenge is bound to the success of one of these.</summary>
    internal ResourceSpendBehaviour HeartPrice(ValueReference<float> hearts) =>
        new() { resourceChannel = assets.Economy.Hearts, spendAmount = hearts, info = new("play_challenge") };

    static ChallengeReminderSettingsData ReminderRange((int From, int To, int Interval) range) =>
        new() { LevelStart = range.From, LevelEnd = range.To, Interval = range.Interval };

    void AddList(Guid savedId)
    {
        // Counts the lists made so far: the first call finds none and becomes list 1, which reads
        // index 0 of the names and schedules.
        int list = Lists.Count + 1;
        // The new list is put together before Add runs, so LastOrDefault still gives the one
        // before it. For list 1 that is null, which means no earlier list stands in its way.
        Lists.Add(new()
        {
            ChallengeType = new()
            {
                Id = new($"challenge{list}"),
                DisplayName = BoardAssets.ChallengeNames[list - 1],
                Scene = SceneList.Challenge(list),
            },
            LevelsService = Levels(list),
            SettingsService = Schedule(list),
            SaveData = new() { guid = savedId, currentChallengeLevelNumber = LevelNumber },
            GroupRequirementService = GroupRequirement,
            PreviousTierSystem = Lists.LastOrDefault(),
        });
    }

    /// <summary>
    /// The built-in values come from Tuning, and the provider reads the remote text named after the
    /// list, such as challengeSchedule2. Previous wins count challenges beaten in the list before
    /// this one.
    /// </summary>
    ChallengeLevelSettingsService Schedule(int list)
    {
        var (firstLevel, interval, previousWins) = Tuning.ChallengeSchedules[list - 1];
        var text = remote.Add($"challengeSchedule{list}");
        return new()
        {
            initialData = new() { FirstLevel = firstLevel, Interval = interval, PreviousTierCompleteCount = previousWins },
            plainDataProvider = new ChallengeLevelSettingsRemoteConfigProvider { remoteConfigStringVariable = text },
            levelSystem = assets.Flow.Levels,
        };
    }

    /// <summary>
    /// Rows and boards are both made from the same run of numbers, starting at 1, so challenge 5 is
    /// at index 4 in both. Changing one without the other would pair a price with the wrong board.
    /// </summary>
    ChallengeLevelsService Levels(int list)
    {
        var numbers = Enumerable.Range(1, BoardAssets.ChallengesPerList);
        var text = remote.Add($"challengeLevels{list}");
        return new()
        {
            initialData = new() { Levels = [.. numbers.Select(number => Row(list, number))] },
            plainDataProvider = new ChallengeLevelsRemoteConfigProvider { remoteConfigStringVariable = text },
            levels = [.. numbers.Select(number => assets.Boards.Challenge(list, number))],
            CurrentChallengeLevelNumber = LevelNumber,
        };
    }

    /// <summary>
    /// The move count is taken from the board's own limits and not from Tuning, so the two cannot
    /// drift apart. The unlock price and the reward depend on list and number, the play price on
    /// the number alone, and the golden reward on the list alone.
    /// </summary>
    ChallengeLevelData Row(int list, int number) => new()
    {
        LevelNumber = number,
        UnlockCost = Tuning.ChallengeUnlockCost(list, number),
        PlayCost = Tuning.ChallengePlayCost(number),
        Reward = Tuning.ChallengeReward(list, number),
        MoveCount = assets.Boards.ChallengeLimits(list, number).MoveCount,
        RWMinMoveCount = Tuning.ChallengeFewMoves,
        RWMaxMoveCount = Tuning.ChallengeManyMoves,
        GoldenRopeReward = Tuning.ChallengeGoldenReward(list),
    };
}
