namespace Skeinwork.Engine;

/// <summary>Lets others hear when this object is switched on and off.</summary>
public sealed class SceneObjectEvents : Component
{
    public SceneEvent Activated { get; } = new();
    public SceneEvent Deactivated { get; } = new();

    protected override void AtEnable() => Activated.Raise();
    protected override void AtDisable() => Deactivated.Raise();
}
