using SkiaSharp;

namespace Skeinwork.Desktop;

/// <summary>
/// Draws a world at its screen size: the backdrop UI, the scene as the main camera sees it, then the overlay UI. A frame that would
/// look exactly like the one on the screen is neither drawn nor presented.
/// </summary>
public sealed class FrameRenderer(Window window, bool multisample) : IDisposable
{
    const int Samples = 4;

    readonly SceneRenderer scene = new(window.Gl);
    readonly DrawList groundDrawn = new();
    SceneView view = new(), shown = new();
    Targets? targets;
    Lens groundLens;
    ulong shownUi;

    /// <summary>Whether the ground target holds the ground of <see cref="groundDrawn"/> and nothing else.</summary>
    bool groundKept;

    /// <summary>Whether the window shows what <see cref="shown"/> and <see cref="shownUi"/> describe.</summary>
    bool onScreen;

    /// <summary>Whether the frame being drawn is one of a running series, rather than a picture that must be complete.</summary>
    bool live;

    /// <summary>Lets the world know its graphics device and capture its screen. Do so before the game starts.</summary>
    public void Attach(World world)
    {
        world.Shared<RenderPipeline>().DeviceName = window.DeviceName;
        world.Shared<ScreenCapture>().Source = () => Capture(world);
        world.Shared<Studio>().Photographer = Photograph;
    }

    /// <summary>Draws and presents the frame, unless the window shows it already.</summary>
    /// <returns>Whether it was presented.</returns>
    public bool Show(World world)
    {
        PrepareFor(world);
        ulong ui = world.Ui.Look();
        if (onScreen && ui == shownUi && view.LooksLike(shown)) return false;

        window.Present(Draw(world, live: true));
        (view, shown, shownUi) = (shown, view, ui);

        // A picture that waits for a later frame has to be shown then, though nothing else changes.
        onScreen = !world.Ui.LeftPicturesOut;
        return true;
    }

    /// <summary>The window's contents were lost, or are no longer what was presented last.</summary>
    public void Forget() => onScreen = false;

    public Texture Capture(World world)
    {
        PrepareFor(world);
        return Draw(world, live: false).Read();
    }

    public void Dispose()
    {
        targets?.Dispose();
        scene.Dispose();
    }

    void Paint(World world, Target target, CanvasLayer layer)
    {
        world.Ui.Paint(target.BeginPainting(), layer, moreFramesFollow: live);
        target.EndPainting();
    }

    /// <summary>Asked for in the middle of painting the UI, so GL is taken from Skia and handed back.</summary>
    Texture Photograph(SceneObject set, int width, int height)
    {
        var shot = new SceneView();
        var lens = Lens.Of(set.FindAllBelow<Camera>().Single(), new(width, height));
        shot.Gather(set.World.Shared<RenderPipeline>(), set.FindAllBelow<Visual>(), lens);

        Texture photograph;
        using (var target = new Target(window, new(width, height)))
        {
            target.BeginPainting();
            target.EndPainting();
            target.Clear(lens.Background);
            scene.DrawOnce(shot);
            photograph = target.Read();
        }
        window.Skia.ResetContext();
        return photograph;
    }

    /// <summary>Makes the targets fit the screen, and gathers what the main camera sees into <see cref="view"/>.</summary>
    void PrepareFor(World world)
    {
        world.MakeCurrent();
        var size = new SKSizeI((int)world.ScreenSize.X, (int)world.ScreenSize.Y);
        if (targets?.Frame.Size != size)
        {
            targets?.Dispose();
            (targets, groundKept, onScreen) = (new(new(window, size), new(window, size), multisample ? new(window, size, Samples) : null), false, false);
        }

        var pipeline = world.Shared<RenderPipeline>();
        if (Camera.Main is { } camera && pipeline.Visuals.Count > 0) view.Gather(pipeline, pipeline.Visuals, Lens.Of(camera, world.ScreenSize));
        else view.Clear(new() { Background = Camera.Main?.Background ?? Color.Black });
    }

    /// <summary>Draws <see cref="view"/> and the UI.</summary>
    Target Draw(World world, bool live)
    {
        this.live = live;
        var frame = targets!.Frame;
        if (view.Filmed) DrawScene(world, targets);
        else DrawBackdrop(world, frame, view.Lens.Background);
        Paint(world, frame, CanvasLayer.Overlay);
        return frame;
    }

    void DrawBackdrop(World world, Target target, Color background)
    {
        target.Clear(background);
        if (world.Ui.HasCanvasOn(CanvasLayer.Backdrop)) Paint(world, target, CanvasLayer.Backdrop);
    }

    void DrawScene(World world, Targets into)
    {
        // The ground covers every pixel several times over, which is most of a software renderer's work, and it seldom changes.
        bool backdrop = world.Ui.HasCanvasOn(CanvasLayer.Backdrop);
        if (backdrop || !groundKept || view.Lens != groundLens || !view.Ground.LooksLike(groundDrawn))
        {
            DrawBackdrop(world, into.Ground, view.Lens.Background);
            into.Ground.Bind();
            scene.DrawGround(view);
            (groundKept, groundLens) = (!backdrop, view.Lens);
            groundDrawn.CopyFrom(view.Ground);
        }

        var target = into.Multisampled ?? into.Frame;
        into.Ground.CopyTo(target.Id);
        target.Bind();
        scene.DrawAboveGround(view, multisample);
        into.Multisampled?.CopyTo(into.Frame.Id);
    }

    sealed record Targets(Target Frame, Target Ground, Target? Multisampled) : IDisposable
    {
        public void Dispose()
        {
            Frame.Dispose();
            Ground.Dispose();
            Multisampled?.Dispose();
        }
    }
}
