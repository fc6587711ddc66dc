/*
 * Lists the home menu's root objects in an order that matters: Landscape must hand out the trees
 * before HomeMenu takes them.
 */
namespace Skeinwork.Content;

/// <summary>The home menu. It is loaded alone.</summary>
static class HomeScene
{
    public static IEnumerable<SceneObject> Build(GameAssets assets) =>
    [
        new("Camera") { new Camera { Background = Palette.Lagoon } },
        Landscape.Build(out var trees),
        HomeMenu.Build(assets, trees),
        TopBar.Build(assets),
        DailyCalendar.Build(assets),
        ScheduledOffers.Build(assets),
    ];
}
