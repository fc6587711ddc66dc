/*
 * Draws a curtain over the window from the request for a load until the new scene is ready. Build
 * joins the scene loader and the level system to one LoadingUI, whose start and end events close
 * and open the curtain and set flow.IsCovered with it. Cover assembles the curtain from an iris, a
 * still picture, an emblem and a pointer shield, with the timings given in Mask and Snapshot.
 */
using Velmora.Skeinwork;
using Velmora.UI.Transitions;
using VelmoraCore;
using VelmoraCore.Managers;
using static Skeinwork.Content.Widgets;

namespace Skeinwork.Content;

/// <summary>Covers the window while one scene gives way to the next. It is closed when the game starts.</summary>
static class LoadingScreen
{
    const int AboveEveryScene = 1000;

    public static SceneObject Build(FlowAssets flow, Loader loader)
    {
        var curtain = Cover(out var cover);
        var timing = new LoadingUI
        {
            loadingDelay = Tuning.LoadingScreenLinger,
            LoadingStarted = { curtain.Close, () => flow.IsCovered.Value = true },
            LoadingEnded = { curtain.Open, () => flow.IsCovered.Value = false },
        };
        return new("Loading screen")
        {
            cover,
            curtain,
            timing,
            Binding.On(loader.OnLoadingRequested, timing.OnLoadingStarted),
            Binding.On(loader.OnLoadingFinished, timing.OnLoadingEnded),
            Binding.On(flow.Levels.onLevelLoadingStarted, timing.OnLoadingStarted),
            Binding.On(flow.Levels.onLevelLoadingEnded, timing.OnLoadingEnded),

            // A load that did not wait for the curtain must still not show a half-built scene.
            Binding.On(loader.OnLoadingStarted, curtain.CloseAtOnce),
            Binding.On(flow.Levels.onLevelLoadingStarted, curtain.CloseAtOnce),
        };
    }

    static Curtain Cover(out SceneObject screen)
    {
        SceneObject still = Group("Still").With(new Image { Covers = true }, new CanvasGroup()).Hidden(), shield = Group("Shield").Solid();
        var iris = Group("Iris").With(new Image { Material = FeltIris.Shut() });
        var emblem = Emblem().Its(out CanvasGroup fade);
        var curtain = new Curtain { iris = Mask(iris), still = Snapshot(still), emblem = fade, pointerShield = shield };
        // The iris, the still and its sequencer are also attached to the screen as components; the
        // curtain only refers to them, and is itself added in Build.
        screen = Screen("Cover", AboveEveryScene, still, iris, emblem, shield).With(curtain.iris, curtain.still, curtain.still.sequencer);
        return curtain;
    }

    /// <summary>
    /// Shutting takes LoadStartDelay, the same 0.3 seconds that the Loader waits before it loads,
    /// so the two must change together or a load could begin behind a half-shut iris.
    /// </summary>
    static MaskTransition Mask(SceneObject iris) => new()
    {
        image = iris.Get<Image>(),
        outsideToInsideDuration = Tuning.LoadStartDelay,
        outsideToInsideEase = Ease.OutSine,
        insideToOutsideDuration = Tuning.LoadingScreenOpening,
        insideToOutsideEase = Ease.InSine,
    };

    /// <summary>
    /// The second step runs alongside the first, so the still fades and swells to 1.15 in 0.35
    /// seconds rather than 0.7, in step with the opening iris.
    /// </summary>
    static SnapshotLoadingTransition Snapshot(SceneObject still) => new()
    {
        image = still.Get<Image>(),
        sequencer = new()
        {
            clock = TweenClock.Real,
            steps =
            {
                new(Motions.FadeTo(0), Tuning.LoadingScreenOpening, Ease.InOutSine) { Target = still },
                new(Motions.ScaleTo(1.15f), Tuning.LoadingScreenOpening, Ease.InQuad) { Target = still, Alongside = true },
            },
        },
    };

    static SceneObject Emblem() => Panel(
        Surfaces.Cloth(Palette.Teal),
        Figure(Art.Glow, 900, Palette.Lagoon.WithAlpha(0.5f)).At(0, 110),
        Figure(Art.YarnBall(Palette.Tomato), 340).At(0, 110).Bobbing(16, lasts: 0),
        Title("Skeinwork", 120).At(0, -160)).With(new CanvasGroup()).Named(nameof(Emblem));
}
