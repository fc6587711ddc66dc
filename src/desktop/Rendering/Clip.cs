namespace Skeinwork.Desktop;

/// <summary>
/// The part of the screen that a pass draws, in pixels from the lower left, with the screen's size: what cannot touch it is left
/// out. By default, the whole screen.
/// </summary>
readonly record struct Clip(Rect Area, Vector2 Screen)
{
    /// <summary>Room around what a mesh covers, for its outline and for smoothed edges.</summary>
    const float MeshFringe = 3;

    public bool IsWhole => Screen == default;

    public bool Touches(Rect bounds) =>
        IsWhole || (bounds.Min.X < Area.Max.X && bounds.Max.X > Area.Min.X && bounds.Min.Y < Area.Max.Y && bounds.Max.Y > Area.Min.Y);

    public bool Touches(in Flat flat, in Lens lens) => IsWhole || Touches(flat.Bounds(lens, Screen));

    /// <summary>Whether a mesh, its outline included, may cover a pixel of the area.</summary>
    public bool Touches(in PlacedMesh placed, in Lens lens)
    {
        if (IsWhole) return true;
        var (box, model) = (placed.Mesh.Bounds, placed.Model);
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (int corner = 0; corner < 8; corner++)
        {
            var local = new Vector3(
                (corner & 1) == 0 ? box.Min.X : box.Max.X, (corner & 2) == 0 ? box.Min.Y : box.Max.Y, (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
            if (lens.ToScreen(Vector3.Transform(local, model), Screen) is not { } pixel) return true;
            (low, high) = (Vector2.Min(low, pixel), Vector2.Max(high, pixel));
        }
        float swell = placed.Surface.OutlineWidth / lens.PixelAt(model.Translation) + MeshFringe;
        return Touches(new Rect(low - new Vector2(swell), high + new Vector2(swell)));
    }
}
