using SkiaSharp;

namespace Skeinwork.Desktop;

/// <summary>Draws a world at its screen size: the backdrop UI, the scene as the main camera sees it, then the overlay UI.</summary>
public sealed class FrameRenderer(Window window, bool multisample) : IDisposable
{
    const int Samples = 4;

    readonly SceneRenderer scene = new(window.Gl);
    SceneView view = new(), previous = new();
    Targets? targets;

    /// <summary>Whether the ground target holds the previous view's ground and nothing else.</summary>
    bool groundKept;

    /// <summary>Whether the frame being drawn is one of a running series, rather than a picture that must be complete.</summary>
    bool live;

    /// <summary>Lets the world know its graphics device and capture its screen. Do so before the game starts.</summary>
    public void Attach(World world)
    {
        world.Shared<RenderPipeline>().DeviceName = window.DeviceName;
        world.Shared<ScreenCapture>().Source = () => Capture(world);
        world.Shared<Studio>().Photographer = Photograph;
    }

    public void Show(World world) => window.Present(Draw(world, live: true));

    public Texture Capture(World world) => Draw(world, live: false).Read();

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

    Target Draw(World world, bool live)
    {
        this.live = live;
        world.MakeCurrent();
        var size = new SKSizeI((int)world.ScreenSize.X, (int)world.ScreenSize.Y);
        if (targets?.Frame.Size != size)
        {
            targets?.Dispose();
            (targets, groundKept) = (new(new(window, size), new(window, size), multisample ? new(window, size, Samples) : null), false);
        }

        var camera = Camera.Main;
        if (camera is not null && world.Shared<RenderPipeline>().Visuals.Count > 0) DrawScene(world, camera, targets);
        else DrawBackdrop(world, targets.Frame, camera?.Background ?? Color.Black);
        Paint(world, targets.Frame, CanvasLayer.Overlay);
        return targets.Frame;
    }

    void DrawBackdrop(World world, Target target, Color background)
    {
        target.Clear(background);
        if (world.Ui.HasCanvasOn(CanvasLayer.Backdrop)) Paint(world, target, CanvasLayer.Backdrop);
    }

    void DrawScene(World world, Camera camera, Targets into)
    {
        (view, previous) = (previous, view);
        var pipeline = world.Shared<RenderPipeline>();
        view.Gather(pipeline, pipeline.Visuals, Lens.Of(camera, world.ScreenSize));

        // The ground covers every pixel several times over, which is most of a software renderer's work, and it seldom changes.
        bool backdrop = world.Ui.HasCanvasOn(CanvasLayer.Backdrop);
        if (backdrop || !groundKept || view.Lens != previous.Lens || !view.Ground.LooksLike(previous.Ground))
        {
            DrawBackdrop(world, into.Ground, camera.Background);
            into.Ground.Bind();
            scene.DrawGround(view);
            groundKept = !backdrop;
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
