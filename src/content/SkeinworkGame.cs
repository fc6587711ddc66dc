using PersistentSO;
using Velmora.Skeinwork;
using VelmoraCore.Managers;

namespace Skeinwork.Content;

/// <summary>The one way into the game, for the window and for the tests alike.</summary>
public static class SkeinworkGame
{
    public static Picture Icon => Art.YarnBall(Palette.Tomato);

    /// <summary>Work that needs no world and is otherwise done on first use. A host may run each on a thread of its own.</summary>
    public static Action[] Chores =>
    [
        () => _ = (BoardTextures.Planks.Image, BoardTextures.PaleWood.Image),
        () => _ = (Fonts.Text, Craft.Fibres, BoardTextures.Fibres.Image, Sounds.All.Sum(clip => clip.Samples.Length)),
        () => RecordJson.Copy(new LevelCreatorSaveData { pinsData = [new()], ropesData = [new() { Particles = [new()] }] }),
    ];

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
