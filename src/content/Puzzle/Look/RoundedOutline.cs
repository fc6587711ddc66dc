namespace Skeinwork.Content;

/// <summary>A rounded rectangle on the ground, and the flat meshes that follow it.</summary>
readonly record struct RoundedOutline(Vector2 Size, float Corner)
{
    const int CornerPoints = 9, Points = 4 * CornerPoints;

    /// <summary>The same outline, so much further out.</summary>
    public RoundedOutline Grown(float by) => new(Size + new Vector2(2 * by), Corner + by);

    /// <summary>The inside, textured in world units and shaded from the middle to the edge.</summary>
    public Mesh Fill(Color middle, Color edge)
    {
        var outline = this;
        return Meshes.Sheet(3, Points + 1, (row, i) =>
        {
            var point = outline.Point(i) * (row / 2f);
            return new(OnGround(point), Vector3.UnitY, new(point.X, -point.Y), row == 2 ? edge : middle);
        });
    }

    /// <summary>A band outside the outline. Its texture runs round it a whole number of times, each about so long.</summary>
    public Mesh Band(float width, float repeatLength, float textureWidth = 1)
    {
        var (inner, outer) = (this, Grown(width));
        float[] along = new float[Points + 1];
        for (int i = 1; i <= Points; i++) along[i] = along[i - 1] + Vector2.Distance(outer.Point(i - 1), outer.Point(i));
        float scale = MathF.Ceiling(along[Points] / repeatLength) / along[Points];
        return Meshes.Sheet(2, Points + 1, (row, i) =>
            new(OnGround((row == 0 ? inner : outer).Point(i)), Vector3.UnitY, new(along[i] * scale, row * textureWidth)));
    }

    public RectangleShape Shape(Color color, float thickness, float softness = 0) =>
        new() { Width = Size.X, Height = Size.Y, CornerRadius = Corner, Color = color, Thickness = thickness, Softness = softness };

    /// <summary>Whether a point of the ground lies inside the outline or on it.</summary>
    public bool Contains(Vector2 point)
    {
        var straight = Size / 2 - new Vector2(Corner);
        return Vector2.Max(Vector2.Abs(point) - straight, Vector2.Zero).Length() <= Corner;
    }

    static Vector3 OnGround(Vector2 point) => new(point.X, 0, point.Y);

    /// <summary>Anticlockwise from the right; the count wraps round.</summary>
    Vector2 Point(int index)
    {
        var (corner, step) = Math.DivRem(index % Points, CornerPoints);
        float halfTurns = (corner + step / (CornerPoints - 1f)) / 2;
        var centre = (Size / 2 - new Vector2(Corner)) * new Vector2(corner is 0 or 3 ? 1 : -1, corner < 2 ? 1 : -1);
        return centre + Corner * new Vector2(float.CosPi(halfTurns), float.SinPi(halfTurns));
    }
}
