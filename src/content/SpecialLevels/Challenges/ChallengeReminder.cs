/*
 * Builds the reminder dialog for use inside the levels, along with the progress objects that keep
 * the saved challenges current there. The reminder controller does not open the dialog itself: it
 * opens a popup turn, which in its turn calls the popup's Open.
 */
using Velmora.Challenges;
using static Skeinwork.Content.Palette;
using static Skeinwork.Content.Widgets;

namespace Skeinwork.Content;

/// <summary>Tells a player who goes from level to level that there are challenges at home, and takes them there.</summary>
static class ChallengeReminder
{
    public static SceneObject Build(GameAssets assets)
    {
        var (challenges, looks) = (assets.Challenges, ChallengeLook.All);
        // The fixed indices need at least three looks; with fewer, building the scene would throw.
        var rosettes = Group("Picture",
            Sunburst(Honey.WithAlpha(0.7f), 620),
            Figure(looks[1].Rosette, 260).At(-240, -40).Turned(12),
            Figure(looks[2].Rosette, 260).At(240, -40).Turned(-12),
            Figure(looks[0].Rosette, 400).Bobbing()).Height(420);
        // The "Show me" action is a combined delegate, so ReturnToPage runs first and Place.Reset
        // after it.
        var dialog = Dialog("Challenges!", Teal,
            rosettes,
            Text("Fancy a trickier knot?", 60),
            Paragraph("Unlock one with coins, play it for hearts and win a big prize.", 44),
            TextButton("Show me", Leaf, (Action)challenges.ReturnToPage + challenges.Place.Reset, 600),
            QuietButton("Later").Its(out Button later)).Its(out Popup popup);
        later.Clicked.Add(popup.Dismiss);

        var turn = PopupTurn.For(assets, popup.Open);
        return new("Challenge reminder")
        {
            ChallengeProgress.Build(challenges),
            new ChallengeReminderPopupController { reminderSettingsService = challenges.Reminder, popupPanel = turn },
            turn,
            dialog,
        };
    }
}
