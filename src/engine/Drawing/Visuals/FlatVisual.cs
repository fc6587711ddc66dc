namespace Skeinwork.Engine;

/// <summary>The plane in which a flat visual lies.</summary>
public enum Facing
{
    /// <summary>In its object's x-z plane, seen from above.</summary>
    Up,

    /// <summary>In its object's x-y plane, seen by a viewer who looks along z.</summary>
    Back,

    /// <summary>Square to the camera, turned by its object's local angle about z.</summary>
    Camera,
}

/// <summary>A sprite or a vector shape: one colour in one plane.</summary>
public abstract class FlatVisual(DrawLayer layer, Facing facing) : Visual(layer)
{
    public Color Color { get; set; } = Color.White;
    public Facing Facing { get; set; } = facing;
}

/// <summary>Shows a picture in the scene, centred on its object.</summary>
public sealed class SpriteRenderer() : FlatVisual(DrawLayer.Standing, Facing.Back)
{
    public Picture? Sprite { get; set; }

    /// <summary>How many of the picture's units make one unit of the world.</summary>
    public float PictureUnits { get; set; } = 100;

    /// <summary>A width in world units that every picture is fitted to, whatever its own size.</summary>
    public float? FitWidth { get; set; }
}

/// <summary>A soft shadow on the ground under its object. It slides away, spreads and fades as the object is lifted.</summary>
public sealed class BlobShadow() : Visual(DrawLayer.Marks)
{
    public float Radius { get; set; } = 0.5f;
}
