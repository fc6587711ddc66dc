/*
 * Shows, hides and words a badge as its alert channel dictates. Apply runs on each change while
 * enabled, and once at start for an alert that was already set.
 */
namespace Velmora.HomeMenu;

/// <summary>A badge that follows an alert channel.</summary>
public sealed class AlertBadge : Component
{
    public required AlertChannel alertChannel;
    public required SceneObject badgeVisualParent;
    public required Label alertText;
    public readonly SceneEvent OnAlertBadgeActive = new(), OnAlertBadgeInactive = new();

    protected override void AtEnable() => WhileEnabled(alertChannel.OnChanged, Apply);
    protected override void AtStart() => Apply(alertChannel.Value);

    void Apply(AlertChannelData alert)
    {
        badgeVisualParent.Active = alert.Active;
        // An inactive alert leaves the old words in the hidden label.
        if (alert.Active) alertText.Text = alert.Text;
        (alert.Active ? OnAlertBadgeActive : OnAlertBadgeInactive).Raise();
    }
}
