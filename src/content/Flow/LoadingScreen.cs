using VelmoraCore;
using VelmoraCore.Managers;

namespace Skeinwork.Content;

/// <summary>Covers the window while one scene gives way to the next. It is closed when the game starts.</summary>
static class LoadingScreen
{
    const int AboveEveryScene = 1000;

    public static SceneObject Build(FlowAssets flow, Loader loader)
    {
        var cover = Cover();
        var curtain = new Curtain { cover = cover.Get<CanvasGroup>() };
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

    static SceneObject Cover() => new("Cover")
    {
        new UiCanvas { SortOrder = AboveEveryScene },
        new CanvasGroup(),
        new SceneObject("Cloth") { new Image { Picture = Surfaces.Cloth(Palette.Teal), BlocksPointer = true } }.Fill(),
        new SceneObject("Yarn") { new Image { Picture = Art.YarnBall(Palette.Tomato) } }.Sized(280, 280),
    };
}
