namespace Game.Scripts.Utils.ScriptableAction;

/// <summary>An event as an asset, for any scene to set off.</summary>
public sealed class ScriptableAction : DataAsset
{
    public readonly SceneEvent action = new();

    public void Invoke() => action.Raise();
}
