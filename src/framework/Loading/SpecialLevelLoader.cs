using PersistentSO;

namespace VelmoraCore.Utils;

/// <summary>Opens a level outside the main progression. Its scene learns which one from the saved number.</summary>
public sealed class SpecialLevelLoader : Component
{
    public required PersistentIntVariable specialLevelNumber;
    public required SceneLoaderByReference sceneLoader;

    public void LoadSceneWithNumber(int number)
    {
        specialLevelNumber.Value = number;
        sceneLoader.LoadScene();
    }

    public void LoadSceneWithSceneAndNumber(SceneField scene, int number)
    {
        sceneLoader.SetScene(scene);
        LoadSceneWithNumber(number);
    }
}
