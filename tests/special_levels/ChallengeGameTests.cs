/*
 * Plays challenges through the home page, the heart popup and the level itself, and checks coins,
 * hearts and saved states at each step. Start builds a player with a level, coins and optional
 * remote settings, after which a test can add its own preparation. AllOpen switches off the
 * waiting and the reminder for tests about something else. Approach brings the player to one of
 * five ways into a challenge, so that a single theory can hold them all to the same price.
 * SetHearts comes after such steps because they spend hearts themselves.
 */
using Skeinwork.Content;
using Velmora.Challenges;
using static Velmora.Challenges.ChallengeItemState;

namespace Skeinwork.Tests.SpecialLevelsTests;

/// <summary>Challenges as the player meets them.</summary>
public sealed class ChallengeGameTests
{
    /// <summary>The first two lists are open, with all their challenges due and listed by level 13.</summary>
    const string AllOpen = """
        "challengeSchedule1": { "FirstLevel": 1, "Interval": 1 }, "challengeSchedule2": { "FirstLevel": 1, "Interval": 1 },
        "challengeGroupRequirement": { "Enabled": false }, "challengeReminder": { "Enabled": false, "Settings": [{}] }
        """;

    /// <summary>
    /// Follows one challenge through three sessions, so each stage also proves that the one before
    /// it was saved.
    /// </summary>
    [Fact]
    public void A_reminded_player_unlocks_loses_and_wins_the_first_challenge()
    {
        using var game = Start(level: 14, coins: 50);
        game.LeaveBy("Show me");
        Assert.True(game.Shows("Up next: Twisters 1") && game.Shows("Reach level 18") && game.Shows("0 / 12 won"));
        Assert.Equal(new(true, "1"), game.Assets.Challenges.Alert.Value);
        game.PressChallenge(1);
        // Unlocking takes 23 of the 50 coins and no heart. A first tap on a locked challenge thus
        // unlocks it without starting it.
        Assert.Equal((27, 5, Unlocked), (Coins(game), Hearts(game), Saved(game, 1).State));

        using var later = game.Restart(TestGame.EasyChallenges);
        later.Run(1);
        Assert.False(later.CanPress("Show me"));
        later.OpenChallenges();
        later.LeaveBy("Play");
        Assert.True(later.Shows("Twisters 1") && later.ShowsPart("52") && later.ShowsPart("Unwind"));
        later.LoseEasyChallenge();
        Assert.Equal(Failed, Saved(later, 1).State);
        later.LeaveBy("Try again");
        // The introduction is shown on the first attempt and must not come back on the second.
        Assert.False(later.ShowsPart("Unwind"));
        later.WinEasyChallenge();
        later.LeaveBy("Continue");

        Assert.True(later.Shows("1 / 12 won") && later.Shows("Won!") && later.Shows("Up next: Twisters 2"));
        Assert.False(later.Assets.Challenges.Alert.Value.Active);
        using var last = later.Restart();
        // The reward of 52 brings 27 coins to 79. Two attempts, the lost one and the won one, cost
        // a heart each and leave 3 of 5. The main level is still 14.
        Assert.Equal((14, 79, 3), (last.LevelNumber, Coins(last), Hearts(last)));
        Assert.Equal(new(1, Best, 1, 1), Saved(last, 1));
        last.OpenHome();
        Assert.False(last.Shows("Twisters"));
    }

    [Theory]
    [InlineData("row")]
    [InlineData("suggestion")]
    [InlineData("popup")]
    [InlineData("restart")]
    [InlineData("retry")]
    public void Every_way_in_costs_its_hearts_once_and_is_shut_without_them(string way)
    {
        // Challenge 2 is made to cost 2 hearts so that a charge of one heart, or none, would show
        // up in the counts.
        using var game = Start(level: 13, coins: 100, AllOpen, assets =>
        {
            TestGame.SaveChallenges(assets, 1, Best, Unlocked);
            assets.Challenges.Lists[0].LevelsService.InitialData.Levels[1].PlayCost = 2;
        });
        game.OpenChallenges();
        var button = Approach(game, way);
        // Set after Approach, which may already have spent or bought hearts. One heart is one
        // short of the price, so the click must neither charge it nor start loading.
        SetHearts(game, 1);
        game.Click(button);
        game.Run(0.5f);
        Assert.Equal((1, false), (Hearts(game), game.Assets.Flow.IsCovered.Value));
        // In the popup case the button is inside the popup, which has to stay open for the second
        // half. In the other cases the refused click has opened something that must be closed
        // first.
        if (way != "popup") game.Press("Close");
        game.Run(0.5f);

        SetHearts(game, 4);
        game.Run(0.3f);
        // Two clicks in a row stand for an impatient player. The start must be charged once, 4 - 2
        // = 2, with the cover already up before the next frames run.
        game.Click(button);
        game.Click(button);
        Assert.True(game.Assets.Flow.IsCovered.Value);
        game.FinishLoading();
        Assert.Equal((2, 2), (Hearts(game), game.Puzzle.MovesLeft.Value));
        Assert.True(game.Shows("Twisters 2"));
    }

    [Fact]
    public void A_restart_is_free_until_the_first_move_and_shows_its_price_from_then_on()
    {
        // Entering costs one of the 3 hearts. The three restarts that follow are made before any
        // move and leave the other 2 alone.
        using var game = Start(level: 13, prepare: assets => TestGame.SaveChallenges(assets, 1, Best, Unlocked));
        SetHearts(game, 3);
        game.OpenChallenges();
        game.LeaveBy("Play");
        for (int restart = 0; restart < 3; restart++)
        {
            Assert.False(ShowsRestartPrice(game));
            game.LeaveBy("Restart");
        }

        Assert.Equal(2, Hearts(game));
        // One drag is enough to end the free restarts. The next one costs a heart and gives both
        // moves back.
        game.Drag(fromSlot: 4, toSlot: 0);
        game.Run(0.5f);
        Assert.True(ShowsRestartPrice(game));
        game.LeaveBy("Restart");
        Assert.Equal((1, 2), (Hearts(game), game.Puzzle.MovesLeft.Value));
    }

    [Fact]
    public void Home_reopens_at_the_tab_and_scroll_position_of_the_last_tap()
    {
        using var game = Start(level: 13, coins: 500, AllOpen);
        game.OpenChallenges();
        game.Press("Locksmith");
        game.Run(0.3f);
        // This tap unlocks the challenge and the second one starts it. The scroll in between moves
        // the list away from its resting position, so returning to a default position would be
        // noticed.
        game.PressChallenge(7);
        game.Scroll(game.Challenge(7).SceneObject.Rect.ScreenCentre, notches: -0.5f);
        // Measured after scrolling and right before the tap that leaves the page, as this is the
        // position that has to be restored.
        var place = game.Challenge(7).SceneObject.Rect.ScreenCentre;
        game.PressChallenge(7);
        game.FinishLoading();
        Assert.True(game.Shows("Locksmith 7"));

        game.LeaveBy("House");
        game.Run(1.2f);
        Assert.Equal("Locksmith", game.Challenge(7).tierName);
        Assert.True(game.Challenge(7).SelectableItem.IsSelected);
        Assert.InRange(Vector2.Distance(place, game.Challenge(7).SceneObject.Rect.ScreenCentre), 0, 1);
    }

    [Fact]
    public void The_heart_popup_offers_the_challenge_last_tapped_and_forgets_it_on_closing()
    {
        using var game = Start(level: 13, coins: 500, AllOpen);
        game.OpenChallenges();
        SetHearts(game, 0);
        // Unlocks challenge 2 in both lists, which leaves Locksmith as the list tapped last before
        // the test goes back to Twisters.
        foreach (string list in new[] { "Twisters", "Locksmith" })
        {
            game.Press(list);
            game.Run(0.3f);
            game.PressChallenge(2);
        }

        game.Press("Twisters");
        game.Press("Play");
        game.Reach("Buy");
        // Without hearts the popup sells them first; "Play" can be pressed once they are bought,
        // and it then names the challenge that led here.
        Assert.False(game.CanPress("Play"));
        game.Press("Buy");
        game.Reach("Play");
        Assert.True(game.Shows("Twisters 2"));

        game.Press("Close");
        game.Run(0.5f);
        // Emptied again so that the popup returns. It must not name the challenge from before it
        // was closed.
        SetHearts(game, 0);
        game.Press("Play");
        game.Reach("Buy");
        Assert.False(game.Shows("Twisters 2"));
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void A_list_opens_on_wins_in_the_one_before(int wins, bool opens)
    {
        // The extra failed entry shows that a challenge counts towards the next list by being won,
        // not by being played.
        using var game = Start(level: 31, prepare: assets =>
            TestGame.SaveChallenges(assets, 1, [.. Enumerable.Repeat(Best, wins), Failed]));
        game.OpenChallenges();
        Assert.Equal(4, game.Get<ChallengeItemsController>().Items.Count);
        game.Press("Locksmith");
        game.Run(0.3f);
        Assert.Equal(opens, game.CanPress("Unlock"));
        Assert.Equal(!opens, game.Shows("Win 3 of the Twisters challenges to open this list.") && game.Shows("2 / 3 won"));
    }

    [Fact]
    public void Scrolling_takes_the_new_mark_off_what_it_shows()
    {
        using var game = Start(level: 13, remote: AllOpen);
        game.OpenChallenges();
        Assert.True(game.Shows("NEW"));
        // Scrolling brings the marked rows into view and clears their marks. Challenge 12 is
        // further down and has to keep its own.
        game.Scroll(game.Challenge(2).SceneObject.Rect.ScreenCentre, notches: -1);
        game.Run(0.5f);
        Assert.False(game.Shows("NEW"));
        Assert.True(game.Challenge(12).IsNew.Value);
    }

    [Fact]
    public void A_first_win_pays_for_the_unlocking_but_no_replay_pays_for_its_hearts()
    {
        // Checks the authored prices row by row, both ends included. The reward exceeds the
        // unlocking cost by at least one coin, as with 52 against 23 for the first challenge.
        // Reward and golden rope together do not exceed the price of the hearts for one play, so
        // replaying earns nothing against bought hearts.
        using var game = Start(level: 2);
        Assert.All(game.Assets.Challenges.Lists.SelectMany(list => list.LevelsService.InitialData.Levels), row =>
            Assert.InRange(row.Reward, row.UnlockCost + 1, row.PlayCost * Tuning.HeartPrice - row.GoldenRopeReward));
    }

    [Fact]
    public void A_player_short_of_coins_is_offered_some_and_unlocks_nothing()
    {
        // The first challenge costs 23 coins, so 22 is the closest amount that must be refused.
        using var game = Start(level: 13, coins: 22, AllOpen);
        game.OpenChallenges();
        game.Press("Unlock");
        game.Reach("Free");
        Assert.Equal((22, Locked), (Coins(game), Saved(game, 1).State));
    }

    [Fact]
    public void A_number_without_a_row_is_logged_and_leads_home()
    {
        // The number is set beforehand because loading the scene picks just the list, here the
        // second. The error is expected, so it is tolerated before the scene is loaded.
        using var game = Start(level: 2, prepare: assets => assets.Challenges.LevelNumber.Value = 99);
        game.Tolerate("has no challenge");
        game.World.Run(() => game.Assets.Flow.Loader.LoadScene(SceneList.Challenge(2)));
        game.RunUntil(() => game.ActiveScene == SceneList.Home && game.CanPress("Challenges"));
        Assert.True(game.Logged(LogKind.Error, "Locksmith has no challenge 99"));
    }

    /// <summary>Goes as far as the button, and answers where it is.</summary>
    static Vector2 Approach(TestGame game, string way)
    {
        // The row's own button needs no further steps, so its position is returned at once.
        if (way == "row") return game.Challenge(2).SceneObject.FindBelow<Button>()!.Rect.ScreenCentre;
        if (way == "popup")
        {
            // Without hearts the tap opens the popup, and buying there makes its "Play" button
            // available.
            SetHearts(game, 0);
            game.PressChallenge(2);
            game.Press("Buy");
        }
        else if (way == "suggestion")
        {
            game.Press("All challenges");
        }
        else
        {
            // Both remaining ways start inside the level, and getting there has already cost
            // hearts.
            game.LeaveBy("Play");
            if (way == "retry") game.LoseEasyChallenge();

            // Before the first move a restart is free.
            if (way == "restart") game.Drag(fromSlot: 4, toSlot: 0);
        }

        // Lets movement on the page come to rest. The caller gets a point on the screen and not
        // the button, so the point has to stay right for its later clicks.
        game.Run(1);
        return game.Reach(way switch { "restart" => "Restart", "retry" => "Try again", _ => "Play" }).Rect.ScreenCentre;
    }

    /// <summary>
    /// Preparations run in the order they are added, so a test's own can override the easy boards
    /// and the coins. Adding null changes nothing, and an empty remote text still makes a valid
    /// JSON object.
    /// </summary>
    static TestGame Start(int level, int coins = 0, string remote = "", Action<GameAssets>? prepare = null) => TestGame.Start(
        level,
        (Action<GameAssets>)TestGame.EasyChallenges + (assets => assets.Economy.Coins.Value = coins) + prepare,
        TestGame.ConfiguredWith($"{{ {remote} }}"));

    /// <summary>
    /// The price is a badge within the button. Inactive parts are left out, since a hidden badge
    /// shows no price.
    /// </summary>
    static bool ShowsRestartPrice(TestGame game) =>
        game.Reach("Restart").Family(includeInactive: false).Exists(part => part.Name == nameof(Widgets.Badge));

    static int Coins(TestGame game) => (int)game.Assets.Economy.Coins.Value;
    static int Hearts(TestGame game) => (int)game.Assets.Economy.Hearts.Value;
    static void SetHearts(TestGame game, int hearts) => game.World.Run(() => game.Assets.Economy.Hearts.SetValue(hearts));
    /// <summary>
    /// Reads the first list, Twisters. Entries are found by position, which relies on challenge 1
    /// being saved first and the rest in order.
    /// </summary>
    static ChallengeLevelSaveData Saved(TestGame game, int number) => game.Assets.Challenges.Lists[0].SaveData.Value[number - 1];
}
