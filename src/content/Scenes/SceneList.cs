namespace Skeinwork.Content;

/// <summary>The game's scenes by name. A scene is a function that builds its root objects afresh for each load.</summary>
public static class SceneList
{
    public const string Start = "Start";
    public const string Home = "Home";
    public const string Main = "Main";
    public const string Level = "Level";
    public const string Editor = "Editor";
    public const string BossLevel = "BossLevel";

    /// <summary>Each list of challenges has a scene of its own. Lists count from 1.</summary>
    public static string Challenge(int list) => $"Challenge{list}";

    internal static void AddTo(Scenes scenes, GameAssets assets)
    {
        // The loader knows that there is a home menu by finding it second in this list.
        scenes.AddToBuild(Start, () => StartScene.Build(assets));
        scenes.AddToBuild(Home, () => HomeScene.Build(assets));
        scenes.AddToBuild(Main, () => MainScene.Build(assets));
        scenes.AddToBuild(Level, () => LevelScene.Build(assets));
        scenes.AddToBuild(Editor, () => EditorScene.Build(assets));
        scenes.AddToBuild(BossLevel, () => BossScene.Build(assets));
        foreach (int list in Enumerable.Range(1, BoardAssets.ChallengeLists))
            scenes.AddToBuild(Challenge(list), () => ChallengeScene.Build(assets, list));
    }
}
