/*
 * Wraps a scene name, compares by it as a record does, and converts implicitly in both directions
 * between itself and string.
 */
namespace VelmoraCore;

/// <summary>Refers to a scene by its name.</summary>
public sealed record SceneField
{
    public string m_sceneName = "";

    public SceneField(string sceneName = "") => m_sceneName = sceneName;

    public string SceneName => m_sceneName;

    public static implicit operator string(SceneField scene) => scene.SceneName;
    public static implicit operator SceneField(string sceneName) => new(sceneName);
}
