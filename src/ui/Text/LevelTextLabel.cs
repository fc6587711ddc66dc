using VelmoraCore;

namespace Velmora.TextUtils;

/// <summary>Shows the current level number on the label beside it.</summary>
public sealed class LevelTextLabel : Component
{
    public required LevelSystem _levelSystem;

    protected override void AtStart() => SceneObject.Get<Label>().Text = $"Lv <#cccccc><size=140%>{_levelSystem.CurrentLevelNumber}";
}
