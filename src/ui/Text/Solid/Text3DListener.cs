namespace Velmora.TextUtils;

/// <summary>Relays the updates of a solid text.</summary>
public sealed class Text3DListener : Component
{
    public required Text3DBehaviour text3DBehaviour;
    public readonly SceneEvent OnTextUpdated = new();

    protected override void AtEnable() => WhileEnabled(text3DBehaviour.OnTextUpdated, OnTextUpdated.Raise);
}
