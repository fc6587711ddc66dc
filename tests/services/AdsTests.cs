/*
 * Plays whole games to check when interstitials, rewarded cards, ad breaks and the banner appear
 * and what they leave behind. Most pacing comes from a remote configuration handed over before the
 * game starts, while some tests set the shared ad variables directly. A test triggers a win, a
 * restart or a request, lets the game run, and then looks at game.Card, which is null while no
 * card is up. Cards are closed through Press or WatchCard, and the payouts, events and journal
 * lines are counted afterwards.
 */
using Velmora.Ads;

namespace Skeinwork.Tests.ServicesTests;

public sealed class AdsTests
{
    /// <summary>
    /// Lifts the limits, so that an interstitial is due after each level unless a test adds a
    /// stricter value. The text has no outer braces, because each test wraps it in its own and may
    /// append more keys.
    /// </summary>
    const string Eager = """
        "firstLevelToDisplayInter": 1, "interLevelFrequency": 1, "interInterInterval": 0, "firstInterDelayAfterStart": 0,
        "secondAlwaysInterDelayAfterStart": 0,
        "skinOfferSchedule": { "Enable": false, "FirstLevel": 7, "Interval": 10 }
        """;

    // Each level takes a little under ten seconds, and no offer takes the card's place; a later key replaces an earlier one.
    [Theory]
    [InlineData(""" "firstLevelToDisplayInter": 4, "interLevelFrequency": 2 """, new[] { 4, 6 })]
    [InlineData(""" "interInterInterval": 25 """, new[] { 2, 5 })]
    [InlineData(""" "firstInterDelayAfterStart": 42 """, new[] { 6, 7 })]
    [InlineData(""" "interstitialsEnabled": false """, new int[0])]
    public void Interstitials_between_levels_are_paced_as_configured(string pacing, int[] expected)
    {
        using var game = TestGame.Start(machine: TestGame.ConfiguredWith($"{{{Eager}, {pacing}}}"));
        List<int> shownAt = [];
        // Each round wins a level and loads the next, so a card is noted under the number of the
        // level just loaded and 2 is the earliest possible. With an interval of 25, three rounds
        // of about 9 seconds have to pass after the card at 2, which gives 5. With a first delay
        // of 42, four rounds make 36 and five make 45, which gives 6.
        while (game.LevelNumber < 7)
        {
            game.Run(6);
            game.Assets.Flow.GameState.TriggerWinEvent();
            game.Assets.Flow.Loader.LoadNextLevel(delayed: false);
            game.Run(3);
            if (game.Card is null) continue;
            shownAt.Add(game.LevelNumber);
            game.Press("Continue");
        }
        Assert.Equal(expected, shownAt);
    }

    [Fact]
    public void Waits_must_be_passed_but_a_count_of_levels_need_only_be_reached()
    {
        using var game = TestGame.Start(level: 6, machine: TestGame.ConfiguredWith($"{{{Eager}}}"));
        var ads = game.Assets.Ads;
        var (manager, clock) = (ads.Hub.AdsManager!, game.World.Time);
        float shownAt = 0;
        game.World.Services.Ads.Notifications.InterstitialShown.Add(() => shownAt = clock.Now);
        ads.Hub.RequestForcedInterstitial();
        game.Run(3);
        game.Press("Continue");

        // Both delays now equal the time played so far, and equality is not enough. Lowering only
        // LaterDelay by a hundredth then turns the answer, so that is the delay in force at this
        // point.
        ads.FirstDelay.Value = clock.RealNow;
        ads.LaterDelay.Value = clock.RealNow;
        Assert.False(manager.IsInitialInterDelayOver);
        ads.LaterDelay.Value = clock.RealNow - 0.01f;
        Assert.True(manager.IsInitialInterDelayOver);

        // The interval is measured on the game clock from the moment the card was shown, not on
        // the real clock used for the delays above.
        ads.AfterInterstitial.Value = clock.Now - shownAt;
        Assert.False(manager.IsInterstitialIntervalOver);
        ads.AfterInterstitial.Value -= 0.01f;
        Assert.True(manager.IsInterstitialIntervalOver);

        // The interstitial was shown on this very level.
        ads.LevelFrequency.Value = 0;
        // No level has passed since the card, and a frequency of 0 is already met by 0, unlike the
        // waits above. A frequency of 1 needs one more level.
        Assert.True(manager.IsInterLevelFrequencyReached);
        ads.LevelFrequency.Value = 1;
        Assert.False(manager.IsInterLevelFrequencyReached);
    }

    [Fact]
    public void A_restart_brings_an_interstitial_only_after_the_level_was_played_to_its_end()
    {
        using var game = TestGame.Start(level: 2, machine: TestGame.WithConstantBreaks());
        // The last false matters: the loss before the second restart must be used up by it and not
        // bring another card at the third.
        foreach (bool lost in (bool[])[false, true, false])
        {
            if (lost) game.Assets.Flow.GameState.TriggerGameOverEvent();
            game.Assets.Flow.Loader.RestartLevel(delayed: false);
            game.Run(3);
            Assert.Equal(lost, game.Card is not null);
            if (lost) game.Press("Continue");
        }
    }

    [Fact]
    public void An_interstitial_cannot_be_closed_at_once_and_does_not_come_with_ads_switched_off()
    {
        using var game = TestGame.Start();
        var ads = game.Assets.Ads;
        ads.Hub.NoAds.Value = true;
        ads.Hub.RequestForcedInterstitial();
        Assert.Null(game.Card);

        ads.Hub.NoAds.Value = false;
        ads.Hub.RequestForcedInterstitial();
        // One second in, the card is up but its button is still locked. The press that follows has
        // to outlast that lock, since the card must be gone afterwards.
        game.Run(1);
        Assert.False(game.CanPress("Continue"));
        game.Press("Continue");
        Assert.Null(game.Card);
    }

    [Fact]
    public void A_finished_card_pays_once_and_a_skipped_one_pays_nothing()
    {
        using var game = TestGame.Start();
        int paid = 0, skipped = 0;
        var offer = game.Add(game.Assets.Ads.Rewarded("gift", () => paid++));
        game.Add(new PNAdsListener { OnRewardedAdSkipped = { () => skipped++ } });
        // The blanks around the prefix must not reach the event names, which are expected to begin
        // with "shop_gift".
        offer.SetPrefix(" shop ");

        offer.RequestRewarded();
        game.Press("Close without the reward");
        // The extra time gives a late or repeated callback the chance to show up in the counts.
        game.Run(8);
        Assert.Equal((0, 1), (paid, skipped));

        offer.RequestRewarded();
        game.WatchCard();
        game.Run(8);
        Assert.Equal((1, 1), (paid, skipped));
        // The skipped card leaves a tap and an impression but no completion; only the watched one
        // adds all three.
        Assert.Equal(
            ["shop_gift_tapped 1", "shop_gift_impression 1", "shop_gift_tapped 1", "shop_gift_impression 1", "shop_gift_completed 1"],
            game.Events().Where(name => name.StartsWith("shop")));
        Assert.Single(game.Journal(), line => (string?)line["milestone"] == "watch_rewarded");
    }

    /// <summary>
    /// With cards refused by the configuration, the ads switch decides: left on, the player gets
    /// the "no tip" notice and no reward; turned off, the reward is paid without a card.
    /// </summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void Without_cards_a_request_fails_unless_ads_are_switched_off_altogether(bool adsSwitch, int expected)
    {
        using var game = TestGame.Start(machine: TestGame.ConfiguredWith("""{"rewardedEnabled": false}"""));
        game.Assets.Ads.Hub.AdsEnabledDebug.Value = adsSwitch;
        int paid = 0;
        game.Add(game.Assets.Ads.Rewarded("gift", () => paid++)).RequestRewarded();
        game.Run(0.5f);
        Assert.Equal(expected, paid);
        Assert.Equal(adsSwitch, game.ShowsPart("no tip"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_ad_break_ends_once_whether_its_interstitial_comes_or_is_refused(bool refused)
    {
        using var game = TestGame.Start(machine: TestGame.ConfiguredWith($"{{{Eager}}}"));
        int finished = 0;
        var overlay = game.Add(new SceneObject("Overlay", active: false) { new CanvasGroup() });
        var panel = game.Add(new AdBreakPanel
        {
            adsEvents = game.Assets.Ads.Hub,
            mainPanel = overlay.Get<CanvasGroup>(),
            adBreakStartPanel = new("Start"),
            adBreakFinishPanel = new("Finish"),
            OnAdBreakFinished = { () => finished++ },
        });

        panel.TriggerAdBreak();
        // The refusal comes after the break has been triggered, so the panel has to notice it
        // while already under way and must not wait for a card for ever.
        if (refused) game.Assets.Ads.Hub.DisablePNAdmanager();
        game.Run(8);
        // Eight seconds later a refused break has put its overlay away, while a real card still
        // waits for Continue and keeps it up.
        Assert.Equal(!refused, overlay.Active);

        if (!refused) game.Press("Continue");
        game.Run(2);
        // Both ways must end alike: finished reported once, the overlay gone and the panel ready
        // for another break.
        Assert.Equal((1, false, true), (finished, overlay.Active, panel.CanTrigger));
    }

    [Fact]
    public void The_banner_pushes_every_screen_up_and_goes_with_the_ads_switch()
    {
        using var game = TestGame.Start(machine: TestGame.ConfiguredWith("""{"bannerEnabled": true}"""));
        var corner = Content.Widgets.Gap(10).Against(Anchor.BottomLeft);
        game.Add(Content.Widgets.Screen("Screen", 0, corner));
        game.RunFrames(2);
        Assert.Equal(37, corner.Transform.Position.Y, 0.01f);

        // The board goes up with them, or its front edge would lie under the buttons.
        var camera = Camera.Main!;
        var ahead = camera.Transform.Position + camera.Transform.Forward * 50;
        // A point straight ahead of an unshifted camera appears at half the screen's height. With
        // the lowest 37 taken by the banner, the middle of what remains is (37 + height) / 2, or
        // 418.5 on a screen 800 high.
        Assert.Equal((37 + game.World.ScreenSize.Y) / 2, camera.ToScreen(ahead).Y, 0.1f);

        game.Assets.Ads.Hub.AdsEnabledDebug.Value = false;
        game.RunFrames(2);
        Assert.Equal(0, corner.Transform.Position.Y, 0.01f);
    }
}
