namespace Skeinwork.Content;

/// <summary>Every variable that remote configuration may set. Each is listed in <c>docs/remote-config.md</c>.</summary>
public static class RemoteVariables
{
    public static List<SharedVariable> Of(GameAssets assets) =>
    [
        .. assets.Boards.Remote,
        .. assets.Economy.Remote,
        .. assets.Shop.Remote,
        .. assets.Hud.Remote,
        .. assets.Boss.Remote,
        .. assets.Challenges.Remote,
        .. assets.Ads.Remote,
        .. assets.Analytics.Remote,
        .. assets.Race.Remote,
    ];
}
