using Velmora.Offers;
using Velmora.RaceSystem;
using static Skeinwork.Content.Palette;
using static Skeinwork.Content.Widgets;

namespace Skeinwork.Content;

/// <summary>The race's offer and result. They come in the level scene as well as at home, where many players never go.</summary>
static class RaceScreens
{
    /// <summary>Under the coin counter, where a long standing stays clear of the time to the next heart.</summary>
    const float StandingOffset = 94;

    public static ScheduledOffer Offer(GameAssets assets)
    {
        var (race, offer) = (assets.Race, new OfferPopUp());
        var dialog = Dialog("Yarn Race", Cobalt,
            Paragraph("", 48, Ink).Its(out Label terms).Height(130),
            RaceTrack.Large(race, onTheLine: true).Its(out RaceProgressBarController bars),
            TextButton("Race!", Leaf, offer.OnClickApprove).Pulsing(),
            QuietButton("Not now", offer.OnClickDecline));
        var controller = new RaceOfferPopupController { raceSystem = race.System, raceProgressBarController = bars };
        offer.OnShow.Add(controller.OnShow);
        offer.OnShow.Add(() =>
            terms.Text = $"Be the first to win {race.Terms.WinCondition} levels.\nYou have {race.Terms.Duration} minutes!");
        offer.OnApprove.Add(controller.OnApprove);
        offer.OnApprove.Add(race.Refresh.Raise);
        return new(ScheduledOffer.Join(offer, dialog).With(controller).With(Steward(assets)), offer, race.Schedule);
    }

    /// <summary>A tag on the edge of the top bar, which tells a racing player how they stand as the level begins.</summary>
    public static SceneObject Standing(GameAssets assets)
    {
        var race = assets.Race;
        var tag = Row(0, Text("", 34, Cream).Its(out Label words)).Padded(new(32, 0, 32, 8)).Faced(Surfaces.Slab(Cobalt))
            .Height(62).At(Anchor.Top, StandingOffset, -172).PoppingIn().Hidden();
        return Screen("Race standing", TopBar.StackOrder + 1, tag)
            .With(new RaceEventsListener { raceSystem = race.System, OnRaceOngoing = { Write, tag.Activate } });

        void Write() =>
            words.Text = $"<icon=Flag> Race {race.Points}/{race.Terms.WinCondition}" + (race.Points > 0 ? $", {PlaceOf(race)}" : "");
    }

    /// <summary>Reads the status, keeps it for the offer and the home menu, and brings up the result.</summary>
    static SceneObject Steward(GameAssets assets)
    {
        var race = assets.Race;
        var result = Result(race).Its(out Popup popup);
        var turn = PopupTurn.For(assets, popup.Open, PopupTurn.PatientPause).Its(out PopupTurn waiting);

        // The player may have left before the result's turn came, and another read of the status would clear the track.
        turn.Active = race.System.RaceEnabled.Value && race.ResultUnseen.Value;
        var controller = new RaceController { raceSystem = race.System, Enabled = !turn.Active };
        popup.Opened.Add(() => race.ResultUnseen.Value = false);
        popup.Closed.Add(controller.Enable);
        popup.Closed.Add(controller.GetRaceStatus);

        bool watched = false;
        var listener = new RaceEventsListener
        {
            raceSystem = race.System,
            OnOfferRace = { () => race.Status.Value = RaceStatus.NewRaceOffer },
            OnRaceStarted = { controller.GetRaceStatus },
            OnRaceOngoing = { () => race.Status.Value = RaceStatus.RaceOngoing },
            OnRaceFinished = { () => race.Status.Value = RaceStatus.RaceFinished, QueueResult },
        };
        return new("Race") { controller, listener, Binding.On(race.Refresh.Raised, Watch), turn, result };

        // A race that ends before the player's eyes, on the clock at home, is not put off to the next level.
        void Watch()
        {
            watched = true;
            controller.GetRaceStatus();
        }

        void QueueResult()
        {
            waiting.keepsToGap = !watched;
            race.ResultUnseen.Value = turn.Active = waiting.Enabled = true;
        }
    }

    static SceneObject Result(RaceAssets race)
    {
        SceneObject rays = Sunburst(Honey, 560), confetti = Confetti(), prize = Figure(null, 230).Its(out Image medal).Bobbing();
        var dialog = Dialog("Finish!", Cobalt,
            Group("Prize", rays, prize).Height(250),
            Text("", 68).Its(out Label verdict),
            RaceTrack.Large(race).Its(out RaceProgressBarController bars),
            TextButton("Continue", Leaf).Its(out Button proceed)).Its(out Popup popup);

        // Behind the card, where its buttons cannot be taken for racers.
        dialog.Add(confetti).Transform.ChildIndex = 1;
        proceed.Clicked.Add(popup.Close);
        popup.Opened.Add(bars.Setup);
        popup.Opened.Add(() =>
        {
            int place = race.Place;
            bool placed = race.Points > 0, won = placed && place == 1;
            verdict.Text = won && !race.SharesPlace ? "You won the race!" : placed ? $"You came {PlaceOf(race)}" : "Time is up";
            medal.Picture = placed && place <= Medals.All.Count ? Medals.All[place - 1] : Art.Sticker(Icon.Flag, Sky);
            rays.Active = confetti.Active = won;
            if (won) Sounds.Reward.Play();
        });
        return dialog;
    }

    static string PlaceOf(RaceAssets race) =>
        (race.SharesPlace ? "joint " : "") + race.Place + race.Place switch { 1 or 21 => "st", 2 => "nd", 3 => "rd", _ => "th" };
}
