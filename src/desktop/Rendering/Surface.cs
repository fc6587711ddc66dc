/*
 * Boils a renderer's material and overrides down to plain values that the shaders can be fed from.
 * Surface.Of reads the colours and numbers and calls Map.Of for each texture slot. Both types are
 * record structs, so surfaces with equal values are equal, and SceneView relies on that to tell
 * whether a frame would look the same.
 */
namespace Skeinwork.Desktop;

/// <summary>A texture with its tiling (x, y) and offset (z, w).</summary>
readonly record struct Map(Texture? Texture, Vector4 Placement)
{
    /// <summary>
    /// A slot with no texture, or one no longer alive, gives the default map; its null Texture
    /// makes SurfaceBinder leave that map out of the program.
    /// </summary>
    public static Map Of(Renderer renderer, string name) => renderer.ShownSlot(name) is { Texture.IsAlive: true } slot
        ? new(slot.Texture, new(slot.Tiling, slot.Offset.X, slot.Offset.Y))
        : default;
}

/// <summary>What a renderer's material and overrides come to in this frame.</summary>
readonly record struct Surface(
    bool Lit, Color Color, Color Emission, float Gloss, Color Outline, float OutlineWidth, Map Main, Map Bump, Map Decal, Map Glow,
    float SeeThrough = 0)
{
    public static Surface Of(Renderer renderer, bool outlines)
    {
        var material = renderer.SharedMaterial;
        // Without the keyword both the emission colour and the glow map stay empty, so no glow
        // texture is sampled.
        bool emits = material.Keywords.Contains(MaterialNames.EmissionKeyword);
        Color color = renderer.ShownColor(MaterialNames.Color), outline = renderer.ShownColor(MaterialNames.OutlineColor);
        bool lit = material.Shader == Shader.Toon;
        // The outline's alpha is a mixing share, not an opacity: at 0 the line colour comes from
        // the surface colour alone, at 1 from the outline colour alone.
        return new(
            Lit: lit,
            Color: lit ? color.WithAlpha(1) : color, // Lit things are not blended: an alpha would only darken them.
            Emission: emits ? renderer.ShownColor(MaterialNames.EmissionColor) : Color.Clear,
            Gloss: renderer.ShownNumber(MaterialNames.Gloss),
            Outline: color.Line().Mix(outline, outline.a).WithAlpha(1),
            OutlineWidth: outlines ? Math.Max(0, renderer.ShownNumber(MaterialNames.OutlineWidth)) : 0,
            Main: Map.Of(renderer, MaterialNames.MainMap),
            Bump: Map.Of(renderer, MaterialNames.BumpMap),
            Decal: Map.Of(renderer, MaterialNames.DecalMap),
            Glow: emits ? Map.Of(renderer, MaterialNames.EmissionMap) : default,
            SeeThrough: lit ? Math.Clamp(renderer.ShownNumber(MaterialNames.SeeThrough), 0, 1) : 0);
    }
}
