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
            Toy("Blue button", Figure(Art.SewingButton(Sky), 96), Spin).At(Anchor.BottomRight, -112, 82),
            Toy("Yellow button", Figure(Art.SewingButton(Honey), 72), Spin).At(Anchor.BottomRight, -40, 26));
        var restart = RoundButton(Icon.Restart, Coral, retry.Go);
        if (retry.Price is { } price) restart.Add(Price(price, retry.Charging));
        var scissors = ScissorsButton.Build(rules.Scissors, assets.Economy.OfferCuts.Raise).At(Anchor.Bottom, Inner, Raised);
        var tools = Stage(
            RoundButton(Icon.House, Maple, screens.Home.Go, SmallButton).At(Anchor.Bottom, -Outer, Low),
            restart.At(Anchor.Bottom, -Inner, Raised),
            scissors,
            shopButton.At(Anchor.Bottom, Outer, Low));

        // The scissors come with a board of their own; the boards before it go without them. Restart keeps its place, clear of where
        // the win card's Next button comes, so that a second click on Next cannot restart the level after it.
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
            Toy("Yarn ball", Figure(Art.YarnBall(Rose), 224), Roll).At(Anchor.BottomLeft, 62, 88),
            buttons,
            tools);
    }

    /// <summary>The price on the button, there from the moment that pressing it would take it.</summary>
    static SceneObject Price(string price, SharedVariable<bool>? charging)
    {
        var badge = Badge(price, Teal.Dark()).At(Anchor.TopLeft, 22, -14);
        if (charging is null) return badge;
        badge.PoppingIn().Active = charging.Value;

        // The badge cannot hear the change while it is hidden.
        return Group("Price", badge).With(Binding.On(charging.Changed, shown => badge.Active = shown));
    }

    /// <summary>Something from the sewing box looks as if it could be picked up, so a click sets it going.</summary>
    static SceneObject Toy(string name, SceneObject figure, Func<Transform, Tween> motion)
    {
        Tween? moving = null, bounce = null;
        return figure.Named(name).With(new Button
        {
            Clicked =
            {
                () =>
                {
                    moving?.Complete();
                    bounce?.Complete();
                    moving = motion(figure.Transform);
                    bounce = figure.Transform.TweenPunch(new(0.14f), 0.4f, vibrato: 6);
                    Sounds.Tick.Play();
                },
            },
        });
    }

    // A button turns over once, as if flicked.
    static Tween Spin(Transform button) => button.TweenSpin(Vector3.UnitZ, -360, 0.6f).Eased(Ease.OutBack);

    // The ball rocks on the felt and settles.
    static Tween Roll(Transform ball) => Tween.From(() => ball.LocalRotation, 0.9f, (from, progress) =>
    {
        float share = Math.Clamp(progress, 0, 1);
        ball.LocalRotation = from * Rotations.About(Vector3.UnitZ, 24 * float.SinPi(3 * share) * (1 - share));
    }).For(ball);
}
