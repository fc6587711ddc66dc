/*
 * Follows the hearts through spending, refilling, remote settings and the shop. Time passes only
 * on the test clock, either by idling in a running game or by advancing the machine's clock
 * between two games. Countdowns are compared without their last digit, since running frames takes
 * a little time too.
 */
using Skeinwork.Content;

namespace Skeinwork.Tests.ContentTests;

public sealed class HeartsTests
{
    [Fact]
    public void Hearts_come_back_one_an_interval_from_the_first_that_was_spent()
    {
        using var game = TestGame.Start();
        var hearts = game.Assets.Economy.Hearts;
        game.OpenHome();
        game.Idle(TimeSpan.FromHours(3));
        Assert.Equal((5, false), (hearts.Value, game.ShowsPart(":")));

        hearts.TrySpend(new(1));
        game.Idle(TimeSpan.FromMinutes(12.5));
        hearts.TrySpend(new(1));
        game.RunFrames();
        // The second heart does not restart the wait: 20 minutes less the 12.5 already gone leave
        // just under 7:30.
        Assert.True(game.Shows("3") && game.ShowsPart("07:2"));

        game.Idle(TimeSpan.FromMinutes(7.5));
        Assert.Equal((4, true), (hearts.Value, game.ShowsPart("19:5")));
        game.Idle(TimeSpan.FromMinutes(20));
        Assert.Equal((5, false), (hearts.Value, game.ShowsPart(":")));
    }

    /// <summary>
    /// Each row starts at 2 hearts of 5. After 15 minutes the wait goes on with 5 left; 45 minutes
    /// give two hearts and a fresh wait, dropping the 5 left over. A clock set back an hour adds it
    /// to the wait, 20 + 60.
    /// </summary>
    [Theory]
    [InlineData(15, 2, "04:5")]
    [InlineData(45, 4, "19:5")]
    [InlineData(100_000, 5, null)]
    [InlineData(-60, 2, "79:5")]
    public void Time_with_the_game_closed_counts_in_whole_intervals(int minutes, float hearts, string? countdown)
    {
        var game = TestGame.Start();
        game.Assets.Economy.Hearts.TrySpend(new(3));
        game.Dispose();
        game.Machine.Clock.Advance(TimeSpan.FromMinutes(minutes));

        using var later = TestGame.Start(machine: game.Machine);
        later.OpenHome();
        Assert.Equal(hearts, later.Assets.Economy.Hearts.Value);
        // Find gives null when no text has a colon, which matches the row with full hearts.
        Assert.Equal(countdown, later.VisibleTexts().Find(text => text.Contains(':'))?[..4]);
    }

    /// <summary>
    /// Without a usable interval the whole setting is ignored, its maximum of 8 included, and two
    /// minutes are too short for the usual refill.
    /// </summary>
    [Theory]
    [InlineData("1", 8, 8)]
    [InlineData("0", 5, 4)]
    [InlineData("-3", 5, 4)]
    public void A_remote_refill_counts_unless_it_has_no_interval(string minutes, float atFirst, float afterTwoMinutes)
    {
        // With three dollar signs only triple braces insert a value, so the braces of the JSON
        // stay as they are.
        string json = $$$"""{"heartRefill": {"GenerateIntervalMinutes": {{{minutes}}}, "MaxValue": 8}}""";
        using var game = TestGame.Start(machine: TestGame.ConfiguredWith(json));
        var hearts = game.Assets.Economy.Hearts;
        Assert.Equal(atFirst, hearts.Value);

        hearts.TrySpend(new(1));
        game.Idle(TimeSpan.FromMinutes(2));
        Assert.Equal((afterTwoMinutes, atFirst == 5), (hearts.Value, game.Logged(LogKind.Warning, "ResourceGeneratorData")));
    }

    [Fact]
    public void Hearts_are_sold_and_given_for_a_card_only_until_they_are_full()
    {
        using var game = TestGame.Start(prepare: assets => (assets.Economy.Hearts.Value, assets.Economy.Coins.Value) = (3, 100));
        game.OpenHome();
        game.Press("More hearts");
        game.Press("Free");
        game.WatchCard();
        game.Press("Buy");

        // The card and the purchase each add one heart to the 3, and only the purchase costs
        // coins.
        Assert.Equal((5, 100 - Tuning.HeartPrice), (game.Assets.Economy.Hearts.Value, game.Assets.Economy.Coins.Value));
        Assert.True(game.Shows("Your hearts are full!"));
        Assert.False(game.CanPress("Buy") || game.CanPress("Free") || game.ShowsPart(":"));
    }
}
