using SkiaSharp;

namespace Skeinwork.Desktop;

/// <summary>
/// Draws a world at its screen size: the backdrop UI, the scene as the main camera sees it, then the overlay UI. A frame that would
/// look exactly like the one on the screen is neither drawn nor presented, and where only a little of the UI changed, only that
/// part of the screen is drawn again, over a kept picture of the scene.
/// </summary>
public sealed class FrameRenderer(Window window, bool multisample) : IDisposable
{
    const int Samples = 4;

    /// <summary>Changes that cover more of the screen than this are drawn with the whole frame, which is then hardly dearer.</summary>
    const float MostRedrawn = 0.5f;

    /// <summary>Each area drawn again costs a pass over the UI.</summary>
    const int MostAreas = 6;

    readonly SceneRenderer scene = new(window.Gl);
    readonly DrawList groundDrawn = new();
    readonly List<Rect> changes = [], changesBelow = [];
    readonly List<SKRectI> areas = [];

    /// <summary>Where the scene below its top flats is drawn again, in a frame drawn again only where it changed.</summary>
    readonly List<SKRectI> sceneAreas = [];
    SceneView view = new(), shown = new();
    UiLook ui = new(), shownUi = new();
    Targets? targets;
    Lens groundLens;

    /// <summary>Whether the scene target holds the scene of <see cref="shown"/>, without its top flats and the overlay.</summary>
    bool sceneKept;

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

    /// <summary>Whether the frame presented last was drawn again only where it changed, which was a small part of the screen.</summary>
    public bool DrewLittle { get; private set; }

    /// <summary>Draws and presents the frame, unless the window shows it already.</summary>
    /// <returns>Whether it was presented.</returns>
    public bool Show(World world)
    {
        PrepareFor(world);
        world.Ui.Look(ui);
        bool sameScene = onScreen && view.LooksLike(shown);
        if (sameScene && ui.Value == shownUi.Value) return false;

        if (onScreen && FindChangedAreas(world, sameScene))
        {
            // What changed is off the screen.
            if (areas.Count > 0) window.Present(DrawWithinChanges(world), areas);

            // Ropes are drawn again only where something else changed: elsewhere they stay where they were shown.
            if (!sameScene) view.KeepRopePoints(shown);
            if (sameScene) (ui, shownUi) = (shownUi, ui);
            else (view, shown, ui, shownUi) = (shown, view, shownUi, ui);
            if (areas.Count == 0) return false;
            DrewLittle = true;
        }
        else
        {
            DrewLittle = false;
            window.Present(Draw(world, live: true));
            (view, shown, ui, shownUi) = (shown, view, shownUi, ui);
        }

        // A picture that waits for a later frame has to be shown then, though nothing else changes.
        onScreen = !world.Ui.LeftPicturesOut;
        return true;
    }

    /// <summary>What was presented last.</summary>
    public Texture ReadShown() => targets?.Frame.Read() ?? throw new InvalidOperationException("Nothing has been shown yet.");

    /// <summary>The window's contents were lost, or are no longer what was presented last.</summary>
    public void Forget() => onScreen = false;

    /// <summary>The frame target ends up holding the picture, not what the window shows.</summary>
    public Texture Capture(World world)
    {
        PrepareFor(world);
        onScreen = false;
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
            targets = new(new(window, size), new(window, size), new(window, size), multisample ? new(window, size, Samples) : null);
            (groundKept, sceneKept, onScreen) = (false, false, false);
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
        // The scene is kept without its top flats and the overlay, so that a frame in which only they change is drawn over it.
        if (view.Filmed && live)
        {
            DrawScene(world, targets, targets.Scene);
            targets.Scene.CopyTo(frame.Id);
        }
        else if (view.Filmed) DrawScene(world, targets, frame);
        else DrawBackdrop(world, frame, view.Lens.Background);
        sceneKept = live && view.Filmed;
        if (view.Filmed) DrawTop(frame);

        Paint(world, frame, CanvasLayer.Overlay);
        return frame;
    }

    /// <summary>
    /// Finds the areas of the screen where the frame differs from the one on the screen, in pixels from the lower left, when only
    /// flats in the scene and graphics of the UI changed, and they cover only a little of the screen. Where flats below the top
    /// changed, the scene is drawn again, in <see cref="sceneAreas"/>; the top flats and the UI are painted again in all of them.
    /// </summary>
    /// <returns>Whether the changes are confined to those areas.</returns>
    bool FindChangedAreas(World world, bool sameScene)
    {
        changes.Clear();
        changesBelow.Clear();
        areas.Clear();
        sceneAreas.Clear();
        bool filmed = view.Filmed;
        if (filmed && (!sceneKept || world.Ui.HasCanvasOn(CanvasLayer.Backdrop))) return false;
        if (!sameScene && !view.FindChanges(shown, world.ScreenSize, changesBelow, changes)) return false;

        // The look as a whole changed without any one graphic in it: the canvases came in a new order.
        int inScene = changes.Count + changesBelow.Count;
        bool backdrop = ui.FindChanges(shownUi, changes);
        int found = changes.Count + changesBelow.Count;
        if ((ui.Value != shownUi.Value && found == inScene) || (filmed && backdrop) || found == 0) return false;

        var size = world.ScreenSize;
        foreach (var change in changesBelow)
            if (Pixels(change, size) is { IsEmpty: false } area) sceneAreas.Add(area);
        Gather(sceneAreas);
        areas.AddRange(sceneAreas);
        foreach (var change in changes)
            if (Pixels(change, size) is { IsEmpty: false } area) areas.Add(area);
        Gather(areas);
        return areas.Sum(area => (float)area.Width * area.Height) <= MostRedrawn * size.X * size.Y;
    }

    /// <summary>The whole pixels that a part of the screen touches, within the screen.</summary>
    static SKRectI Pixels(Rect part, Vector2 screen)
    {
        var (low, high) = (Vector2.Clamp(part.Min, Vector2.Zero, screen), Vector2.Clamp(part.Max, Vector2.Zero, screen));
        var pixels = new SKRectI((int)low.X, (int)low.Y, (int)MathF.Ceiling(high.X), (int)MathF.Ceiling(high.Y));
        return pixels.Width > 0 && pixels.Height > 0 ? pixels : SKRectI.Empty;
    }

    /// <summary>
    /// Joins areas that overlap, where translucent edges would otherwise be drawn twice, and those that lie so close that one drawing
    /// would cost little more than two; or all of them.
    /// </summary>
    static void Gather(List<SKRectI> areas, bool all = false)
    {
        all |= areas.Count > 4 * MostAreas;
        for (bool joined = true; joined;)
        {
            joined = false;
            for (int i = 0; i < areas.Count && !joined; i++)
                for (int j = i + 1; j < areas.Count && !joined; j++)
                {
                    var both = SKRectI.Union(areas[i], areas[j]);
                    bool overlap = areas[i].IntersectsWith(areas[j]);
                    if (!all && !overlap && Size(both) > 1.25f * (Size(areas[i]) + Size(areas[j]))) continue;
                    (areas[i], joined) = (both, true);
                    areas.RemoveAt(j);
                }
        }
        if (areas.Count > MostAreas) Gather(areas, all: true);

        static float Size(SKRectI area) => (float)area.Width * area.Height;
    }

    /// <summary>
    /// Draws the frame again inside the changed areas, on what the frame target holds from the last. The scene below its top flats
    /// is drawn again where it changed, into the kept picture of it, and elsewhere taken from that picture.
    /// </summary>
    Target DrawWithinChanges(World world)
    {
        live = true;
        var frame = targets!.Frame;
        if (view.Filmed)
        {
            if (sceneAreas.Count > 0) DrawScene(world, targets, targets.Scene, sceneAreas);
            foreach (var area in areas) targets.Scene.CopyTo(frame.Id, area);
            DrawTop(frame, areas);
        }

        // The canvas counts from the top.
        var canvas = frame.BeginPainting();
        foreach (var area in areas)
        {
            int saved = canvas.Save();
            canvas.ClipRect(SKRect.Create(area.Left, frame.Size.Height - area.Bottom, area.Width, area.Height));
            if (!view.Filmed)
            {
                canvas.DrawColor(view.Lens.Background.WithAlpha(1), SKBlendMode.Src);
                world.Ui.Paint(canvas, CanvasLayer.Backdrop, moreFramesFollow: true);
            }
            world.Ui.Paint(canvas, CanvasLayer.Overlay, moreFramesFollow: true);
            canvas.RestoreToCount(saved);
        }
        frame.EndPainting();
        return frame;
    }

    /// <param name="within">The only parts of the target that are drawn; all of it if left out.</param>
    void DrawTop(Target target, List<SKRectI>? within = null)
    {
        if (view.Top.IsEmpty) return;
        target.Bind();
        if (within is null) scene.DrawTop(view);
        else
            foreach (var area in within)
            {
                Scissor(area);
                scene.DrawTop(view, ClipTo(area));
            }
        window.Gl.Disable(Silk.NET.OpenGL.EnableCap.ScissorTest);
    }

    Clip ClipTo(SKRectI area) =>
        new(new(new(area.Left, area.Top), new(area.Right, area.Bottom)), new(targets!.Frame.Size.Width, targets.Frame.Size.Height));

    void Scissor(SKRectI area)
    {
        window.Gl.Enable(Silk.NET.OpenGL.EnableCap.ScissorTest);
        window.Gl.Scissor(area.Left, area.Top, (uint)area.Width, (uint)area.Height);
    }

    void DrawBackdrop(World world, Target target, Color background)
    {
        target.Clear(background);
        if (world.Ui.HasCanvasOn(CanvasLayer.Backdrop)) Paint(world, target, CanvasLayer.Backdrop);
    }

    /// <summary>Draws the scene below its top flats into a target.</summary>
    /// <param name="within">The only parts of the target that are drawn again, over what it holds; all of it if left out.</param>
    void DrawScene(World world, Targets into, Target target, List<SKRectI>? within = null)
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

        // Each change of target makes a software renderer finish what it has, so every part is drawn before the next copy.
        var drawn = into.Multisampled ?? target;
        if (within is null)
        {
            into.Ground.CopyTo(drawn.Id);
            drawn.Bind();
            scene.DrawAboveGround(view, multisample);
            into.Multisampled?.CopyTo(target.Id);
            return;
        }

        foreach (var area in within) into.Ground.CopyTo(drawn.Id, area);
        drawn.Bind();
        foreach (var area in within)
        {
            Scissor(area);
            scene.DrawAboveGround(view, multisample, ClipTo(area));
        }
        window.Gl.Disable(Silk.NET.OpenGL.EnableCap.ScissorTest);
        if (into.Multisampled is { } samples)
            foreach (var area in within) samples.CopyTo(target.Id, area);
    }

    sealed record Targets(Target Frame, Target Ground, Target Scene, Target? Multisampled) : IDisposable
    {
        public void Dispose()
        {
            Frame.Dispose();
            Ground.Dispose();
            Scene.Dispose();
            Multisampled?.Dispose();
        }
    }
}

