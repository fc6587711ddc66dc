namespace Skeinwork.Content;

/// <summary>The home menu. It is loaded alone.</summary>
static class HomeScene
{
    public static IEnumerable<SceneObject> Build(GameAssets assets) =>
    [
        new("Camera") { new Camera { Background = Palette.Lagoon } },
        Landscape.Build(),
        HomeMenu.Build(assets),
        TopBar.Build(assets),
        DailyCalendar.Build(assets),
        ScheduledOffers.Build(assets),
    ];
}
