/*
 * Plays the daily calendar through the home menu and checks its date handling directly. The menu
 * tests press buttons, move the test clock and read the week back as seven signs through Week. The
 * culture tests skip the game and use DailyRewardStateData alone, swapping the current culture and
 * putting it back afterwards.
 */
using System.Globalization;
using Velmora.DailyRewards;
using Velmora.HomeMenu;

namespace Skeinwork.Tests.ContentTests;

public sealed class DailyCalendarTests
{
    static readonly TimeSpan Day = TimeSpan.FromDays(1);

    [Fact]
    public void One_gift_a_day_is_granted_and_the_badge_returns_at_midnight()
    {
        var first = TestGame.Start();
        first.OpenHome();
        first.Press("Daily");
        Assert.Equal("! . . . . . .", Week(first));
        // Only the first press on Gift 1 may count: Gift 2 is not due yet, and after that today's
        // gift is already taken.
        first.Press("Gift 2");
        first.Press("Gift 1");
        first.Press("Gift 1");
        first.Press("Gift 2");
        Assert.Equal("x ? . . . . .", Week(first));
        Assert.True(first.Shows("Tomorrow Reward"));

        using var game = first.Restart();
        game.OpenHome();
        // The first gift's 25 coins have survived the restart, and the cuts are read here so that
        // the second gift shows below as a step from 3 to 4.
        Assert.Equal((25, 3, false), (game.Assets.Economy.Coins.Value, game.Assets.Puzzle.Cuts.Value, HasBadge(game)));

        // 13.9 hours stay short of midnight and 0.2 more pass it, so the game's clock starts near
        // 10:00.
        game.Idle(TimeSpan.FromHours(13.9));
        Assert.False(HasBadge(game));
        game.Idle(TimeSpan.FromHours(0.2));
        Assert.True(HasBadge(game));
        game.Press("Daily");
        game.Press("COLLECT!");
        Assert.Equal((4, false), (game.Assets.Puzzle.Cuts.Value, HasBadge(game)));
    }

    [Fact]
    public void A_finished_week_stays_up_until_the_next_day_and_missed_days_cost_nothing()
    {
        // Six gifts are already taken, so the seventh is due, and a date that cannot be read must
        // not block it.
        using var game = TestGame.Start(prepare: assets => assets.Daily.Progress.Value = new(6, "not a date"));
        game.OpenHome();
        game.Press("Daily");
        game.Press("COLLECT!");
        Assert.Equal(("x x x x x x x", true), (Week(game), game.Shows("A new week begins tomorrow!")));

        // With the clock set back three days, the finished week neither reopens nor starts over.
        Reopen(game, after: -3 * Day);
        Assert.Equal("x x x x x x x", Week(game));

        // Nine days forward after three back is six days past the last gift. The new week still
        // starts at its first gift.
        Reopen(game, after: 9 * Day);
        Assert.Equal(("! . . . . . .", true), (Week(game), game.Shows("Day 8") && game.Shows("Day 14")));
        game.Press("COLLECT!");
        // The sum covers both collected gifts, the last of the old week and the first of the new.
        Assert.Equal(225, game.Assets.Economy.Coins.Value);
    }

    [Fact]
    public void A_calendar_left_open_offers_the_next_gift_at_midnight()
    {
        using var game = TestGame.Start();
        game.OpenHome();
        game.Press("Daily");
        game.Press("COLLECT!");
        // The panel is not closed here, so it has to notice the new day by itself.
        game.Idle(Day);
        game.Press("COLLECT!");
        Assert.Equal("x x ? . . . .", Week(game));
    }

    [Fact]
    public void A_calendar_without_rewards_still_turns_its_days()
    {
        using var game = TestGame.Start(prepare: assets => assets.Daily.Week.dailyRewardDatas.Clear());
        game.OpenHome();
        game.Press("Daily");
        game.Press("COLLECT!");
        Assert.Equal("x ? . . . . .", Week(game));
    }

    [Fact]
    public void The_date_is_kept_in_the_culture_of_the_device()
    {
        CultureInfo usual = CultureInfo.CurrentCulture, dotted = new("");
        var now = new DateTime(2030, 3, 4);
        // The separator of the culture replaces the slashes of a date format, so 4 March is
        // written 03.04.2030, month first.
        dotted.DateTimeFormat.DateSeparator = ".";
        CultureInfo.CurrentCulture = dotted;
        try
        {
            var state = new DailyRewardStateData(0, "").CollectedOn(now);
            Assert.Equal(("03.04.2030", false), (state.lastCollectedDate, state.CanCollectOn(now)));
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }

    /// <summary>
    /// Some of these cultures count years by another calendar: 2026 is 2569 in the Thai one. A date
    /// written under one must still be read as the same day under the other.
    /// </summary>
    [Theory]
    [InlineData("en-US", "de-DE")]
    [InlineData("de-DE", "en-US")]
    [InlineData("hr-HR", "en-US")]
    [InlineData("en-US", "th-TH")]
    [InlineData("th-TH", "en-US")]
    [InlineData("ar-SA", "fr-FR")]
    [InlineData("en-US", "ar-SA")]
    [InlineData("fa-IR", "en-US")]
    [InlineData("en-US", "fa-IR")]
    public void A_gift_taken_in_one_language_is_not_given_again_that_day_in_another(string writer, string reader)
    {
        CultureInfo usual = CultureInfo.CurrentCulture;
        var now = new DateTime(2026, 12, 29, 21, 30, 0);
        try
        {
            CultureInfo.CurrentCulture = new(writer);
            var state = new DailyRewardStateData(4, "").CollectedOn(now);
            CultureInfo.CurrentCulture = new(reader);

            Assert.Equal(now.Date, state.LastCollectedOn(now));
            // From 21:30, two hours lead to 23:30 on the same day and three to 00:30 on the next.
            Assert.False(state.CanCollectOn(now.AddHours(2)));
            Assert.True(state.CanCollectOn(now.AddHours(3)));
        }
        finally
        {
            // The culture belongs to the thread, so later tests would inherit it if a failed
            // assertion skipped this.
            CultureInfo.CurrentCulture = usual;
        }
    }

    /// <summary>
    /// Needs the calendar open, and leaves it open again at the shifted time.
    /// </summary>
    static void Reopen(TestGame game, TimeSpan after)
    {
        game.Press("Close");
        game.Idle(after);
        game.Press("Daily");
        game.Run(0.5f);
    }

    static bool HasBadge(TestGame game) => game.Get<PagesController>().ActivePage!.FindBelow<AlertBadge>()!.badgeVisualParent.Active;

    /// <summary>Collected (x), waiting (!), shown for tomorrow (?) or still wrapped (.).</summary>
    static string Week(TestGame game) => string.Join(' ', game.Get<DailyRewardPanel>().items
        .Select(day => day.IsCollected ? 'x' : day.CanCollect ? '!' : day.lockedContent.Active ? '.' : '?'));
}
