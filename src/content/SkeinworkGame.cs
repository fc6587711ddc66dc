using PersistentSO;
using VelmoraCore.Managers;

namespace Skeinwork.Content;

/// <summary>The one way into the game, for the window and for the tests alike.</summary>
public static class SkeinworkGame
{
    /// <summary>The start scene arrives with the world's next frame, and goes on to the last saved level.</summary>
    public static void Start(World world) => world.Run(() =>
    {
        SavedData.Current.CheckAtStartUp();
        var assets = world.Shared<GameAssets>();
        ServiceManagers.Connect(world, assets);
        SceneList.AddTo(world.Scenes, assets);
        CoreSceneManager.LoadSceneAsync(SceneList.Start, LoadMode.Alone);
    });
}
