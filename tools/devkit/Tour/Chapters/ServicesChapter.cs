/*
 * Shows the banner, both house cards, feedback and the privacy view in one game, dismissing each
 * card before asking for the next thing.
 */
using Skeinwork.Harness;

namespace Skeinwork.Devkit;

/// <summary>The house cards, the banner, the privacy view and feedback.</summary>
sealed class ServicesChapter : Chapter
{
    public override void Walk(Tour tour)
    {
        // The banner is switched on through the machine's configuration, which has to be in place
        // before the game starts.
        using var game = tour.Watch(TestGame.Start(level: 2, machine: TestGame.ConfiguredWith("""{"bannerEnabled": true}""")));
        tour.Snap("banner", after: 1);
        game.Assets.Ads.Hub.RequestHideBanner();

        game.Assets.Ads.Hub.RequestForcedInterstitial();
        tour.Snap("interstitial", after: 2.6f);
        game.Press("Continue");

        game.Add(game.Assets.Ads.Rewarded("tour", () => { })).RequestRewarded();
        tour.Snap("rewarded", after: 2);
        game.WatchCard();

        game.OpenSettings();
        game.Press("Copy");
        tour.Snap("feedback", after: 1);
        game.Run(4);
        game.Press("View");
        tour.Snap("privacy", after: 1);
    }
}
