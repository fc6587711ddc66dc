using Skeinwork.Harness;

namespace Skeinwork.Devkit;

/// <summary>The house cards, the banner, the privacy view and feedback.</summary>
sealed class ServicesChapter : Chapter
{
    public override void Walk(Tour tour)
    {
        using var game = tour.Watch(TestGame.Start(level: 2, machine: TestGame.ConfiguredWith("""{"bannerEnabled": true}""")));
        game.Run(1);
        tour.Snap("banner");
        game.Assets.Ads.Hub.RequestHideBanner();

        game.Assets.Ads.Hub.RequestForcedInterstitial();
        game.Run(2.6f);
        tour.Snap("interstitial");
        game.Press("Continue");

        game.Add(game.Assets.Ads.Rewarded("tour", () => { })).RequestRewarded();
        game.Run(2);
        tour.Snap("rewarded");
        game.WatchCard();

        game.OpenSettings();
        game.Press("Copy");
        game.Run(1);
        tour.Snap("feedback");
        game.Run(4);
        game.Press("View");
        game.Run(1);
        tour.Snap("privacy");
    }
}
