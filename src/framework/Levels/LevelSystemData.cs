namespace VelmoraCore;

/// <summary>Which scenes make up the levels, and how they are loaded.</summary>
public sealed class LevelSystemData : DataAsset
{
    public bool reloadMainSceneOnLoading = true;

    /// <summary>Makes the level's scene the active one, in place of the main scene.</summary>
    public bool overrideMainSceneLighting = true;

    public required BaseSceneLoader sceneLoader;

    /// <summary>Hosts every level.</summary>
    public required SceneField mainScene;

    public required List<LevelData> levels;
    public List<LevelData> exceptedLevelsOnRecycle = [];

    public bool ReloadMainSceneOnLoading => reloadMainSceneOnLoading;
    public bool OverrideMainSceneLighting => overrideMainSceneLighting;
    public BaseSceneLoader SceneLoader => sceneLoader;
    public SceneField MainScene => mainScene;
    public List<LevelData> Levels => levels;
    public List<LevelData> ExceptedLevelsOnRecycle => exceptedLevelsOnRecycle;
    public int TotalLevelCount => levels.Count;

    public void SetLevels(List<LevelData> list) => levels = list;

    public void SetExceptedLevelsOnRecycle(List<LevelData> list) => exceptedLevelsOnRecycle = list;

    /// <summary>A copy that differs only in its level list.</summary>
    public LevelSystemData WithLevels(List<LevelData> list)
    {
        var copy = (LevelSystemData)MemberwiseClone();
        copy.SetLevels(list);
        return copy;
    }
}
