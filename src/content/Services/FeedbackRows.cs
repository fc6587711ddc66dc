/*
 * Builds the two settings rows that open the privacy view and send a report. Mail goes through
 * PlayerFeedbackSender, and when that raises OnMailRefused a toast points the player to Copy. Copy
 * puts the report on the clipboard and names the address to mail it to.
 */
using Velmora.Feedback;
using static Skeinwork.Content.Palette;
using static Skeinwork.Content.Widgets;

namespace Skeinwork.Content;

/// <summary>The settings' rows for privacy and feedback.</summary>
static class FeedbackRows
{
    public static IEnumerable<SceneObject> Build(PlayerFeedbackSender feedback)
    {
        var panel = new SettingsPanel();
        return
        [
            Setting(Icon.Shield, "Privacy", Small("View", panel.OpenPrivacySettings)).With(panel),
            Setting(Icon.Mail, "Feedback", Row(20, Small("Mail", feedback.SendFeedbackDataWithMail), Small("Copy", Copy)))
                .With(Binding.On(feedback.OnMailRefused, ExplainNoMail)),
        ];

        void Copy()
        {
            // Copied before the toast, whose words say that the report is already on the
            // clipboard.
            feedback.CopyTestFeedbackData();
            Toast.Show($"The report is on the clipboard. Paste it into a mail to {feedback.supportAddress}.", 4);
        }
    }

    static void ExplainNoMail() => Toast.Show("No mail program took the report. Press Copy and paste it into a mail yourself.", 4);

    static SceneObject Small(string text, Action onClick) => TextButton(text, Teal, onClick, 160, 88);
}
