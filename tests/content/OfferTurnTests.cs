using Skeinwork.Content;

namespace Skeinwork.Tests.ContentTests;

public sealed class OfferTurnTests
{
    static bool IsOffered(TestGame game) => game.TryRunUntil(() => game.Shows("Race!"), 1.5f);

    [Fact]
    public void An_offer_waits_for_an_open_popup()
    {
        using var game = TestGame.Start(Tuning.FirstRaceLevel);
        game.Press("Gear");
        Assert.False(IsOffered(game));
        game.Press("Close");
        Assert.True(IsOffered(game));
    }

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

    [Theory]
    [InlineData("Not now", "No thanks")]
    [InlineData("Close", "Close")]
    public void All_that_is_due_on_one_level_comes_one_at_a_time(string noBoss, string noSkin)
    {
        const string Schedule = """{ "Enable": true, "FirstLevel": 14, "Interval": 5 }""";
        using var game = TestGame.Start(level: 14, machine: TestGame.ConfiguredWith(
            $$"""{ "bossOffer": {{Schedule}}, "skinOfferSchedule": {{Schedule}}, "raceOfferSettings": {{Schedule}} }"""));
        (string Title, string Answer)[] popups =
            [("Boss level!", noBoss), ("A gift!", noSkin), ("Yarn Race", "Race!"), ("Challenges!", "Later")];

        foreach (var (title, answer) in popups)
        {
            game.Reach(answer);
            game.Run(1);
            Assert.Equal([title], popups.Select(popup => popup.Title).Where(game.Shows));
            game.Press(answer);
            game.RunUntil(() => !game.Shows(title));
        }

        Assert.False(game.TryRunUntil(() => Popup.AnyOpen, 1.5f));
        Assert.True(game.ShowsPart("Race 0/10"));
    }
}
