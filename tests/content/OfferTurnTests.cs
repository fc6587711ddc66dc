/*
 * Checks when an offer card may come: not over another popup, not once the player has begun to
 * move pins, one at a time, and once for its level. The tests set the schedule through the
 * machine's configuration or start at the first race level, then play, leave or restart, and look
 * for the card by its text. An offer that misses its moment is put off until the player leaves the
 * level, and several due together come one at each leaving.
 */
using Skeinwork.Content;

namespace Skeinwork.Tests.ContentTests;

public sealed class OfferTurnTests
{
    /// <summary>
    /// Lets the game run until the race card shows, for at most 1.5 seconds. False therefore also
    /// means that this much time has passed in the game.
    /// </summary>
    static bool IsOffered(TestGame game) => game.TryRunUntil(() => game.Shows("Race!"), 1.5f);

    static int RacesJoined(TestGame game) => game.Assets.Race.Database.raceDataPersistent.Value.RaceCountToday;

    /// <summary>A race on level 2, and the next one ten levels on.</summary>
    static TestGame RaceOnLevel2() => TestGame.Play(Boards.TwoCrossedRopes.Record(), level: 2, machine: TestGame.ConfiguredWith(
        """{ "raceOfferSettings": { "Enable": true, "FirstLevel": 2, "Interval": 10 } }"""));

    /// <summary>
    /// The press begins 0.1 or 0.25 seconds after the card opens and is held for another 0.5, so it
    /// ends on a card that has had time to settle. It must neither join the race nor close the
    /// card. The fresh press afterwards shows that the card still works.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.25f)]
    public void A_card_takes_no_press_that_began_while_it_was_still_coming_in(float after)
    {
        using var game = TestGame.Start(Tuning.FirstRaceLevel);
        game.RunUntil(() => Popup.AnyOpen);
        game.Run(after);
        var accept = game.World.Ui.Canvases.SelectMany(canvas => canvas.SceneObject.FindAllBelow<Label>())
            .First(label => label.PlainText.Trim() == "Race!");
        game.PointerDown(accept.SceneObject.Rect.ScreenCentre);
        game.Run(0.5f);
        game.PointerUp();
        game.Run(0.5f);
        Assert.Equal((0, true), (RacesJoined(game), game.Shows("Race!")));

        game.Press("Race!");
        game.RunUntil(() => !Popup.AnyOpen);
        Assert.Equal(1, RacesJoined(game));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void An_offer_due_as_a_level_begins_stays_away_from_a_player_already_at_the_board_and_comes_on_the_way_on(
        bool underTheCurtain, bool home)
    {
        using var game = RaceOnLevel2();
        if (underTheCurtain)
        {
            // A press in the last moments of the load, before the board takes the pointer, carried on once it does: it moves no
            // pin, and the player's next drag is their first move.
            game.World.Run(() => game.Assets.Flow.Loader.LoadLevel(2, delayed: false));
            // Waits for the load to begin before waiting for its end, since the second wait alone
            // would be over at once if loading had not started yet.
            game.RunUntil(() => game.Assets.Flow.Levels.IsLoading);
            game.RunUntil(() => !game.Assets.Flow.Levels.IsLoading);
            // Stops one frame short of the curtain's lifting. The assertion below guards this
            // timing, without which the press would not begin under the curtain.
            game.Run(Tuning.LoadingScreenLinger - game.FrameTime);
            Assert.True(game.Assets.Flow.IsCovered.Value);
            game.PointerDown(game.OnScreen(4));
            game.FinishLoading();
            game.MovePointer(game.OnScreen(0), 0.3f);
            game.PointerUp();
            game.Run(0.5f);
            Assert.Null(game.PinIn(0));
        }
        game.Drag(fromSlot: 4, toSlot: 0);
        Assert.NotNull(game.PinIn(0));
        Assert.False(IsOffered(game));
        game.Drag(fromSlot: 0, toSlot: 17);
        game.RunUntil(() => game.Shows("Untangled!"), seconds: 10);
        Assert.False(IsOffered(game));

        if (home) game.LeaveBy(nameof(Icon.House));
        else game.Press("Next");
        game.FinishLoading();
        // The schedule names level 2 and then 12, so what comes here is the offer put off from
        // level 2, not a new one.
        Assert.True(IsOffered(game));
    }

    [Fact]
    public void An_offer_waits_for_an_open_popup()
    {
        using var game = TestGame.Start(Tuning.FirstRaceLevel);
        game.Press("Gear");
        Assert.False(IsOffered(game));
        game.Press("Close");
        Assert.True(IsOffered(game));
    }

    /// <summary>
    /// Turning the offer down uses it up for this level. Neither restarting the level, going home
    /// nor closing the game and opening it again may bring it back.
    /// </summary>
    [Fact]
    public void An_offer_is_met_once_on_its_level()
    {
        using var game = TestGame.Start(Tuning.FirstRaceLevel);
        game.Press("Not now");
        game.World.Run(game.Assets.Flow.Levels.RestartLevel);
        game.FinishLoading();
        Assert.False(IsOffered(game));
        game.OpenHome();
        Assert.False(IsOffered(game));

        using var later = game.Restart();
        Assert.False(IsOffered(later));
    }

    /// <summary>
    /// All three offers fall due on level 14 and take their turns: boss, gift, race. The two rows
    /// show that closing a card counts the same as declining it.
    /// </summary>
    [Theory]
    [InlineData("Not now", "No thanks")]
    [InlineData("Close", "Close")]
    public void Of_all_that_is_due_on_one_level_one_comes_each_time_the_player_leaves_it(string noBoss, string noSkin)
    {
        const string Schedule = """{ "Enable": true, "FirstLevel": 14, "Interval": 5 }""";
        using var game = TestGame.Start(level: 14, machine: TestGame.ConfiguredWith(
            $$"""{ "bossOffer": {{Schedule}}, "skinOfferSchedule": {{Schedule}}, "raceOfferSettings": {{Schedule}} }"""));
        string[] titles = ["Boss level!", "A gift!", "Yarn Race", "Challenges!"];

        // Reach waits for the card. Comparing the visible titles with a list of one rules out a
        // second card beside it, and the last 1.5 seconds rule out one that follows when it
        // closes.
        void OnlyThisComes(string title, string answer)
        {
            game.Reach(answer);
            game.Run(1);
            Assert.Equal([title], titles.Where(game.Shows));
            game.Press(answer);
            game.RunUntil(() => !Popup.AnyOpen);
            Assert.False(game.TryRunUntil(() => Popup.AnyOpen, 1.5f));
        }

        OnlyThisComes("Boss level!", noBoss);
        game.OpenHome();
        OnlyThisComes("A gift!", noSkin);

        // Home was on the way back to the level.
        game.JumpToLevel(14);
        Assert.False(game.TryRunUntil(() => Popup.AnyOpen, 1.5f));
        game.OpenHome();
        OnlyThisComes("Yarn Race", "Not now");
    }
}
