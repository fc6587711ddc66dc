/*
 * Checks which boss is due, how saved entries are carried into tiers and when a tier ends, mostly
 * by starting a game at a chosen level and reading its state. History is the list across tiers,
 * while each tier in Group keeps entries of its own. Tests that need an earlier save put it in
 * through the prepare callback, before the game derives its tiers; the others change values in the
 * running game. JumpToLevel makes a running game work out its tiers again.
 */
using Velmora.Skeinwork;
using Velmora.Skeinwork.Boss;

namespace Skeinwork.Tests.SpecialLevelsTests;

/// <summary>The arithmetic of offers and tiers, on the game's own schedule: level 10, then every fifth.</summary>
public sealed class BossRulesTests
{
    /// <summary>
    /// Turns fall on 10, 15, 20 and so on. Level 24 has seen three of them, (24 - 10) / 5 + 1 with
    /// the fraction dropped, so boss 3 is due; level 55 is the tenth turn. Before the first turn,
    /// as on level 5, boss 1 is the answer.
    /// </summary>
    [Theory]
    [InlineData(5, 1)]
    [InlineData(10, 1)]
    [InlineData(24, 3)]
    [InlineData(55, 10)]
    public void The_offer_takes_the_row_whose_turn_came_last(int level, int boss)
    {
        using var game = TestGame.Start(level);
        Assert.Equal(boss, game.Get<BossLevelOfferPopupController>().GetOfferedLevelNumberByLevelSystem());
    }

    [Theory]
    [InlineData(true, new[] { 2, 3 })]
    [InlineData(false, new[] { 2 })]
    public void A_used_up_list_offers_the_least_offered_and_picks_at_random_once_all_are_beaten(bool allBeaten, int[] candidates)
    {
        // Level 61 has seen eleven turns, one more than there are rows, so the choice falls back
        // on the history. Entries 2 and 3 tie with one offer each: while entry 4 is unbeaten the
        // first of them is taken, afterwards either.
        using var game = TestGame.Start(level: 61, machine: TestGame.ConfiguredWith("""{ "bossTiersEnabled": false }"""));
        game.Assets.Boss.History.Value = [Entry(1, 3), Entry(2, 1), Entry(3, 1), new(4, OfferCount: 2, IsCompleted: allBeaten)];
        var offer = game.Get<BossLevelOfferPopupController>();
        // Forty draws make it all but certain that both candidates turn up. Asking must not count
        // as an offer, or the least offered entries would change between draws.
        Assert.Equal(candidates, Enumerable.Range(0, 40).Select(_ => offer.GetOfferedLevelNumberByLevelSystem()).Distinct().Order());
        Assert.Equal(11, game.Assets.Boss.DisplayNumber.Value);

        static BossLevelSaveData Entry(int number, int offers) => new(number, offers, IsCompleted: true);
    }

    [Fact]
    public void New_rows_are_saved_after_the_known_ones_and_join_only_the_tiers_that_are_not_over()
    {
        // The save knows 2 to 11 but lacks row 1, which has to be appended at the end and not
        // sorted in.
        using var game = TestGame.Start(level: 56, assets =>
            assets.Boss.History.Value = [.. Numbers(2, 11).Select(n => new BossLevelSaveData(n))]);
        var boss = game.Assets.Boss;
        Assert.Equal([.. Numbers(2, 11), 1], boss.History.Value.Select(entry => entry.LevelNumber));
        // Even eleven turns end on level 60, so at 61 the first tier is over. Entry 12, added
        // afterwards, reaches the other two tiers while the first stays at eleven.
        game.JumpToLevel(61);
        boss.History.Add(new(12));
        game.JumpToLevel(62);
        Assert.Equal([11, 12, 12], boss.Group.Tiers.Select(tier => tier.LevelsSaveData.Value.Count));
    }

    /// <summary>
    /// By level 81 fifteen turns have passed. Eight known bosses fill the last eight of them, so
    /// numbering starts at 15 - 8 + 1 = 8. By level 36 there were six turns, fewer than the known
    /// bosses, and numbering starts at 1, as it does without any history.
    /// </summary>
    [Theory]
    [InlineData(81, new[] { 1, 2, 3, 4, 5, 6, 7, 8 }, 8)]
    [InlineData(81, new[] { 1, 2, 3, 4, 5, 6, 7, 9 }, 8)]
    [InlineData(36, new[] { 1, 2, 3, 4, 5, 6, 7, 8 }, 1)]
    [InlineData(81, new int[0], 1)]
    public void The_first_tier_takes_over_earlier_history_and_goes_on_from_the_numbers_already_seen(int level, int[] known, int firstShown)
    {
        // The single failure marks the entries that come from the old save, so they can be told
        // from the added ones below.
        using var game = TestGame.Start(level, assets =>
            assets.Boss.History.Value = [.. known.Select(n => new BossLevelSaveData(n, FailCount: 1))]);
        var entries = game.Assets.Boss.Group.Tiers[0].LevelsSaveData.Value;
        // The display numbers run on without a gap for ten entries, even where the known level
        // numbers skip from 7 to 9.
        Assert.Equal(Enumerable.Range(firstShown, 10), entries.Select(entry => entry.DisplayLevelNumber));
        Assert.Equal(known, entries.Where(entry => entry.FailCount == 1).Select(entry => entry.LevelNumber));
        Assert.Equal(firstShown > 1, game.Assets.Boss.HasCustomFirstTier.Value);
    }

    [Fact]
    public void Tiers_follow_one_another_as_their_last_turn_goes_by_and_then_the_offers_end()
    {
        using var game = TestGame.Start(level: 55);
        var boss = game.Assets.Boss;
        // One game goes through all the steps, so their order matters. Ten turns from level 10 end
        // on 55, and one level later the next tier is current. After the last turn on 155 the tier
        // number stays at 3 and the completed flag tells that it is over.
        foreach (var (level, tier, over) in new[] { (55, 1, false), (56, 2, false), (106, 3, false), (155, 3, false), (156, 3, true) })
        {
            game.JumpToLevel(level);
            Assert.Equal((tier, over, !over), (boss.CurrentTier.Value, boss.AllTiersCompleted.Value, boss.AnyLeft.Call()));
        }
        Assert.Equal([10, 60, 110], boss.Group.Tiers.Select(tier => tier.TierSaveData.Value.OfferStartLevelNumber));
        Assert.True(game.Logged(LogKind.Message, "Completed tier 2 -> 3"));
    }

    /// <summary>
    /// A win outweighs a loss and a loss outweighs a skip. With none of these, an entry whose turn
    /// has passed is shown as skipped if it was offered and as not offered otherwise.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, true, false, BossTierItemState.Completed)]
    [InlineData(1, 1, 1, false, false, BossTierItemState.Failed)]
    [InlineData(1, 1, 0, false, false, BossTierItemState.Skipped)]
    [InlineData(1, 0, 0, false, false, BossTierItemState.Inactive)]
    [InlineData(1, 0, 0, false, true, BossTierItemState.Skipped)]
    [InlineData(0, 0, 0, false, true, BossTierItemState.NotOffered)]
    public void An_entry_shows_its_weightiest_fact(int offers, int skips, int fails, bool won, bool passed, BossTierItemState state) =>
        Assert.Equal(state, new BossTierLevelSaveData(1, 1, offers, skips, fails, won, 0).GetState(passed));

    [Theory]
    [InlineData(3, 1, 13, 30)]
    [InlineData(7, 0, 17, 70)]
    [InlineData(99, 0, 17, 70)]
    public void A_boss_plays_a_copy_of_its_board_with_its_limits_and_the_last_row_stands_in(int number, int board, int moves, int seconds)
    {
        // The numbers have gaps so that a number cannot be mistaken for a position: boss 3 is the
        // second row and boss 7 the third.
        using var game = TestGame.Start(machine: TestGame.ConfiguredWith("""
            { "bossLevels": { "Levels": [
                { "LevelNumber": 1 },
                { "LevelNumber": 3, "MoveCount": 13, "Time": 30 },
                { "LevelNumber": 7, "MoveCount": 17, "Time": 70 }] } }
            """));
        var core = game.Assets.Boss.Core;
        // Two boards for three rows: the third row, at index 2, wraps round to board 0.
        core.levels = [.. Numbers(0, 1).Select(id => new LevelCreatorData { saveData = new() { MapId = id, HasMoveCount = true } })];
        core.CurrentBossLevelNumber.Value = number;
        if (number == 99) game.Tolerate("No boss level data found for level number 99");

        var built = core.GetCurrentBossLevelCreatorData().SaveData;
        Assert.Equal((board, moves, seconds), (built.MapId, built.MoveCount, built.TimeLimit));
        Assert.True(built is { HasMoveCount: true, HasTimeLimit: false });
        // The limits go into a copy. If they were written to the board itself, they would remain
        // there for the next boss that shares it.
        Assert.Equal(0, core.levels[board].SaveData.MoveCount);
        Assert.Equal(number == 99, game.Journal().Exists(line => line.ToJsonString().Contains("BossLevelDataNotFound")));
        if (number == 99) Assert.Equal(2, core.GetBossLevelDataIndex(number)); // The first row shares its board with the last.
        // Numbers wrap at the highest row number, 7, and not at the row count of 3: 23 becomes (23
        // - 1) % 7 + 1 = 2.
        Assert.Equal([7, 1, 2], new[] { 7, 8, 23 }.Select(core.GetLoopedBossLevelNumber));
    }

    [Fact]
    public void A_result_without_a_saved_entry_creates_one()
    {
        using var game = TestGame.Start(level: 10, TestGame.EasyBosses);
        game.FightBoss();
        var boss = game.Assets.Boss;
        // Starting the fight has created entries, so both lists are emptied before the failure is
        // reported. The new entries then hold one failure and no offer.
        boss.History.Reset();
        boss.Group.Tiers[0].LevelsSaveData.Reset();
        game.Get<BossLevelSaveDataUpdater>().OnLevelFailedUpdateSaveData();
        Assert.Equal([new(1, FailCount: 1)], boss.History.Value);
        Assert.Equal([new(1, 1, 0, 0, 1, false, 0)], boss.Group.Tiers[0].LevelsSaveData.Value);
    }

    [Theory]
    [InlineData("""{ "bossOffer": { "Enable": true, "FirstLevel": 3, "Interval": 0 } }""")]
    [InlineData("""{ "bossLevels": { "Levels": [] } }""")]
    [InlineData("""{ "bossGroupRequirement": { "Enabled": true, "GroupPerItem": -1 } }""")]
    [InlineData("""{ "bossGroupRequirement": { "Enabled": true, "GroupPerItem": 0 } }""")]
    public void An_unsound_remote_record_leaves_the_authored_one_in_use(string config)
    {
        // One faulty record per case, yet all three values are compared each time, so the sound
        // records must come through unharmed as well.
        using var game = TestGame.Start(machine: TestGame.ConfiguredWith(config));
        var boss = game.Assets.Boss;
        Assert.True(game.Logged(LogKind.Warning, "is unsound"));
        Assert.Equal((5, 10, 5), (boss.Schedule.Data.Interval, boss.Core.Rows.Count, boss.GroupRequirement.Data.GroupPerItem));
    }

    /// <summary>
    /// Pins the names and the order of the saved properties. Renaming one in code would also change
    /// what is looked for in existing saves.
    /// </summary>
    [Fact]
    public void Saved_entries_keep_their_format() => Assert.Equal(
        """{"LevelNumber":1,"DisplayLevelNumber":2,"OfferCount":3,"SkipCount":4,"FailCount":5,"IsCompleted":true,"MovesLeft":6}""",
        RecordJson.Write(new BossTierLevelSaveData(1, 2, 3, 4, 5, true, 6)));

    /// <summary>
    /// Both ends are included, while Range wants a count: 2 to 11 makes ten numbers.
    /// </summary>
    static IEnumerable<int> Numbers(int first, int last) => Enumerable.Range(first, last - first + 1);
}
