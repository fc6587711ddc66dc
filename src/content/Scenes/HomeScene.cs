namespace Skeinwork.Content;

/// <summary>The home menu. It is loaded alone.</summary>
static class HomeScene
{
    public static IEnumerable<SceneObject> Build(GameAssets assets) =>
    [
        new("Camera") { new Camera { Background = Palette.Lagoon } },
        ScheduledOffers.Build(assets),
    ];
}
