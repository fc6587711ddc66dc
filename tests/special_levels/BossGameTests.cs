/*
 * Plays boss levels from the outside: tests press buttons, win or lose boards, and then compare
 * what is shown with the saved entries and reported events. Most start through Start, which puts
 * bosses on levels 3, 5, 7 and so on and makes the boards easy to beat. WinMainLevel moves the
 * player one level on, OpenPage goes to the boss page, and Leave checks the way back to the main
 * level. Restart carries a player's progress into a new game, so later steps in a test depend on
 * what earlier ones saved.
 */
using Skeinwork.Content;
using Velmora.Skeinwork;
using Velmora.Skeinwork.Boss;

namespace Skeinwork.Tests.SpecialLevelsTests;

/// <summary>Bosses as the player meets them.</summary>
public sealed class BossGameTests
{
    /// <summary>Two bosses to a tier, on levels 3 and 5, so that the second tier begins on level 7.</summary>
    const string ShortTiers = """
        "bossOffer": { "Enable": true, "FirstLevel": 3, "Interval": 2 },
        "bossLevels": { "Levels": [
            { "LevelNumber": 1, "Reward": 70, "MoveCount": 1 }, { "LevelNumber": 2, "Reward": 80, "MoveCount": 6 }] },
        "bossLevelsTier2": { "Levels": [{ "LevelNumber": 1, "Reward": 90, "MoveCount": 9 }, { "LevelNumber": 2, "MoveCount": 9 }] }
        """;

    /// <summary>
    /// Walks through levels 2 to 7 in three sessions. Bosses 1 and 2 are beaten on levels 3 and 5,
    /// which ends the first tier, and level 7 opens the second.
    /// </summary>
    [Fact]
    public void A_player_who_only_presses_on_beats_a_tier_and_unlocks_the_next()
    {
        using var game = Start(level: 2);
        WinMainLevel(game);
        game.Reach("Fight!");
        Assert.True(game.Shows("WOOL") && game.Shows("Boss 1 blocks the way!"));

        // Read after the main level was won, so that the difference later on is the boss's reward
        // of 70 alone.
        float coins = game.Assets.Economy.Coins.Value;
        game.FightBoss();
        Assert.True(game.Shows("WOOL") && game.Shows("Boss 1"));
        Assert.Equal(1, game.Puzzle.MovesLeft.Value);
        game.BeatEasyBoss();
        Leave(game, "Continue", backTo: 3);
        Assert.Equal(coins + 70, game.Assets.Economy.Coins.Value);
        Assert.Equal(
            ["offered 3", "offer_approved 3", "started 3", "completed 3", "move_count 3", "play_time 3"],
            Reports(game, "boss_level_tier_1_1_"));

        // The player is still on level 3, whose boss is already beaten. Neither that level nor
        // level 4, which has no turn, may bring up an offer; the second win leads to level 5 and
        // boss 2.
        using var later = game.Restart(EasyBoards);
        AssertNoOffer(later);
        WinMainLevel(later);
        AssertNoOffer(later);
        WinMainLevel(later);
        later.FightBoss();
        later.BeatEasyBoss();
        Leave(later, "Continue", backTo: 5);
        var tiers = later.Assets.Boss.Group.Tiers;
        // Boss 2 was offered once, neither skipped nor lost, and is completed. Its row allows 6
        // moves and the winning board took one, which leaves the 5 at the end.
        Assert.Equal(new(2, 2, 1, 0, 0, true, 5), tiers[0].LevelsSaveData.Value[1]);
        Assert.Equal(new(7, true), tiers[1].TierSaveData.Value);

        // Two wins lead from level 5 to 7, the start saved for the second tier. The mark for a new
        // tier must be gone once its first boss is being fought.
        using var last = later.Restart(EasyBoards);
        WinMainLevel(last);
        WinMainLevel(last);
        last.Reach("Fight!");
        Assert.True(last.Shows("DENIM") && last.Shows("New tier!"));
        last.FightBoss();
        Assert.Equal((9, false), (last.Puzzle.MovesLeft.Value, last.Assets.Boss.TierIsNew.Value));
        Assert.Contains("started 7", Reports(last, "boss_level_tier_2_1_"));
    }

    [Fact]
    public void A_declined_offer_is_not_repeated_and_its_boss_waits_on_the_page()
    {
        // Level 3 is itself a turn, so the offer is up at once. Leave restarts the level and also
        // checks that the declined offer stays away.
        using var game = Start(level: 3);
        game.Press("Not now");
        Leave(game, "Restart", backTo: 3);
        WinMainLevel(game);
        OpenPage(game);
        Assert.True(game.Shows("Skipped") && game.Shows("At level 5") && game.Shows("0 / 2 beaten"));
        // Boss 1 can be fought now and boss 2 is not due before level 5, hence a count of 1.
        // Beating boss 1 turns the alert off further down.
        Assert.Equal(new(true, "1"), game.Assets.Boss.Alert.Value);

        game.Press("Denim");
        game.Run(0.3f);
        Assert.True(game.Shows("Meet all the Wool bosses to open this tier.") && !game.CanPress("Fight!"));

        game.Press("Wool");
        game.FightBoss();
        game.BeatEasyBoss();
        // A boss fought from the page leads back to the level the player has reached, 4, and not
        // to level 3 where it was offered.
        Leave(game, "Continue", backTo: 4);
        OpenPage(game);
        Assert.True(game.Shows("Beaten") && game.Shows("1 / 2 beaten") && !game.CanPress("Fight!"));
        Assert.False(game.Assets.Boss.Alert.Value.Active);
    }

    [Fact]
    public void Skipping_in_play_asks_first_and_only_an_answer_counts_the_offer()
    {
        // The game is restarted while the offer is on screen and unanswered. That boss must then
        // be listed as waiting, not as skipped.
        using var game = Start(level: 3);
        game.Reach("Fight!");
        using var later = game.Restart(EasyBoards);
        WinMainLevel(later);
        OpenPage(later);
        Assert.True(later.Shows("Waiting for you") && !later.Shows("Skipped"));

        // Level 5 is the turn of boss 2. The first "Skip" is taken back, so the boss scene has to
        // stay; the second is confirmed and leads out.
        later.JumpToLevel(5);
        later.FightBoss();
        later.Press("Skip");
        later.Press("Keep playing");
        later.Run(0.5f);
        Assert.Equal(SceneList.BossLevel, later.ActiveScene);
        later.Press("Skip");
        Leave(later, "Skip boss", backTo: 5);
        // Boss 1 was shown but not answered and keeps zeros. Boss 2 was accepted and then skipped,
        // which makes one offer and one skip; the skip that was taken back adds nothing.
        Assert.Equal([(0, 0), (1, 1)], later.Assets.Boss.History.Value.Select(entry => (entry.OfferCount, entry.SkipCount)));
    }

    [Fact]
    public void A_lost_boss_can_be_tried_again_or_skipped_and_pays_nothing()
    {
        // The first row allows a single move, so one useless drag is enough to lose. Coins are
        // noted before the fight because neither loss nor the skip may change them.
        using var game = Start(level: 3);
        float coins = game.Assets.Economy.Coins.Value;
        game.FightBoss();
        Lose();
        game.Press("Try again", patience: 5);
        game.FinishLoading();
        Assert.Equal((SceneList.BossLevel, 1), (game.ActiveScene, game.Puzzle.MovesLeft.Value));
        Lose();
        Leave(game, "Skip boss", backTo: 3);

        // Both attempts belong to one offer: trying again adds a failure but no second offer. The
        // events agree, and the range drops the first two, "offered" and "offer_approved".
        Assert.Equal(new(1, OfferCount: 1, SkipCount: 1, FailCount: 2), game.Assets.Boss.History.Value[0]);
        Assert.Equal(coins, game.Assets.Economy.Coins.Value);
        Assert.Equal(["started 3", "fail 3", "started 3", "fail 3", "skipped 3"], Reports(game, "boss_level_tier_1_1_")[2..]);
        OpenPage(game);
        Assert.True(game.Shows("Lost") && game.CanPress("Retry"));

        // Spends the only move without untangling the board, then turns down whatever help is
        // offered.
        void Lose()
        {
            game.Drag(fromSlot: 4, toSlot: 0);
            game.GiveUp();
        }
    }

    [Fact]
    public void A_boss_from_an_earlier_tier_is_played_and_counted_in_that_tier()
    {
        // Level 6 lies past the first tier's last turn on 5 and before the second tier's start on
        // 7, so the page opens on the second tier with its first boss still to come.
        using var game = Start(level: 6);
        OpenPage(game);
        Assert.True(game.Shows("Denim bosses") && game.Shows("At level 7"));
        // A misleading value: fighting from the "Wool" tab has to replace it, or the skip would be
        // counted in tier 2. The third zero below belongs to a tier that ShortTiers does not
        // configure.
        game.Assets.Boss.PlayTier.Value = 2;
        game.Press("Wool");
        game.FightBoss();
        Assert.True(game.Shows("WOOL"));
        game.Press("Skip");
        Leave(game, "Skip boss", backTo: 6);
        Assert.Equal([1, 0, 0], game.Assets.Boss.Group.Tiers.Select(tier => tier.LevelsSaveData.Value[0].SkipCount));
    }

    [Fact]
    public void Without_tiers_the_first_list_comes_round_again_and_there_is_no_page()
    {
        // The doubled dollar sign keeps single braces as JSON and fills in the double ones. The
        // cast is needed because a method group cannot be added to a lambda. PlayTier is set to 2
        // to show that it has no say while tiers are off.
        var machine = TestGame.ConfiguredWith($$"""{ {{ShortTiers}}, "bossTiersEnabled": false }""");
        using var game = TestGame.Start(level: 7, (Action<GameAssets>)EasyBoards + (assets => assets.Boss.PlayTier.Value = 2), machine);
        game.FightBoss();
        // Levels 3, 5 and 7 are three turns for two rows. The third is shown as boss 3 but plays
        // row 1 again, so it pays 70 and completes the first history entry.
        Assert.True(game.Shows("Boss 3"));
        game.BeatEasyBoss();
        Assert.True(game.ShowsPart("+70"));
        Assert.True(game.Assets.Boss.History.Value[0].IsCompleted);
        Assert.Contains("completed 7", Reports(game, "boss_level_1_"));
        Assert.All(game.Assets.Boss.Group.Tiers, tier => Assert.Empty(tier.LevelsSaveData.Value));
        game.OpenHome();
        Assert.False(game.Shows("Bosses"));
    }

    [Fact]
    public void A_timed_boss_runs_on_its_rows_clock_and_offers_its_rows_extra_seconds()
    {
        const string Timed = """ "bossLevelsTier3": { "Levels": [{ "LevelNumber": 1, "MoveCount": 9, "Time": 3, "RWTime": 25 }] } """;
        using var game = TestGame.Start(level: 6, EasyBoards, TestGame.ConfiguredWith($"{{ {ShortTiers}, {Timed} }}"));
        // Two jumps are needed. Level 10 is past the second tier's last turn on 9, so the third
        // tier opens there and starts on 11; had it opened on 11 itself, it would have waited for
        // 13.
        game.JumpToLevel(10);
        game.JumpToLevel(11);
        game.FightBoss();
        Assert.True(game.Shows("VELVET") && game.Shows("0:03"));
        game.Drag(fromSlot: 4, toSlot: 0);
        // The row's 3 seconds run out well within the 10 allowed here, and the offer must then
        // name the row's own 25 seconds.
        game.RunUntil(() => game.ShowsPart("+25"), seconds: 10);
    }

    [Fact]
    public void The_shop_opens_over_a_boss()
    {
        // Beating the boss at the end shows that the board takes input again after the shop has
        // closed.
        using var game = TestGame.Start(Tuning.FirstBossLevel, EasyBoards);
        game.FightBoss();
        game.Press("Shop");
        game.Reach("Boards");
        game.Press("Close");
        game.Run(0.5f);
        game.BeatEasyBoss();
    }

    [Fact]
    public void An_offer_that_is_due_on_the_same_level_waits_until_the_boss_is_over()
    {
        // Level 20 is a turn for the race set here and for the bosses' own schedule of 10, 15, 20.
        var raceToo = TestGame.ConfiguredWith("""{ "raceOfferSettings": { "Enable": true, "FirstLevel": 20, "Interval": 5 } }""");
        using var game = TestGame.Start(level: 20, EasyBoards, raceToo);
        game.FightBoss();
        Assert.False(game.TryRunUntil(() => game.CanPress("Close"), 1.5f));
        game.Press("Skip");
        Leave(game, "Skip boss", backTo: 20);
        // Leave has already waited 1.5 seconds while looking for a boss offer, which gives the
        // race popup the time to appear.
        Assert.True(game.CanPress("Close"));
    }

    [Fact]
    public void A_tier_that_opens_on_a_scheduled_level_waits_for_the_next_one()
    {
        // The tier opens on arrival at level 7, which is a turn itself. Its start moves one
        // interval on, from 7 to 9, so no boss is offered here.
        using var game = Start(level: 7);
        AssertNoOffer(game);
        Assert.Equal(new(9, true), game.Assets.Boss.Group.Tiers[1].TierSaveData.Value);
    }

    [Fact]
    public void The_page_reveals_a_tier_group_by_group()
    {
        using var game = TestGame.Start(level: Tuning.FirstBossLevel + 1);
        OpenPage(game);
        Assert.Equal(5, game.Get<BossTierItemsController>().Items.Count);
        Assert.True(game.Shows("1 / 5"));

        // With a first level of 10 and an interval of 5 this is level 31, just past the fifth boss
        // on level 30. The first group of five is then behind the player, and all ten bosses are
        // listed.
        game.JumpToLevel(Tuning.FirstBossLevel + 4 * Tuning.BossInterval + 1);
        OpenPage(game);
        Assert.Equal(10, game.Get<BossTierItemsController>().Items.Count);
        Assert.False(game.ShowsPart("reveal"));
    }

    [Fact]
    public void The_page_pairs_rows_with_entries_by_number_when_a_row_has_been_withdrawn()
    {
        // Entry 0 has no row any more. Pairing by position would give row 1 the untouched entry 0;
        // pairing by number finds the completed one.
        using var game = TestGame.Start(level: 2, machine: TestGame.ConfiguredWith($"{{ {ShortTiers} }}"), prepare: assets =>
        {
            assets.Boss.History.Value = [new(0), new(1, IsCompleted: true), new(2)];
        });
        OpenPage(game);
        Assert.Equal(
            [(1, BossTierItemState.Completed), (2, BossTierItemState.Inactive)],
            game.Get<BossTierItemsController>().Items.Select(item => (item.LevelData.LevelNumber, item.CurrentState)));
    }

    static TestGame Start(int level) => TestGame.Start(level, EasyBoards, TestGame.ConfiguredWith($"{{ {ShortTiers} }}"));

    /// <summary>
    /// Makes boss boards easy and leaves one main board, so that each main level can be won the
    /// same way.
    /// </summary>
    static void EasyBoards(GameAssets assets)
    {
        TestGame.EasyBosses(assets);
        assets.Puzzle.Levels.levels = [new() { saveData = Boards.TwoCrossedRopes.Record() }];
    }

    /// <summary>
    /// Offers are turned down first because an open popup would stand between the player and the
    /// board.
    /// </summary>
    static void WinMainLevel(TestGame game)
    {
        game.DeclineOffers();
        game.WinAndGoOn();
    }

    /// <summary>
    /// Presses a button that leads out of the current scene and checks three things: the main level
    /// is loaded, its number is the expected one, and no boss is offered on return.
    /// </summary>
    static void Leave(TestGame game, string button, int backTo)
    {
        game.Press(button, patience: 5);
        game.FinishLoading();
        Assert.Equal((SceneList.Level, backTo), (game.ActiveScene, game.LevelNumber));
        AssertNoOffer(game);
    }

    static void OpenPage(TestGame game)
    {
        game.OpenHome();
        game.DeclineOffers();
        game.Press("Bosses");
        game.Run(0.4f);
    }

    /// <summary>
    /// Waits 1.5 seconds before it is satisfied, since a popup may open some time after the level
    /// has loaded.
    /// </summary>
    static void AssertNoOffer(TestGame game) => Assert.False(game.TryRunUntil(() => game.Shows("Boss level!"), 1.5f));

    /// <summary>
    /// Keeps the events with this prefix in the order they were reported and cuts the prefix off,
    /// leaving an action and a level such as "started 3".
    /// </summary>
    static List<string> Reports(TestGame game, string prefix) =>
        [.. game.Events().Where(line => line.StartsWith(prefix, StringComparison.Ordinal)).Select(line => line[prefix.Length..])];
}
