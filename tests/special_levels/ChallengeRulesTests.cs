/*
 * Checks the rules of a challenge list through ChallengeRig: when challenges come due, how results
 * are saved, which rows are held back, and what the badge, the reminder and the suggestion say. A
 * test sets the saved states as a string of letters, adds the one component it is about, triggers
 * it and compares the states or its outputs. Challenge n is due from main level 10 + 5 * (n - 1),
 * a schedule set in the rig that several expected values rest on.
 */
using Velmora.Challenges;
using Velmora.HomeMenu;

namespace Skeinwork.Tests.SpecialLevelsTests;

/// <summary>The rules of a challenge list, apart from its screens.</summary>
public sealed class ChallengeRulesTests
{
    /// <summary>
    /// The four challenges fall due at levels 10, 15, 20 and 25, so level 20 locks three and leaves
    /// the fourth inactive. Missing entries are filled in: "BI" grows to four letters and keeps its
    /// B. At level 1 nothing is due, yet U, F and L stay as saved.
    /// </summary>
    [Theory]
    [InlineData(9, "", "IIII")]
    [InlineData(20, "", "LLLI")]
    [InlineData(20, "BI", "BLLI")]
    [InlineData(1, "UFL", "UFLI")]
    public void Challenges_come_due_with_the_main_level_and_never_go_back(int level, string saved, string synced)
    {
        using var rig = new ChallengeRig(level, rows: 4) { States = saved };
        rig.Sync();
        Assert.Equal(synced, rig.States);
    }

    /// <summary>
    /// The result belongs to challenge 1, the rig's starting number, with 3 moves left. A loss
    /// after a win changes neither the state nor the moves, hence the 0. An empty save gets its
    /// entry from the result.
    /// </summary>
    [Theory]
    [InlineData("U", false, "F", 3)]
    [InlineData("F", true, "B", 3)]
    [InlineData("B", false, "B", 0)]
    [InlineData("B", true, "B", 3)]
    [InlineData("", false, "F", 3)]
    public void A_result_is_saved_but_never_takes_a_win_away(string before, bool won, string after, int movesLeft)
    {
        using var rig = new ChallengeRig { States = before };
        var results = rig.Add(new ChallengeLevelSaveDataUpdater
        {
            challengeLevelSystem = rig.List,
            currentChallengeLevelNumber = rig.Number,
            currentMoveCount = new(3),
        });
        if (won) results.OnLevelWonUpdateSaveData();
        else results.OnLevelFailedUpdateSaveData();
        Assert.Equal((after, movesLeft), (rig.States, rig.List.SaveData.Value[0].BestMovesLeft));
    }

    [Fact]
    public void A_replay_replaces_the_moves_left_even_with_fewer()
    {
        using var rig = new ChallengeRig { States = "U" };
        var results = rig.Add(new ChallengeLevelSaveDataUpdater
        {
            challengeLevelSystem = rig.List,
            currentChallengeLevelNumber = rig.Number,
            currentMoveCount = new(3),
        });
        results.OnLevelWonUpdateSaveData();
        results.currentMoveCount.Value = 1;
        // The second win has 1 move left against 3 before, and the latest value is the one kept,
        // not the higher.
        results.OnLevelWonUpdateSaveData();
        Assert.Equal(1, rig.List.SaveData.Value[0].BestMovesLeft);
    }

    [Fact]
    public void Rows_are_paired_with_saved_entries_by_number()
    {
        using var rig = new ChallengeRig(rows: 3) { States = "BFLU" };
        // Reversed, the entries read ULFB. Pairing by position would give the three rows ULF,
        // while pairing by number gives BFL and leaves out entry 4, which has no row.
        rig.List.SaveData.Value = [.. rig.List.SaveData.Value.OrderByDescending(entry => entry.LevelNumber)];
        Assert.Equal("BFL", string.Concat(rig.ListItems().Items.Select(item => $"{item.CurrentState}"[0])));
    }

    [Fact]
    public void The_badge_follows_the_challenges_that_are_due_and_unplayed()
    {
        using var rig = new ChallengeRig { States = "LBUIF" };
        var alert = new AlertChannel { guid = rig.NewId() };
        rig.Add(new ChallengeLevelsAlertChannelUpdater { alertChannel = alert, group = new() { List = [rig.List] } });
        // Only the L and the U count; won, failed and inactive challenges do not. The second check
        // adds no new call, so the updater has to react to the changed save data by itself.
        Assert.Equal(new(true, "2"), alert.Value);
        rig.States = "BF";
        Assert.Equal(new(false, "0"), alert.Value);
    }

    [Fact]
    public void Rows_go_round_the_boards_and_a_number_without_a_row_has_none()
    {
        using var rig = new ChallengeRig(rows: 4);
        var service = rig.List.LevelsService;
        rig.Number.Value = 4;
        // With two boards, row 4 comes round to the second one, and its move count of 40 is the
        // row's own, 10 * 4.
        Assert.True(service.GetCurrentLevelCreatorData()?.SaveData is { MapId: 2, MoveCount: 40 });
        rig.Number.Value = 5;
        Assert.Null(service.GetCurrentLevelCreatorData());
    }

    [Fact]
    public void An_empty_remote_list_and_a_schedule_without_an_interval_are_refused()
    {
        using var rig = new ChallengeRig(level: 17, rows: 3);
        rig.RemoteLevels.Value = """{ "Levels": [] }""";
        rig.RemoteSchedule.Value = """{ "FirstLevel": 1, "Interval": 0 }""";
        rig.Sync();
        // Both remote texts are refused, so the three authored rows and the 10, 15, 20 schedule
        // remain. Level 17 has passed two of those, and rounds down to 15.
        Assert.Equal(("LLI", 15), (rig.States, rig.List.SettingsService.GetFlooredClosestLevelInInterval()));
        Assert.True(rig.Logged(LogKind.Warning, "Interval"));
    }

    /// <summary>
    /// From 10 the step of 7 leads to 17, and the 24 after it lies in the gap, so the next reminder
    /// is at 30. Steps of 5 then lead to 40, and 45 is still expected after the last range. With
    /// just failed and won challenges there is nothing to remind of. The last remote text gives no
    /// interval and leaves the authored ranges in force.
    /// </summary>
    [Theory]
    [InlineData("", "L", new[] { 10, 17, 30, 35, 40, 45 })]
    [InlineData("", "FB", new int[0])]
    [InlineData("""{ "Enabled": false, "Settings": [{}] }""", "L", new int[0])]
    [InlineData("""{ "Enabled": true, "Settings": [{ "LevelStart": 1, "LevelEnd": 9 }] }""", "L", new[] { 10, 17, 30, 35, 40, 45 })]
    public void The_reminder_comes_once_on_each_level_of_its_ranges_and_not_between_them(string remote, string states, int[] expected)
    {
        using var rig = new ChallengeRig { States = states };
        var reminder = new ChallengeReminderSettingsService
        {
            initialData = new()
            {
                Enabled = true,
                Settings = [new() { LevelStart = 10, LevelEnd = 20, Interval = 7 }, new() { LevelStart = 30, LevelEnd = 40, Interval = 5 }],
            },
            plainDataProvider = new ChallengeReminderSettingsRemoteConfigDataProvider { remoteConfigStringVariable = new(remote) },
            levelSystem = rig.Flow.Levels,
            nextPopupLevel = new() { guid = rig.NewId() },
            originSystem = rig.List,
        };
        reminder.GetSync();

        // Halving 2 to 97 visits levels 1 to 48 twice each, so a reminder repeated on the same
        // level would appear twice in the result.
        var eachLevelTwice = Enumerable.Range(2, 96).Select(visit => visit / 2);
        // The filter changes the level and the reminder's state as it runs, so ToList makes sure
        // it runs just once.
        Assert.Equal(expected, eachLevelTwice.Where(level =>
        {
            rig.Flow.Levels.CurrentLevelNumber = level;
            return reminder.ShouldDisplayPopup();
        }).ToList());
    }

    /// <summary>
    /// Groups hold four rows. In the first case group one has 2 of its 4 wins, so only 4 rows show.
    /// A U in the second group lifts that hold. In the fifth case the F in the third group shows
    /// all 12 rows, and the wins are counted over the three groups: 3 + 1 + 0 = 4 of 12.
    /// </summary>
    [Theory]
    [InlineData(1, "BBLL LLLL LLLL", 4, 4, 2)]
    [InlineData(1, "BBLL ULLL LLLL", 12, 0, 0)]
    [InlineData(1, "BBBB LLLL LLLL", 12, 0, 0)]
    [InlineData(3, "BBBB BLLL LLLL", 8, 4, 1)]
    [InlineData(3, "BBBL BLLL FLLL", 12, 12, 4)]
    [InlineData(3, "BBBB BBBB LLLL", 12, 0, 0)]
    public void A_group_must_be_won_unless_a_later_one_has_been_paid_into(int maxGroups, string states, int shown, int required, int won)
    {
        using var rig = new ChallengeRig { States = states.Replace(" ", "") };
        // Stays null if neither event is raised, which the comparison below treats as inactive.
        bool? active = null;
        var groups = rig.Add(new ChallengeItemGroupRequirementController
        {
            challengeLevelSystem = rig.List,
            maxGroupCountToApplyRequirement = maxGroups,
            OnRequirementActive = { () => active = true },
            OnRequirementInactive = { () => active = false },
        });
        Assert.Equal(shown, groups.CheckRequirementAndFilterItems(rig.List.LevelsService.Rows, rig.List.SaveData.Value).Count);
        Assert.Equal(
            (required > 0, required, won, required - won),
            (active == true, groups.CurrentTierRequiredCompleteCount.Value, groups.CurrentTierCurrentCompletedCount.Value,
                groups.CurrentTierRemainingCompletedCount.Value));
    }

    /// <summary>
    /// The cases set an order: unlocked before locked, locked before failed, failed before
    /// inactive, and won last. Among won ones fewer plays decide, so "BBB" passes over challenge 1
    /// with its 3 plays and takes 2.
    /// </summary>
    [Theory]
    [InlineData("FLU", 3)]
    [InlineData("BFL", 3)]
    [InlineData("BIF", 3)]
    [InlineData("BII", 2)]
    [InlineData("BBB", 2)]
    public void The_suggestion_is_the_most_useful_challenge(string states, int suggested)
    {
        using var rig = new ChallengeRig(rows: 3) { States = states };
        rig.List.SaveData.SetItem(0, rig.List.SaveData.Value[0] with { PlayCount = 3 });
        Assert.Equal(suggested, Suggest(rig).ItemNumber.Value);
    }

    [Fact]
    public void Unlocking_the_suggestion_taps_its_item_saves_it_and_changes_its_face()
    {
        using var rig = new ChallengeRig(rows: 3) { States = "BLL" };
        List<bool> locked = [];
        var face = new ChallengeItemStateListener
        {
            listenedState = ChallengeItemState.Locked,
            OnStateMatch = { () => locked.Add(true) },
            OnStateNotMatch = { () => locked.Add(false) },
        };
        var suggestion = Suggest(rig, face);
        ChallengeLevelIdentityData? tapped = null;
        // The items controller is created inside Suggest, so it can be looked up only after that
        // call.
        rig.World.Scenes.FindFirst<ChallengeItemsController>()!.OnTapItem.Add(level => tapped = level);

        suggestion.TryUnlockTargetItem();
        Assert.Equal(("BUL", 2), (rig.States, tapped?.LevelData.LevelNumber));
        // The face hears that the item is locked and then that it is not; Distinct lets the same
        // answer come more than once.
        Assert.Equal([true, false], locked.Distinct());
    }

    [Fact]
    public void A_list_without_rows_is_reported_and_suggests_nothing()
    {
        using var rig = new ChallengeRig(rows: 0);
        rig.Tolerate("ChallengeItemsSetup_");
        Assert.False(Suggest(rig).SceneObject.Active);
        Assert.True(rig.Logged(LogKind.Error, "ChallengeItemsSetup_ServiceEmpty"));
    }

    static ChallengeSuggestedItem Suggest(ChallengeRig rig, params Component[] faces)
    {
        var suggestion = rig.Add(new ChallengeSuggestedItem());
        // The faces must be in place before UpdateSuggestedItem runs, or they would miss the first
        // state.
        suggestion.SceneObject.Add(faces);
        rig.Add(new ChallengeSuggestedItemController
        {
            challengeItemsController = rig.ListItems(),
            suggestedItem = suggestion,
            challengeLevelSystem = rig.List,
        }).UpdateSuggestedItem();
        return suggestion;
    }
}
