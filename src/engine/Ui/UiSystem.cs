using SkiaSharp;

namespace Skeinwork.Engine;

/// <summary>A world's canvases: lays them out, hands them the pointer and paints them.</summary>
public sealed class UiSystem : IDisposable
{
    readonly World world;
    readonly List<UiCanvas> canvases = [];
    readonly PointerRouter router;
    readonly UiBrush brush = new();
    long paintedFrame = -1;

    internal UiSystem(World world) => (this.world, router) = (world, new(world));

    /// <summary>Pixels at the foot of the window that the canvases leave free.</summary>
    public float ReservedFoot { get; set; }

    /// <summary>The canvases that are showing, from back to front.</summary>
    public IReadOnlyList<UiCanvas> Canvases => canvases;

    /// <summary>The window in pixels, with or without its reserved foot. However low it is, the foot leaves a row of it.</summary>
    internal Rect Room(bool leavesFoot) => new(new(0, leavesFoot ? Math.Min(ReservedFoot, world.ScreenSize.Y - 1) : 0), world.ScreenSize);

    /// <summary>As it was when this frame began, so a click that closes a popup does not also reach the board behind it.</summary>
    public bool IsPointerOverUi { get; private set; }

    /// <summary>The field that receives typing.</summary>
    public TextField? Focus { get; internal set; }

    /// <summary>The frontmost object at a screen point that listens to the pointer or blocks it.</summary>
    public SceneObject? HitAt(Vector2 point)
    {
        for (int i = canvases.Count - 1; i >= 0; i--)
            if (HitTest.Find(canvases[i].SceneObject, point) is { } hit) return hit;
        return null;
    }

    /// <summary>Runs before every drawing. Call it to read sizes that changed earlier in the same frame.</summary>
    public void UpdateLayout()
    {
        foreach (var canvas in canvases) canvas.UpdateLayout();
    }

    public bool HasCanvasOn(CanvasLayer layer) => canvases.Exists(canvas => canvas.Layer == layer);

    /// <summary>Whether the last frame's painting left pictures out for later frames, so that the next frame must be painted.</summary>
    public bool LeftPicturesOut => brush.LeftPicturesOut;

    /// <summary>
    /// What the canvases would paint now, as a fingerprint. It changes with anything that would change a pixel, and stays the same
    /// from frame to frame while nothing does.
    /// </summary>
    /// <param name="into">Taken over and filled in; a new one when left out.</param>
    public UiLook Look(UiLook? into = null)
    {
        into ??= new();
        into.Begin();
        var look = new LookHash();
        look.Add(world.ScreenSize);
        Graphic? before = null;
        foreach (var canvas in canvases) UiBrush.AddLook(into, ref look, canvas, ref before);
        into.Finish(look.Value);
        return into;
    }

    /// <summary>Paints one layer on a surface that measures window pixels from the upper left.</summary>
    /// <param name="moreFramesFollow">Lets pictures that can wait come one to a frame.</param>
    public void Paint(SKCanvas surface, CanvasLayer layer, bool moreFramesFollow = false)
    {
        brush.SlowPicturesLeft = moreFramesFollow ? 1 : int.MaxValue;
        if (paintedFrame != world.Time.Frame) (paintedFrame, brush.LeftPicturesOut) = (world.Time.Frame, false);
        foreach (var canvas in canvases)
            if (canvas.Layer == layer) brush.Paint(surface, canvas, world.ScreenSize);
    }

    public void Dispose() => brush.Dispose();

    internal void TakeInput()
    {
        var hit = HitAt(world.Input.Pointer);
        IsPointerOverUi = hit is not null;
        router.Route(hit);
    }

    internal void Show(UiCanvas canvas) =>
        canvases.Insert(canvases.FindLastIndex(other => other.Depth.CompareTo(canvas.Depth) <= 0) + 1, canvas);

    internal void Hide(UiCanvas canvas) => canvases.Remove(canvas);
}
