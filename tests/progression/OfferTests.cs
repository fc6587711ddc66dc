/*
 * Tests when offers fall due and how their popups open and close. Schedule sets a level and builds
 * a service whose own data starts at level 10, with a remote record that may override it.
 * Displayers ask such services whether to show a popup, and the popup tells the journal. Reading
 * the journal also empties it, so each check sees the events since the previous one.
 */
using Velmora.Offers;
using static Skeinwork.Tests.ProgressionTests.Fixtures;

namespace Skeinwork.Tests.ProgressionTests;

public sealed class OfferTests : IDisposable
{
    readonly TestWorld world = new();
    readonly Journal journal = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The next levels fit 10 + ((level - 10) / interval + 1) * interval with integer division,
    /// which rounds towards zero. For level 2 and interval 3 that is -8 / 3 = -2, then -1, then 7.
    /// An interval of 0 leaves level 10 as the single date, and it is still the answer from level
    /// 20.
    /// </summary>
    [Theory]
    [InlineData(5, 10, true, 15)]
    [InlineData(5, 15, true, 20)]
    [InlineData(5, 12, false, 15)]
    [InlineData(5, 5, false, 10)]
    [InlineData(3, 2, false, 7)]
    [InlineData(0, 10, true, 10)]
    [InlineData(0, 20, false, 10)]
    public void An_offer_from_level_ten_falls_on_its_interval(int interval, int level, bool due, int next)
    {
        var schedule = Schedule(level, interval);
        Assert.Equal((due, next), (schedule.IsPopUpAvailable(), schedule.GetNextPopupLevel()));
    }

    /// <summary>
    /// The third event falls on 10 + 2 * 5 = 20. Passing needs a higher level, while checkIfReached
    /// also accepts level 20 itself.
    /// </summary>
    [Theory]
    [InlineData(19, false, false)]
    [InlineData(20, true, false)]
    [InlineData(21, true, true)]
    public void The_third_event_is_reached_on_its_level_and_passed_after_it(int level, bool reached, bool passed)
    {
        var schedule = Schedule(level, 5);
        Assert.Equal((passed, 20), (schedule.IsRequiredLevelPassedForBossLevelNumber(3, out int required), required));
        Assert.Equal(reached, schedule.IsRequiredLevelPassedForBossLevelNumberWithCustomStartLevel(3, 10, out _, checkIfReached: true));
    }

    [Fact]
    public void Only_the_first_offer_that_is_due_is_shown()
    {
        var barred = Schedule(10, 5);
        barred.popupAvailableConditions.Add(Condition.From(() => false));
        var displayer = world.Add(new OfferPopUpsLevelDisplayer
        {
            offerPopUpsLevelSettings =
            [
                Offer("off", Schedule(10, 5, """{"Enable": false, "FirstLevel": 10, "Interval": 5}""")),
                Offer("barred", barred),
                Offer("first", Schedule(10, 5)),
                Offer("second", Schedule(10, 5)),
            ],
            OnOfferPopupShow = { journal.Note("shown") },
            OnNoPopUpAvailable = { journal.Note("none") },
        });
        // The first two offers are skipped for different reasons: one is disabled by its remote
        // record, the other is due but has a condition that fails. The popup notes its name before
        // the displayer notes "shown".
        displayer.TryShowFirstAvailablePopup();
        Assert.Equal("first shown", journal.Read());

        // The result is not needed: the call moves the level that the schedules above read, and 11
        // lies between the due levels 10 and 15.
        AtLevel(11);
        displayer.TryShowFirstAvailablePopup();
        Assert.Equal("none", journal.Read());

        OfferPopUpWithLevelSettingsData Offer(string name, OfferPopUpLevelSettingsDataService schedule) =>
            new() { offerPopUp = world.Add(new OfferPopUp { OnShow = { journal.Note(name) } }), settingsDataService = schedule };
    }

    [Fact]
    public void A_single_offer_follows_the_remote_schedule_that_its_displayer_fetches()
    {
        var displayer = world.Add(new OfferPopUpLevelDisplayer
        {
            offerPopUp = world.Add(new OfferPopUp { OnShow = { journal.Note("shown") } }),
            settingsDataService = Schedule(10, 5, """{"Enable": true, "FirstLevel": 11, "Interval": 5}"""),
        });
        displayer.ShowPopUpIfAvailable();
        Assert.Equal("", journal.Read());

        // 16 is 11 + 5, due under the remote record but not under the local one, whose dates are
        // 10 and 15.
        AtLevel(16);
        displayer.ShowPopUpIfAvailable();
        Assert.Equal("shown", journal.Read());
    }

    [Fact]
    public void Closing_always_hides_the_popup_unless_it_is_shown_again_meanwhile()
    {
        SceneObject backdrop = world.Add(new SceneObject("Backdrop")), card = world.Add(new SceneObject("Card"));
        var popup = world.Add(new OfferPopUp
        {
            mainPanel = backdrop,
            offerPanel = card,
            autoCloseOnDecline = false,
            OnDecline = { journal.Note("declined") },
            OnHide = { journal.Note("hidden") },
        });
        // With autoCloseOnDecline off, a decline leaves the popup open. Closing counts as a
        // decline too, and then hides it.
        popup.OnClickDecline();
        popup.OnClickClose();
        Assert.Equal("declined declined hidden", journal.Read());

        // Showing again after 0.3 seconds interrupts the closing. If the earlier close ran on, the
        // backdrop would be off or the card shrunk after the next second.
        world.Run(0.3f);
        popup.Show();
        world.Run(1);
        Assert.Equal((true, Vector3.One), (backdrop.Active, card.Transform.LocalScale));

        popup.OnClickApprove();
        world.Run(0.6f);
        Assert.False(backdrop.Active || card.Active);
    }

    static OfferPopUpLevelSettingsDataService Schedule(int level, int interval, string remote = "") => new()
    {
        levelSystem = AtLevel(level),
        initialData = new(true, 10, interval),
        plainDataProvider = Remote<OfferPopUpLevelSettingsData>(remote),
    };
}
