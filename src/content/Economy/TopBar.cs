using static Skeinwork.Content.Widgets;

namespace Skeinwork.Content;

/// <summary>The felt band that home and the levels share: hearts, coins and the way to the settings.</summary>
public static class TopBar
{
    public const int StackOrder = 50;

    const float Middle = -80;

    /// <summary>A canvas of its own, with its settings popup.</summary>
    public static SceneObject Build(GameAssets assets)
    {
        var settings = SettingsPopup.Build(assets).Its(out Popup popup);
        var items = Arrange(Wallet.Hearts(assets), Wallet.Coins(assets), SquareButton(Icon.Gear, Palette.Maple, popup.Open));
        return new("Top bar") { Screen(nameof(TopBar), StackOrder, TopBand(), items), settings };
    }

    internal static SceneObject Arrange(SceneObject hearts, SceneObject coins, SceneObject corner) => Stage(
        hearts.Width(270).At(Anchor.TopLeft, 221, Middle),
        coins.At(Anchor.TopLeft, 634, Middle),
        corner.Pivoted(Anchor.Right).At(Anchor.TopRight, -44, Middle));
}
