/*
 * Plays levels through the controls around the board and checks the limits, the clock, popups, the
 * offers after a spent limit, skipping, the scissors and ad breaks. Most tests start a small
 * tangle of two crossed ropes, where moving the pin from slot 4 to slot 0 spends a move without
 * winning and bringing it to slot 17 wins. Remote settings and limits are given before the start,
 * and time passes only as the test runs frames. The countdown starts with the first move and
 * stands still under a popup, so several tests compare the seconds left before and after one.
 */
using Skeinwork.Content;

namespace Skeinwork.Tests.ContentTests;

public sealed class HudTests
{
    [Fact]
    public void The_limits_are_shown_and_turn_red_near_their_end()
    {
        using var game = TestGame.Play(Boards.TwoCrossedRopes, moveLimit: 4, timeLimit: 65);
        // Subset takes the larger set first: the four texts must be among those visible, and
        // others may be there too. The limit of 65 seconds reads as 1:05.
        Assert.Subset(game.VisibleTexts().ToHashSet(), new HashSet<string> { "Level 2", "MOVES", "4", "1:05" });
        Assert.Empty(RedTexts());

        // One of four moves is spent, which leaves the 3 that must turn red, and the same move
        // starts the clock.
        game.Drag(fromSlot: 4, toSlot: 0);
        game.RunUntil(() => game.Puzzle.SecondsLeft.Value == 10, seconds: 60);
        Assert.Equal(["0:10", "3"], RedTexts().Order());

        // Collects the texts anew on each call, so it can be asked before and after the limits run
        // low.
        IEnumerable<string> RedTexts() => game.World.Ui.Canvases.SelectMany(canvas => canvas.SceneObject.FindAllBelow<Label>())
            .Where(label => label.Color == Palette.Berry).Select(label => label.Text);
    }

    [Theory]
    [InlineData("Yarn ball")]
    [InlineData("Blue button")]
    [InlineData("Yellow button")]
    public void What_lies_on_the_felt_answers_a_click_with_motion_and_settles_back(string toy)
    {
        using var game = TestGame.Play(Boards.TwoCrossedRopes);
        var turn = game.Reach(toy).Transform;
        // Earlier sounds are cleared so that the tick found below must come from this click.
        game.Machine.SoundsPlayed.Clear();
        game.Press(toy);
        float furthest = 0;
        // The largest turn over 30 frames is kept, because a toy that swings may be passing
        // through its rest pose at any one of them.
        for (int frame = 0; frame < 30; frame++, game.RunFrames()) furthest = Math.Max(furthest, AwayFromRest());
        Assert.True(furthest > 0.01f, "It does not move.");
        Assert.Contains(Sounds.Tick, game.Machine.SoundsPlayed);

        game.Run(1);
        Assert.True(AwayFromRest() < 0.0001f, $"It does not settle: {turn.LocalRotation}.");
        // Playing with a toy must not be charged as a move.
        Assert.Equal(0, game.Puzzle.MovesMade.Value);

        // Gives 0 at rest and grows with the turn, as one minus the cosine of half the angle: a
        // turn of 30 degrees gives about 0.034. Abs is needed because a quaternion and its
        // negative are the same rotation.
        float AwayFromRest() => 1 - Math.Abs(Quaternion.Dot(turn.LocalRotation, Quaternion.Identity));
    }

    [Theory]
    [InlineData(360, 640)]
    [InlineData(1280, 720)]
    [InlineData(400, 1200)]
    public void Every_slot_stays_in_the_window_and_clear_of_the_controls(int width, int height)
    {
        // Both limits are set so that their displays are on screen and could get in the way of a
        // slot.
        using var game = TestGame.Play(Boards.TwentyRopes, moveLimit: 40, timeLimit: 90);
        // The size changes while the level is running, so the layout and the camera have to adapt;
        // the second that follows gives them time.
        game.World.ScreenSize = new(width, height);
        game.Run(1);

        Assert.All(Enumerable.Range(0, Tuning.MostSlots).Select(game.OnScreen), slot =>
        {
            Assert.True(new Rect(Vector2.Zero, game.World.ScreenSize).Contains(slot));
            // Null means that no control lies over the slot, so a press there reaches the board.
            Assert.Null(game.World.Ui.HitAt(slot));
        });
    }

    [Fact]
    public void The_countdown_waits_while_a_popup_is_open_and_closing_one_does_not_start_it()
    {
        using var game = TestGame.Play(Boards.TwoCrossedRopes, timeLimit: 30);
        // This visit comes before the first move, when the clock has not started. Closing the
        // popup must not start it, hence the full 0:30 three seconds later.
        VisitSettings();
        game.Run(3);
        Assert.True(game.Shows("0:30"));

        game.Drag(fromSlot: 4, toSlot: 0);
        game.RunUntil(() => game.Shows("0:28"));
        VisitSettings();
        // The popup was open for 5 seconds, and none of them may be missing from the clock.
        Assert.True(game.Shows("0:28"));
        // The short limit shows that the countdown resumes right after the popup closes.
        game.RunUntil(() => game.Shows("0:27"), seconds: 1.5f);

        void VisitSettings()
        {
            game.Press("Gear");
            game.Run(5);
            game.Press("Close");
        }
    }

    [Fact]
    public void The_clock_shows_a_pause_until_the_first_move_and_while_the_golden_rope_card_is_open()
    {
        // The first move frees the golden rope on top and leaves the lower cross tangled.
        var board = new BoardSketch(map: 2).Rope(9, 10).Rope(5, 14, golden: true).Rope(20, 29).Rope(24, 25);
        using var game = TestGame.Play(board.Record(timeLimit: 30));
        // Two seconds pass without a move, and the clock must still read its full 30 with the
        // pause icon.
        game.Run(2);
        Assert.Equal((true, Icon.Pause), (game.Shows("0:30"), ClockIcon()));

        game.Drag(fromSlot: 14, toSlot: 6);
        Assert.Equal(Icon.Stopwatch, ClockIcon());
        game.RunUntil(() => game.Shows("Golden rope!"));
        int left = game.Puzzle.SecondsLeft.Value;
        // Five seconds under the card must take nothing off the clock.
        game.Run(5);
        Assert.Equal((left, Icon.Pause), (game.Puzzle.SecondsLeft.Value, ClockIcon()));

        game.Press("Collect", patience: 3);
        game.RunUntil(() => !Popup.AnyOpen);
        game.RunFrames(1);
        Assert.Equal(Icon.Stopwatch, ClockIcon());
        // One second and a little slack are allowed for the next tick, so a clock that stayed
        // paused would fail.
        game.RunUntil(() => game.Puzzle.SecondsLeft.Value == left - 1, seconds: 1.1f);

        // The icon of the sticker on the clock's tag.
        Icon ClockIcon() => game.World.Ui.Canvases.SelectMany(canvas => canvas.SceneObject.FindAllBelow<Image>())
            .Select(image => image.Picture?.Likeness).OfType<(Icon Icon, Color Color, Color? Line)>()
            .Single(sticker => sticker.Color == Palette.Coral && sticker.Icon is Icon.Pause or Icon.Stopwatch).Icon;
    }

    [Fact]
    public void A_level_won_under_a_popup_does_not_run_out_of_time_afterwards()
    {
        using var game = TestGame.Play(Boards.TwoCrossedRopes, timeLimit: 5);
        game.Drag(fromSlot: 4, toSlot: 17);
        // The popup opens after the winning move but before the win is declared, so the level is
        // won beneath it.
        game.Press("Gear");
        game.RunUntil(() => game.Won);
        int left = game.Puzzle.SecondsLeft.Value;
        game.Press("Close");
        // Eight seconds are more than the whole limit of 5, so a clock still running would have
        // reached zero and brought up the offer.
        game.Run(8);

        Assert.Equal((left, false), (game.Puzzle.SecondsLeft.Value, game.Shows("Keep going?")));
    }

    [Theory]
    [InlineData(1, null, "Out of moves")]
    [InlineData(null, 2, "Out of time")]
    public void The_lose_panel_says_why_and_offers_the_same_level_again(int? moves, int? seconds, string why)
    {
        using var game = TestGame.Play(Boards.TwoCrossedRopes, moves, seconds);
        // This move does for both cases: it spends the single move, or it starts the two-second
        // clock.
        game.Drag(fromSlot: 4, toSlot: 0);
        // Giving up turns down the offer to play on, which comes before the lose panel.
        game.GiveUp();
        game.RunUntil(() => game.Shows(why));

        game.Press("Try again");
        game.FinishLoading();
        Assert.NotNull(game.PinIn(4));
        // The same level is back with its pin in slot 4, no coins have been paid, and the loss is
        // cleared.
        Assert.Equal((2, 0, false), (game.LevelNumber, game.Assets.Economy.Coins.Value, game.Lost));
    }

    [Theory]
    [InlineData(1, null, "+4 moves")]
    [InlineData(null, 2, "+30 seconds")]
    public void A_watched_card_puts_a_spent_level_back_in_play_and_a_skipped_one_does_not(int? moves, int? seconds, string gift)
    {
        using var game = TestGame.Play(Boards.TwoCrossedRopes, moves, seconds);
        game.Drag(fromSlot: 4, toSlot: 0);
        game.Press("Play on", patience: 8);
        // Leaving the card early earns nothing: the offer must still be there a second later with
        // both limits at zero.
        game.Press("Close without the reward");
        game.Run(1);
        Assert.True(game.Shows(gift));
        Assert.Equal((0, 0), (game.Puzzle.MovesLeft.Value, game.Puzzle.SecondsLeft.Value));

        game.Press("Play on");
        game.WatchCard();
        game.Run(0.3f);
        // A limit that the level does not have stays at 0, so the gift appears on one side only.
        // The wait of 0.3 seconds is under a second, so a gift of 30 is still whole.
        Assert.Equal(moves is null ? (0, 30) : (4, 0), (game.Puzzle.MovesLeft.Value, game.Puzzle.SecondsLeft.Value));
        // The pin stands in slot 0 since the first drag, and the winning move has to start from
        // there.
        game.Drag(fromSlot: 0, toSlot: 17);
        game.RunUntil(() => game.Won);
    }

    [Fact]
    public void A_double_click_on_giving_up_does_not_press_the_lose_panel()
    {
        using var game = TestGame.Play(Boards.TwoCrossedRopes, moveLimit: 1);
        game.Drag(fromSlot: 4, toSlot: 0);
        game.Run(3);
        // The position is stored because the second click must land on the same point after the
        // button has been used.
        var spot = game.Reach("Give up").Rect.ScreenCentre;
        game.Click(spot);
        game.Run(0.3f);
        game.Click(spot);
        game.Run(2);

        // If the second click had gone through to the lose panel, its button would no longer be
        // there to press.
        Assert.True(game.CanPress("Try again"));
    }

    [Fact]
    public void A_bigger_tangle_is_offered_more_moves_and_each_spent_limit_gets_its_offer()
    {
        using var game = TestGame.Play(Boards.Ladder, moveLimit: 1, timeLimit: 1);
        game.Drag(fromSlot: 17, toSlot: 18);
        // The gift is 8 moves here against 4 for the two crossed ropes.
        game.RunUntil(() => game.Shows("+8 moves"));
        game.Press("Play on");
        game.WatchCard();

        // The time limit of one second runs out after the moves have been refilled, and it brings
        // an offer of its own although one has already been used.
        game.RunUntil(() => game.Shows("+30 seconds"));
    }

    /// <summary>
    /// Each setting leaves no gift in a different way: cards switched off, a gift of zero moves, or
    /// no cards in stock.
    /// </summary>
    [Theory]
    [InlineData("""{ "rewardedEnabled": false }""")]
    [InlineData("""{ "rwMinMoveCount": 0, "rwMaxMoveCount": 0 }""")]
    [InlineData("""{ "rewardedStock": 0 }""")]
    public void With_nothing_to_offer_the_level_is_lost_at_once(string remote)
    {
        var board = Boards.TwoCrossedRopes.Record(moveLimit: 1);
        using var game = TestGame.Play(board, machine: TestGame.ConfiguredWith(remote));
        game.Drag(fromSlot: 4, toSlot: 0);

        // The Home button is reached without giving up first, which shows that no offer stood in
        // between.
        game.Press("Home", patience: 5);
        game.RunUntil(() => game.ActiveScene == SceneList.Home);
    }

    [Fact]
    public void After_many_moves_a_card_skips_the_level_without_its_coins()
    {
        var machine = TestGame.ConfiguredWith("""{ "skipLevelMoveCount": 2 }""");
        using var game = TestGame.Play(Boards.TwoCrossedRopes.Record(), machine: machine);
        game.Drag(fromSlot: 4, toSlot: 0);
        game.Run(0.5f);
        // One move is below the configured two, so there is no skip yet. Moving the pin back
        // counts as the second move and brings it.
        Assert.False(game.CanPress("Skip"));

        game.Drag(fromSlot: 0, toSlot: 4);
        game.Press("Skip");
        game.WatchCard();
        game.RunUntil(() => game.Shows("Level 3"));
        // Level 3 has been reached, yet no coins were paid as they would be for a win.
        Assert.Equal(0, game.Assets.Economy.Coins.Value);
    }

    [Fact]
    public void The_skip_waits_for_a_card_when_the_cards_have_run_out()
    {
        var machine = TestGame.ConfiguredWith("""{ "skipLevelMoveCount": 2, "rewardedStock": 1, "rewardedRestockMinutes": 10 }""");
        using var game = TestGame.Play(Boards.TwoCrossedRopes.Record(), machine: machine);
        game.Press("More coins");
        // Watching a card for coins uses up the single one in stock, so the skip finds none left.
        game.Press("Free");
        game.WatchCard();
        game.Press("Close");
        game.Run(0.5f);
        game.Drag(fromSlot: 4, toSlot: 0);
        game.Run(0.5f);
        game.Drag(fromSlot: 0, toSlot: 4);
        game.RunUntil(() => game.Shows("Skip in"));
        Assert.False(game.CanPress("Skip"));

        // The wait matches the restock time of 10 minutes, after which the skip can be pressed
        // again.
        game.Idle(TimeSpan.FromMinutes(10));
        game.Press("Skip");
        game.WatchCard();
        game.RunUntil(() => game.Shows("Level 3"));
    }

    [Fact]
    public void The_scissors_button_offers_more_cuts_when_none_is_left()
    {
        using var game = TestGame.Play(Boards.TwoCrossedRopes.Record(), prepare: assets => assets.Puzzle.Cuts.Value = 0);
        game.Press("Scissors");

        Assert.True(Popup.AnyOpen);
        // With no cuts left, the press must open the offer and leave the tool unarmed.
        Assert.False(game.Get<Scissors>().cuts.IsArmed);
    }

    [Fact]
    public void An_ad_break_is_announced_holds_the_countdown_and_gives_the_board_back()
    {
        using var game = TestGame.Play(Boards.TwoCrossedRopes.Record(timeLimit: 30), machine: TestGame.WithConstantBreaks());
        game.Drag(fromSlot: 4, toSlot: 0);
        game.RunUntil(() => game.Shows("A short break"));
        // Read while the notice is showing and compared once the last popup has closed, so it
        // covers the notice, the break and the card after it.
        int secondsLeft = game.Puzzle.SecondsLeft.Value;
        game.Press("Continue", patience: 5);
        game.RunUntil(() => game.Shows("Back to the ropes"));
        game.RunUntil(() => !Popup.AnyOpen);
        Assert.Equal(secondsLeft, game.Puzzle.SecondsLeft.Value);

        // No break cuts across the winning move, although one is due.
        game.Drag(fromSlot: 0, toSlot: 17);
        // False means that the three seconds went by without a popup.
        Assert.False(game.TryRunUntil(() => Popup.AnyOpen, seconds: 3));
        Assert.True(game.Won);
    }

    [Fact]
    public void No_ad_break_comes_while_a_pin_is_in_the_hand()
    {
        using var game = TestGame.Play(Boards.TwoCrossedRopes.Record(), machine: TestGame.WithConstantBreaks());
        game.Drag(fromSlot: 4, toSlot: 0);
        // The pin is lifted and not let go, and the break must hold off for as long as that lasts.
        game.Hold(fromSlot: 0, overSlot: 1);
        Assert.False(game.TryRunUntil(() => Popup.AnyOpen, seconds: 3));

        game.PointerUp();
        game.RunUntil(() => game.Shows("A short break"));
    }

    [Theory]
    [InlineData("lifted by a click")]
    [InlineData("pointer on the move")]
    public void An_ad_break_waits_for_a_quiet_moment_after_the_last_touch(string busy)
    {
        using var game = TestGame.Play(Boards.TwoCrossedRopes.Record(), machine: TestGame.WithConstantBreaks());
        game.Drag(fromSlot: 4, toSlot: 0);
        if (busy == "lifted by a click") game.ClickSlot(0);
        // Twelve rounds of 0.25 seconds make 3 seconds, spent moving the pointer between two slots
        // or just holding the lifted pin.
        for (int stir = 0; stir < 12; stir++)
            if (busy == "pointer on the move") game.MovePointer(game.OnScreen(stir % 2 == 0 ? 1 : 2), seconds: 0.25f);
            else game.Run(0.25f);
        Assert.False(Popup.AnyOpen);

        // Putting the lifted pin back costs nothing and is no move, but it is a touch all the same.
        if (busy == "lifted by a click") game.ClickSlot(0);
        // The quiet time is bracketed: nothing may appear until 0.1 seconds before its end, and
        // the notice must then come within half a second.
        Assert.False(game.TryRunUntil(() => Popup.AnyOpen, seconds: Tuning.BreakQuietTime - 0.1f));
        game.RunUntil(() => game.Shows("A short break"), seconds: 0.5f);
    }

    [Fact]
    public void A_press_during_the_break_notice_goes_to_the_board_and_the_break_comes_after_that_move()
    {
        using var game = TestGame.Play(Boards.TwoCrossedRopes.Record(), machine: TestGame.WithConstantBreaks());
        int shown = 0;
        // Counts the breaks really shown, which tells a withdrawn notice from one that led to a
        // break.
        game.World.Services.Ads.Notifications.InterstitialShown.Add(() => shown++);
        game.Drag(fromSlot: 4, toSlot: 0);
        game.RunUntil(() => game.Shows("A short break"));

        game.Drag(fromSlot: 0, toSlot: 4);
        // The drag made during the notice is a full second move, the notice is gone, and no break
        // has been shown.
        Assert.Equal((2, false, 0), (game.Puzzle.MovesMade.Value, game.Shows("A short break"), shown));
        Assert.NotNull(game.PinIn(4));

        // The break was only put off: its notice returns within three seconds of the move.
        game.RunUntil(() => game.Shows("A short break"), seconds: 3);
        game.Press("Continue", patience: 5);
        game.RunUntil(() => game.Shows("Back to the ropes"));
        game.Run(0.2f); // the tip card on its way out
        game.Drag(fromSlot: 4, toSlot: 17);
        // The third move also goes through while the tip card is leaving, and the count shows a
        // single break in all.
        Assert.Equal((3, false, 1), (game.Puzzle.MovesMade.Value, Popup.AnyOpen, shown));
        game.RunUntil(() => game.Won);
    }
}
