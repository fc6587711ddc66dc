/*
 * Builds the privacy dialog, which shows where the journal file lies and carries the switch for
 * recording. It opens when the analytics raise PrivacyViewRequested. The switch writes straight to
 * the journal's recording variable, which AnalyticsAssets creates with a saved id.
 */
using Skeinwork.LocalServices;
using static Skeinwork.Content.Palette;
using static Skeinwork.Content.Widgets;

namespace Skeinwork.Content;

/// <summary>Says what the game records and where, with the switch that stops it.</summary>
static class PrivacyView
{
    public static SceneObject Build(LocalAnalytics analytics)
    {
        var recording = analytics.journal.recording;
        var place = Text(analytics.journal.FilePath, 34).Its(out Label path).Wide(28).Tall(14);
        // A path is shown letter for letter; angle brackets in a folder name would otherwise be
        // read as markup.
        path.ReadsTags = false;
        return new("Privacy view")
        {
            Dialog("Privacy", Sky,
                Paragraph("The game notes the levels that you play, your moves, what you spend and the tips that you watch.", 42),
                Paragraph("<b>Nothing is sent anywhere.</b> The notes stay in this file, and old ones make way for new:", 42),
                Panel(Surfaces.Tray(), place).Height(150),
                Divider(),
                Setting(Icon.Pencil, "Keep notes", Switch("Recording", recording.Value, on => recording.Value = on))).Its(out Popup popup),
            Binding.On(analytics.PrivacyViewRequested, popup.Open),
        };
    }
}
