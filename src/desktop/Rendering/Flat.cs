/*
 * Turns shapes, sprites, particles and ground shadows into one common record: a centre, two axes
 * that carry scale and rotation, a colour and a rounded box. The Of overloads work out the box in
 * local units, while Place and FacingCamera supply the axes, so what faces the camera changes with
 * the lens. Flats are compared by value between frames, and Bounds tells which part of the screen
 * a difference touches.
 */
namespace Skeinwork.Desktop;

/// <summary>A rounded rectangle, or a band or sector of one: every vector shape is such a figure.</summary>
readonly record struct Figure(
    Vector2 Half, float Corner = 0, float Thickness = 0, float Softness = 0, float From = 0, float Sweep = MathF.Tau)
{
    public static Figure Disc(float radius) => new(new(radius), radius);
}

/// <summary>A sprite or figure as it is to be drawn in this frame. <c>Right</c> and <c>Up</c> are one of its units long.</summary>
readonly record struct Flat(Vector3 Centre, Vector3 Right, Vector3 Up, Color Color, Figure Figure, Picture? Sprite = null)
{
    public static Flat Of(VectorShape shape, in Lens lens)
    {
        // Ordering the angles makes swapped ends give the same sector: 2 to 0.5 becomes From 0.5,
        // Sweep 1.5.
        var figure = shape switch
        {
            DiscShape disc => Figure.Disc(Math.Max(0, disc.Radius)) with
            {
                From = Math.Min(disc.StartAngle, disc.EndAngle),
                Sweep = Math.Abs(disc.EndAngle - disc.StartAngle),
            },
            RectangleShape box => new(Vector2.Abs(new(box.Width, box.Height)) / 2, box.CornerRadius),
            _ => throw new NotSupportedException($"Cannot draw a {shape.GetType().Name}."),
        };
        return Place(shape, lens, shape.ShownColor, figure with { Thickness = shape.Thickness, Softness = shape.Softness });
    }

    public static Flat Of(SpriteRenderer renderer, Picture sprite, in Lens lens)
    {
        // FitWidth, if set, fixes the width and the height follows: 3 for a 200 by 100 picture
        // gives 0.015 a unit, so a half size of 1.5 by 0.75.
        float unit = renderer.FitWidth / sprite.Size.X ?? 1 / renderer.PictureUnits;
        return Place(renderer, lens, renderer.Color, new(sprite.Size * unit / 2)) with { Sprite = sprite };
    }

    public static Flat Of(in Fleck fleck, Picture? sprite, in Lens lens)
    {
        // Either figure is one unit wide, which makes ShownSize the width. A 100 by 50 picture
        // gets a half size of 0.5 by 0.25.
        var figure = sprite is null ? Figure.Disc(0.5f) : new(sprite.Size / sprite.Size.X / 2);
        var (right, up) = FacingCamera(fleck.Angle, lens);
        return new(fleck.Position, right * fleck.ShownSize, up * fleck.ShownSize, fleck.Color, figure, sprite);
    }

    public static Flat Of(BlobShadow blob)
    {
        var model = blob.Transform.ToWorld;
        // The shadow widens, softens and pales with height: at height 2, an unscaled radius of 1
        // becomes 1.3, with softness 1.17 and alpha divided by 1.8.
        float height = Math.Max(0, model.Translation.Y), radius = blob.Radius * model.X.Length() * (1 + 0.15f * height);
        var centre = GroundShadow.Under(model.Translation with { Y = height + 0.35f });
        var figure = Figure.Disc(radius * 0.74f) with { Softness = radius * (0.5f + 0.2f * height) };
        return new(centre, Vector3.UnitX, Vector3.UnitZ, GroundShadow.Color.WithAlpha(GroundShadow.Color.a / (1 + 0.4f * height)), figure);
    }

    /// <summary>The part of the screen that drawing it may touch, in pixels from the lower left.</summary>
    public Rect Bounds(in Lens lens, Vector2 screen)
    {
        const float Fringe = 2;
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        float spill = Figure.Softness + Figure.Thickness;
        var (across, down) = (Right * (Figure.Half.X + spill), Up * (Figure.Half.Y + spill));
        foreach (var corner in (ReadOnlySpan<Vector3>)[Centre - across - down, Centre - across + down, Centre + across - down, Centre + across + down])
        {
            // Without a place for this corner the extent is unknown, so the whole screen counts as
            // touched.
            if (lens.ToScreen(corner, screen) is not { } pixel) return new(Vector2.Zero, screen);
            (low, high) = (Vector2.Min(low, pixel), Vector2.Max(high, pixel));
        }
        return new(low - new Vector2(Fringe), high + new Vector2(Fringe));
    }

    static Flat Place(FlatVisual visual, in Lens lens, Color color, Figure figure)
    {
        var model = visual.Transform.ToWorld;
        Vector3 x = model.X.AsVector3(), y = (visual.Facing == Facing.Up ? model.Z : model.Y).AsVector3();
        if (visual.Facing != Facing.Camera) return new(model.Translation, x, y, color, figure);

        // Only the lengths of the world axes are used, which keeps the scale; the turn comes from
        // the local Z angle alone.
        var (right, up) = FacingCamera(float.DegreesToRadians(visual.Transform.LocalAngles.Z), lens);
        return new(model.Translation, right * x.Length(), up * y.Length(), color, figure);
    }

    static (Vector3 Right, Vector3 Up) FacingCamera(float angle, in Lens lens)
    {
        var (sin, cos) = MathF.SinCos(angle);
        return (lens.Right * cos + lens.Up * sin, lens.Up * cos - lens.Right * sin);
    }
}
