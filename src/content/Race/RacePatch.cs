/*
 * Shows one of two patches on the home screen, or neither: the running race with its clock, or an
 * invitation to join. EachFrame picks the patch from the last announced status, and CountDown
 * works out the time left and asks for a fresh status now and then. That request is what lets a
 * race end while the player watches the clock.
 */
using Velmora.RaceSystem;
using static Skeinwork.Content.Palette;
using static Skeinwork.Content.Widgets;

namespace Skeinwork.Content;

/// <summary>The race on the home screen: the racers and the time left, or a way in for a player who passed the offer by.</summary>
sealed class RacePatch : Component
{
    public required GameAssets assets;
    public required SceneObject running, invitation;
    public required Label timeLeft;

    /// <summary>
    /// A count of seconds is never below zero, so -1 makes the first countdown write its text.
    /// </summary>
    int secondsShown = -1;

    RaceAssets Race => assets.Race;

    /// <summary>
    /// The invitation obeys the offer's own switch and first level, so it cannot appear to a player
    /// too early for the offer.
    /// </summary>
    bool IsInvited => Race.Status.Value == RaceStatus.NewRaceOffer
        && Race.Schedule.Data.Enable && assets.Flow.Levels.CurrentLevelNumber >= Race.Schedule.Data.FirstLevel;

    public static SceneObject Build(GameAssets assets)
    {
        var race = assets.Race;
        var running = Patch(
            RaceTrack.Small(race).Its(out RaceProgressBarController bars),
            Text("", 40, Walnut).Height(48).Its(out Label clock));
        var invitation = Patch(
            Sticker(Icon.Flag, 110, Sky).Bobbing(4),
            TextButton("Join", Leaf, race.System.RaceEvents.TriggerStartRace, 220, 100));
        running.Add(new RaceEventsListener { raceSystem = race.System, OnRaceOngoing = { bars.Setup } });
        // The bars are set up on activation as well as on the race event, since the patch starts
        // hidden and may be shown after the event has passed.
        running.Add(new SceneObjectEvents { Activated = { bars.Setup } });
        // The component sits on the group and not on a patch, so it keeps running while both
        // patches are hidden.
        return Group("Race patch", running, invitation)
            .With(new RacePatch { assets = assets, running = running, invitation = invitation, timeLeft = clock });
    }

    static SceneObject Patch(params IEnumerable<SceneObject> content) =>
        Column(8, content).Padded(new(28, 52, 28, 28)).Faced(Surfaces.Patch(Cream, 36)).Width(290).Pivoted(Anchor.Top)
            .With(Pill("Race", Cobalt).Sized(190, 80).Floating().At(Anchor.Top)).PoppingIn().Hidden();

    protected override void EachFrame()
    {
        bool racing = Race.Status.Value == RaceStatus.RaceOngoing;
        (running.Active, invitation.Active) = (racing, IsInvited);
        if (racing) CountDown();
    }

    void CountDown()
    {
        // A clock set to before the start counts as no time passed, so the display never exceeds
        // the full duration.
        double passed = Math.Max((World.Platform.Clock.GetLocalNow().DateTime - Race.StartTime).TotalSeconds, 0);
        // Rounded up, so zero shows only when the time is really out: 30 minutes less 90.5 seconds
        // leaves 1709.5, shown as 1710.
        int seconds = (int)Math.Ceiling(Math.Max(Race.Terms.Duration * 60d - passed, 0));
        if (seconds == secondsShown) return;

        // Whole-number division puts the seconds into blocks of RaceRefresh, and a new block asks
        // for a refresh. With blocks of 10, going from 20 to 19 does so. Zero always asks, but
        // only once, because the return above stops the repeats.
        bool stale = seconds == 0 || seconds / Tuning.RaceRefresh != secondsShown / Tuning.RaceRefresh;
        secondsShown = seconds;
        timeLeft.Text = $"<icon=Stopwatch> {ClockText(seconds)}";
        if (stale) Race.Refresh.Raise();
    }
}
