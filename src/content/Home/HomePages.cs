namespace Skeinwork.Content;

/// <summary>What the other features add to the home menu.</summary>
static class HomePages
{
    /// <summary>The tabs to the left of Home, from left to right.</summary>
    public static IEnumerable<HomePage> Left(GameAssets assets) =>
    [
        ShopScreen.Page(assets),
        .. BossPage.Pages(assets),
    ];

    /// <summary>The tabs to the right of Home, from left to right.</summary>
    public static IEnumerable<HomePage> Right(GameAssets assets) =>
    [
        ChallengePage.Page(assets),
        RankingPage.Page(assets),
    ];

    /// <summary>Whether the level wears a crown on the path.</summary>
    public static bool HasBoss(GameAssets assets, int level) => assets.Boss.Schedule.FallsOn(level) && assets.Boss.AnyLeft.Call();

    /// <summary>The buttons beside the level path, from the top down.</summary>
    public static IEnumerable<SceneObject> Shortcuts(GameAssets assets) =>
    [
        DailyCalendar.Shortcut(assets),
    ];
}
