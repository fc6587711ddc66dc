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
    public void Of_all_that_is_due_on_one_level_one_comes_each_time_the_player_leaves_it(string noBoss, string noSkin)
    {
        const string Schedule = """{ "Enable": true, "FirstLevel": 14, "Interval": 5 }""";
        using var game = TestGame.Start(level: 14, machine: TestGame.ConfiguredWith(
            $$"""{ "bossOffer": {{Schedule}}, "skinOfferSchedule": {{Schedule}}, "raceOfferSettings": {{Schedule}} }"""));
        string[] titles = ["Boss level!", "A gift!", "Yarn Race", "Challenges!"];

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
