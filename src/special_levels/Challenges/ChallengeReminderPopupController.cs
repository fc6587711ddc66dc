namespace Velmora.Challenges;

/// <summary>Opens the reminder when its scene starts on a level that has one.</summary>
public sealed class ChallengeReminderPopupController : Component
{
    public required ChallengeReminderSettingsService reminderSettingsService;
    public required SceneObject popupPanel;

    protected override void AtCreation() => reminderSettingsService.GetSync();

    protected override void AtStart()
    {
        if (reminderSettingsService.ShouldDisplayPopup()) popupPanel.Activate();
    }
}
