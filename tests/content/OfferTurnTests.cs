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
}
