namespace VelmoraCore.Utils;

/// <summary>Makes its object a root that survives scene loads.</summary>
public sealed class DontDestroyOnLoadObject : Component
{
    protected override void AtCreation() => SceneObject.KeepAcrossScenes();
}
