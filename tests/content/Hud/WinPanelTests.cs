/*
 * Plays small boards to a win and checks what follows: the coins paid, the saved level, the
 * panel's buttons and the card that multiplies the reward. Many tests start from Won, which makes
 * the winning drag and returns as soon as the game counts as won, before the panel is open, so the
 * test decides how long to let it run on. Tests about closing or killing the game open a second
 * one on what the first has stored, and compare coins and level together, since neither may be
 * kept without the other.
 */
using Skeinwork.Content;
using Velmora.LevelCoins;
using Velmora.ResourceSystem;
using VelmoraCore;

namespace Skeinwork.Tests.ContentTests;

public sealed class WinPanelTests
{
    /// <summary>What level 2 pays, and a golden rope.</summary>
    const int Reward = 18, Golden = 25;

    /// <summary>
    /// The whole balance, not one payment. It can be compared with Reward directly because these
    /// games begin with no coins.
    /// </summary>
    static float Coins(TestGame game) => game.Assets.Economy.Coins.Value;

    /// <summary>
    /// A board passed in must free a golden rope by itself, because its "Collect" card is waited
    /// for and pressed before the winning drag. The default board brings no such card. The caller
    /// owns the game and disposes of it.
    /// </summary>
    static TestGame Won(BoardSketch? board = null, int? moveLimit = null)
    {
        var game = TestGame.Play(board ?? Boards.TwoCrossedRopes, moveLimit);
        if (board is not null) game.Press("Collect", patience: 5);
        game.Run(0.3f);
        game.Drag(fromSlot: 4, toSlot: 17);
        game.RunUntil(() => game.Won);
        return game;
    }

    /// <summary>Runs while the coins fly, and answers how many frames showed one over the amount that reads so.</summary>
    static int FramesWithCoinsOver(TestGame game, string amount)
    {
        // The counters are found once, but their coins are read afresh in each frame, since they
        // change during the flight.
        var counters = game.World.Scenes.FindAll<ResourceUI>().Where(ui => ui.resourceChannel == game.Assets.Economy.Coins).ToList();
        int covered = 0;
        for (int frame = 0; frame < 100; frame++)
        {
            game.RunFrames();
            // Single demands that exactly one label reads the amount in each of the 100 frames, so
            // the count cannot stay at 0 merely because the label was missing.
            var label = game.World.Ui.Canvases.SelectMany(canvas => canvas.SceneObject.FindAllBelow<Label>())
                .Single(label => label.PlainText.Trim() == amount);
            var coins = counters.SelectMany(ui => ui.coinDestination.Children).Select(coin => TestWorld.OnScreen(coin.SceneObject.Rect));
            if (coins.Any(coin => TestWorld.Overlap(coin, TestWorld.OnScreen(label)))) covered++;
        }
        return covered;
    }

    [Fact]
    public void No_coin_flies_over_the_amount_that_it_pays()
    {
        using var game = Won();
        game.RunUntil(() => game.Shows($"+{Reward}"));
        Assert.Equal(0, FramesWithCoinsOver(game, $"+{Reward}"));
        Assert.Equal(Reward, Coins(game));

        game.Press("Claim");
        game.RunUntil(() => game.Card is { IsRewarded: true });
        game.RunUntil(() => game.Card is null, Tuning.RewardedTime + 1);
        // The balance began at 0 and the multiplied pay takes the place of the 18, so the balance
        // is also the amount that the panel now shows.
        Assert.Equal(0, FramesWithCoinsOver(game, $"+{Coins(game)}"));
    }

    /// <summary>
    /// The one drag uses up the whole limit of one move, so the win has to count before running out
    /// of moves does. The amount must show twice, as "+18" for the pay and "18" for the balance.
    /// </summary>
    [Fact]
    public void A_win_with_the_last_move_pays_reports_its_moves_and_leads_on()
    {
        using var game = Won(moveLimit: 1);
        game.RunUntil(() => game.Shows("Untangled!") && game.Shows($"+{Reward}") && game.Shows($"{Reward}"));
        Assert.Equal(Reward, Coins(game));
        var report = Assert.Single(game.Journal(), line => $"{line["event"]}" == "level_completed_move_count");
        Assert.Contains("\"move_count\":1", report.ToJsonString());

        game.Press("Next");
        game.RunUntil(() => game.Shows("Level 3"));
    }

    /// <summary>
    /// The exit text also picks the branch: an ending of "card" leaves with the card open, a start
    /// of "the window" goes straight to the restart, and anything else is the button to press. With
    /// 0 seconds of linger the game is left before the coins have flown, with 3 well after the win.
    /// Both must give 18 + 25 = 43 coins and level 3.
    /// </summary>
    [Theory]
    [InlineData("Next", 0)]
    [InlineData("Next", 3)]
    [InlineData("House", 0)]
    [InlineData("House", 3)]
    [InlineData("the window, before the panel", 0)]
    [InlineData("the window", 3)]
    [InlineData("the window, during the card", 0)]
    public void Every_way_out_pays_exactly_once_and_keeps_the_win(string exit, float linger)
    {
        using var game = Won(Boards.GoldenAndCrossed);
        game.Run(linger);
        if (exit.EndsWith("card"))
        {
            game.Press("Claim");
            game.Run(1);
        }
        else if (!exit.StartsWith("the window"))
        {
            game.Press(exit);
            game.Run(2);
        }

        using var later = game.Restart();
        Assert.Equal((Reward + Golden, 3), (Coins(later), later.LevelNumber));
    }

    [Theory]
    [InlineData("House")]
    [InlineData("Restart")]
    public void A_level_left_a_moment_before_its_win_pays_nothing(string exit)
    {
        using var game = TestGame.Play(Boards.TwoCrossedRopes);
        game.Drag(fromSlot: 4, toSlot: 17);
        game.RunUntil(() => game.Puzzle.IsAnythingLeaving);
        // The button goes down before the win and comes up in the frame where the win falls due,
        // so the click and the win compete. The click must come first: no coins, and still level
        // 2.
        game.PointerDown(game.Reach(exit).Rect.ScreenCentre);
        game.Get<Velmora.Skeinwork.MapFinishChecker>().successCheckDelay = 0; // The win is due in the frame of the click.
        game.PointerUp();
        game.Run(2);

        Assert.Equal((0, 2), (Coins(game), game.LevelNumber));
    }

    [Theory]
    [InlineData(0, 0, 2)]
    [InlineData(3, Reward, 3)]
    public void A_killed_game_keeps_both_the_coins_and_the_win_or_neither(float linger, int coins, int level)
    {
        using var game = Won();
        game.Run(linger);
        // The files are taken while the game still runs, so nothing that it would store on closing
        // is among them. Straight after the win they hold neither coins nor level; 3 seconds later
        // they hold both.
        var asLeft = TestMachine.Holding(game.Machine.Files.Contents);

        using var later = TestGame.Start(machine: asLeft).Restart();
        Assert.Equal((coins, level), (Coins(later), later.LevelNumber));
    }

    [Theory]
    [InlineData("Next")]
    [InlineData("House")]
    public void A_game_killed_as_it_is_left_before_the_coins_have_flown_keeps_both(string exit)
    {
        using var game = Won();
        game.Reach(exit, patience: 5);
        // The stored level is looked at after each click, so that the files are taken right after
        // the click that moves it on from 2, before any more frames are run for the coins. The
        // bound of 60 ends the loop if no click is taken.
        for (int clicks = 0; clicks < 60 && game.World.Preferences.Get(LevelSaveManager.LevelNumberKey, 0) == 2; clicks++)
            game.Click(game.Reach(exit).Rect.ScreenCentre);
        var asLeft = TestMachine.Holding(game.Machine.Files.Contents);

        using var later = TestGame.Start(machine: asLeft);
        Assert.Equal((Reward, 3), (Coins(later), later.LevelNumber));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.1f)]
    [InlineData(0.3f)]
    public void A_double_click_on_Next_advances_one_level(float pause)
    {
        using var game = Won();
        game.Run(2);
        // The place is kept, not looked up again, so the second click lands there even if the
        // button has gone by then.
        var next = game.Reach("Next").Rect.ScreenCentre;
        game.Click(next);
        game.Run(pause);
        game.Click(next);
        game.Run(2);

        Assert.Equal((3, Reward), (game.LevelNumber, Coins(game)));
    }

    [Fact]
    public void A_won_level_cannot_be_restarted_before_its_panel_opens()
    {
        using var game = Won();
        Assert.False(game.CanPress("Restart"));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(5)]
    public void A_watched_card_multiplies_by_the_factor_that_stopped_the_needle_once(int factor)
    {
        using var game = Won();
        game.Run(2);
        var dial = game.Get<SpeedometerRewardPanel>();
        // Waiting for another factor first makes the next wait end just as the needle arrives.
        // Starting on the wanted factor could leave too little time to press "Claim" before the
        // needle moves on.
        game.RunUntil(() => dial.ActiveItem!.Factor != factor);
        game.RunUntil(() => dial.ActiveItem!.Factor == factor);
        game.Press("Claim");
        game.WatchCard();
        game.Run(1);

        Assert.True(game.Shows($"+{Reward * factor}"));
        Assert.False(game.CanPress("Claim"));
        game.Press("Next");
        game.FinishLoading();
        // The factor applies to the base pay and does not come on top of it: with factor 5 the
        // balance is 90, not 18 + 90 = 108.
        Assert.Equal(Reward * factor, Coins(game));
    }

    [Fact]
    public void A_card_closed_early_multiplies_nothing_and_frees_the_needle()
    {
        using var game = Won();
        game.Press("Claim");
        game.Press("Close without the reward");
        var dial = game.Get<SpeedometerRewardPanel>();
        var stoppedOn = dial.ActiveItem;

        // A needle still held would stay on the same item, so a change of item shows that it runs
        // again, and "Claim" must be open for another try.
        game.RunUntil(() => dial.ActiveItem != stoppedOn && game.CanPress("Claim"));
        game.Run(1);
        Assert.Equal(Reward, Coins(game));
    }

    [Fact]
    public void A_golden_rope_pays_only_with_the_win()
    {
        using var game = TestGame.Play(Boards.GoldenAndCrossed);
        game.Press("Collect", patience: 5);
        game.Press("Restart");
        game.Press("Collect", patience: 5);
        // The golden rope has been collected twice by now, once on each side of the restart.
        // Neither pays yet, and the win below adds its 25 just once: 43 in all, not 68.
        Assert.Equal(0, Coins(game));

        game.Run(0.3f);
        game.Drag(fromSlot: 4, toSlot: 17);
        game.Reach("Next", patience: 5);
        game.Run(1);
        Assert.Single(game.VisibleTexts(), text => text.StartsWith("Golden rope"));
        Assert.Equal(Reward + Golden, Coins(game));
    }

    [Fact]
    public void The_golden_card_waits_for_the_pin_in_the_hand_to_be_put_down()
    {
        using var game = TestGame.Play(Boards.GoldenAndCrossed);
        // The golden rope must already be on its way out when the pin is taken up, so that its
        // card falls due during the hold.
        game.RunUntil(() => game.Puzzle.IsAnythingLeaving);
        game.Hold(fromSlot: 7, overSlot: 17);
        game.Run(2);
        Assert.False(game.Shows("Collect"));
        Assert.NotNull(game.Puzzle.Dragging.CurrentDraggable);

        game.PointerUp();
        game.RunUntil(() => game.Shows("Collect"));
        Assert.NotNull(game.PinIn(17));
    }

    [Fact]
    public void A_golden_rope_freed_by_the_last_move_opens_no_card_and_still_pays()
    {
        // No rope goes while the pin is in the hand, so the golden rope goes with the last and its card would only hide the win.
        using var game = TestGame.Play(new BoardSketch().Rope(7, 12, golden: true).Rope(4, 15));
        game.Hold(fromSlot: 4, overSlot: 17);
        game.Run(2);
        Assert.False(game.Shows("Collect"));
        game.PointerUp();
        game.Press("Next", patience: 8);
        game.FinishLoading();
        Assert.Equal(Reward + Golden, Coins(game));
    }

    [Fact]
    public void A_golden_rope_that_is_cut_with_the_last_opens_no_panel_and_still_pays()
    {
        using var game = TestGame.Play(new BoardSketch().Rope(7, 12).Rope(4, 15, golden: true));
        game.Press("Scissors");
        // Rope 1 is the second one laid, the golden one. Cutting it also frees the other, so the
        // level is won without a drag.
        game.ClickRope(game.Ropes[1], along: 0.25f);
        game.Press("Next", patience: 8);
        game.FinishLoading();

        Assert.Equal(Reward + Golden, Coins(game));
    }
}
