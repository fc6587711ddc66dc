namespace Velmora.Skeinwork;

/// <summary>The states of a tool's button, as events for its look: whether it can be pressed, and whether its tool is on.</summary>
public sealed class CreatorButtonFx : Component
{
    public readonly SceneEvent OnClickEnabled = new(), OnClickDisabled = new(), OnBuildModeEnabled = new(), OnBuildModeDisabled = new();

    public void SetClickableEnabled(bool clickable) => (clickable ? OnClickEnabled : OnClickDisabled).Raise();
    public void EnableClickable() => SetClickableEnabled(true);
    public void DisableClickable() => SetClickableEnabled(false);

    public void SetBuildModeEnabled(bool building) => (building ? OnBuildModeEnabled : OnBuildModeDisabled).Raise();
    public void EnableBuildMode() => SetBuildModeEnabled(true);
    public void DisableBuildMode() => SetBuildModeEnabled(false);
}
