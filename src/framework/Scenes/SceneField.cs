namespace VelmoraCore;

/// <summary>Refers to a scene by its name.</summary>
public sealed record SceneField(string SceneName = "")
{
    public static implicit operator string(SceneField scene) => scene.SceneName;
    public static implicit operator SceneField(string sceneName) => new(sceneName);
}
