using static Skeinwork.Content.Palette;
using static Skeinwork.Content.Widgets;

namespace Skeinwork.Content;

/// <summary>The felt band under the board, with the player's tools and some odds and ends from the sewing box.</summary>
public static class ToolBand
{
    public const float SmallButton = 116;

    const float Inner = 112, Outer = 288, Raised = 136, Low = 88;

    internal static SceneObject Build(LevelScreens screens, WayOut retry, SceneObject shopButton)
    {
        var (assets, rules) = (screens.Assets, screens.Level.Rules);
        var buttons = Group("Sewing buttons",
            Figure(Art.SewingButton(Sky), 96).At(Anchor.BottomRight, -112, 82),
            Figure(Art.SewingButton(Honey), 72).At(Anchor.BottomRight, -40, 26));
        var restart = RoundButton(Icon.Restart, Coral, retry.Go);
        if (retry.Price is { } price) restart.Add(Badge(price, Teal.Dark()).At(Anchor.TopLeft, 22, -14));
        var scissors = ScissorsButton.Build(rules.Scissors, assets.Economy.OfferCuts.Raise).At(Anchor.Bottom, Inner, Raised);
        var tools = Stage(
            RoundButton(Icon.House, Maple, screens.Home.Go, SmallButton).At(Anchor.Bottom, -Outer, Low),
            restart.At(Anchor.Bottom, -Inner, Raised),
            scissors,
            shopButton.At(Anchor.Bottom, Outer, Low));

        // The scissors come with a board of their own; the boards before it go without them.
        var board = screens.Level.Board;
        board.Creator.OnBoardReady.Add(() => scissors.Active = Lessons.MainLevelOf(assets, board) is 0 or >= Lessons.Scissors);
        if (screens.Skip is { } skip)
        {
            // It takes the corner where the sewing buttons lie.
            var offer = screens.SkipIsFree ? SkipOffer.Button(skip) : SkipOffer.Build(assets, skip, shown: buttons.Deactivate);
            tools.Add(offer.At(Anchor.Bottom, 436, Low));
            buttons.Active = !screens.SkipIsFree;
        }

        return Group(nameof(ToolBand),
            BottomBand(),
            Figure(Art.Glow, 300, Shadow.WithAlpha(0.55f)).At(Anchor.BottomLeft, 74, 66),
            Figure(Art.YarnBall(Rose), 224).At(Anchor.BottomLeft, 62, 88),
            buttons,
            tools);
    }
}
