using Velmora.Skeinwork;
using static Skeinwork.Content.Palette;
using static Skeinwork.Content.Widgets;

namespace Skeinwork.Content;

/// <summary>The button that turns up after many moves, and trades the level for a rewarded card.</summary>
static class SkipOffer
{
    const float Width = 152, Height = 108;

    public static SceneObject Button(Action skip) => TextButton("Skip", Sky, skip, Width, Height);

    public static SceneObject Build(GameAssets assets, Action skip, Action shown)
    {
        var ad = assets.Ads.Rewarded("skip_level", skip);
        var button = CardButton.Build(assets.Ads, "Skip", Sky, ad.RequestRewarded, Width, Height, heading: "Skip in");

        // On the face that offers the card, so that it does not cover the wait.
        button.Get<CardButton.Wait>().ready.Add(Badge("<icon=Video>").At(Anchor.TopRight, -36, 10));
        var activator = new SkipLevelButtonActivator
        {
            currentMoveCount = assets.Puzzle.MovesMade,
            targetMoveCount = assets.Hud.MovesBeforeSkip,
            OnReachMoveCount = { button.Activate, shown, Sounds.Open.Play },
        };
        var moves = Binding.On(assets.Puzzle.PinInputs.OnMoveCompleted, _ => activator.OnMoved());
        return new SceneObject("Skip offer") { ad, activator, moves, button.PoppingIn().Hidden() }.Sized(Width, Height);
    }
}
