namespace Skeinwork.Engine;

/// <summary>
/// What the canvases paint in one frame: a fingerprint of the whole, and one of each graphic with the part of the screen that it
/// paints. Two looks tell where the screen differs between their frames.
/// </summary>
public sealed class UiLook
{
    /// <summary>Painting may reach a little beyond the art: edges are smoothed, and art drawn between pixels is filtered.</summary>
    const float Fringe = 2;

    readonly Dictionary<Graphic, Part> parts = [];

    public ulong Value { get; private set; }

    /// <summary>
    /// Adds to a list the parts of the screen, in pixels from the lower left, where the graphics that changed between the frames
    /// paint or painted, with those that came or went.
    /// </summary>
    /// <returns>Whether any of them is on the backdrop.</returns>
    public bool FindChanges(UiLook earlier, List<Rect> into)
    {
        bool backdrop = false;
        foreach (var (graphic, part) in parts)
        {
            if (earlier.parts.TryGetValue(graphic, out var was) && was.Own == part.Own) continue;
            into.Add(part.Bounds);
            backdrop |= part.Layer == CanvasLayer.Backdrop;
            if (was.Own == 0) continue;
            into.Add(was.Bounds);
            backdrop |= was.Layer == CanvasLayer.Backdrop;
        }
        foreach (var (graphic, was) in earlier.parts)
        {
            if (parts.ContainsKey(graphic)) continue;
            into.Add(was.Bounds);
            backdrop |= was.Layer == CanvasLayer.Backdrop;
        }
        return backdrop;
    }

    internal void Begin() => parts.Clear();

    internal void Finish(ulong value) => Value = value;

    /// <param name="area">Where the graphic paints, in the plane of its rectangle.</param>
    /// <param name="toScreen">From that plane to the screen.</param>
    internal void Add(Graphic graphic, ulong own, Rect area, in Matrix3x2 toScreen, CanvasLayer layer)
    {
        Vector2 a = Vector2.Transform(area.Min, toScreen), b = Vector2.Transform(area.Max, toScreen);
        Vector2 c = Vector2.Transform(new(area.Min.X, area.Max.Y), toScreen), d = Vector2.Transform(new(area.Max.X, area.Min.Y), toScreen);
        var bounds = new Rect(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)) - new Vector2(Fringe), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)) + new Vector2(Fringe));
        parts[graphic] = new(own | 1, bounds, layer);
    }

    readonly record struct Part(ulong Own, Rect Bounds, CanvasLayer Layer);
}
