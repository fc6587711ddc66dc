namespace Skeinwork.Content;

/// <summary>A boss level. Special levels are loaded alone, so the scene brings the main scene's objects with it.</summary>
static class BossScene
{
    public static IEnumerable<SceneObject> Build(GameAssets assets) =>
    [
        .. MainScene.Build(assets),
        .. LevelScene.Play(assets, assets.Boss.LevelType, new(assets)),
    ];
}
