namespace Skeinwork.Engine;

/// <summary>One texture of a material, with how it is repeated and shifted.</summary>
public sealed class TextureSlot
{
    public Texture? Texture { get; set; }
    public Vector2 Tiling { get; set; } = Vector2.One;
    public Vector2 Offset { get; set; }
}
