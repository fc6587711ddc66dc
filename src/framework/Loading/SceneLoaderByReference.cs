namespace VelmoraCore;

/// <summary>Asks the loader for one particular scene.</summary>
public sealed class SceneLoaderByReference : Component
{
    public required LoaderChannel loaderChannel;
    public required SceneField sceneReference;

    public void LoadScene() => loaderChannel.LoadScene(sceneReference);

    public void SetScene(SceneField scene) => sceneReference = scene;
}
