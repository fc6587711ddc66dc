namespace Velmora.Feedback;

/// <summary>The way from the settings to the analytics service's privacy view.</summary>
public sealed class SettingsPanel : Component
{
    public void OpenPrivacySettings() => World.Services.Analytics.ShowPrivacyView();
}
