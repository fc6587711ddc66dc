/*
 * Adds a shader, keywords and shorthands for tint and main texture to the named values that the
 * base class stores.
 */
namespace Skeinwork.Engine;

/// <summary>A shader and the values that it is drawn with.</summary>
public sealed class Material : MaterialProperties
{
    /// <summary>
    /// A colour never set reads as zero, clear black, so white is set to leave textures untinted.
    /// </summary>
    public Material(Shader shader) => (Shader, Color) = (shader, Color.White);

    public Shader Shader { get; }
    public string Name { get; init; } = "";
    public HashSet<string> Keywords { get; } = [];
    public TextureSlot MainSlot => Slot(MaterialNames.MainMap);

    public Color Color
    {
        get => ColorOf(MaterialNames.Color);
        set => Set(MaterialNames.Color, value);
    }

    public Texture? MainTexture
    {
        get => MainSlot.Texture;
        set => MainSlot.Texture = value;
    }

    /// <summary>
    /// Values, slots and keywords are duplicated, so changing them on the copy leaves this material
    /// alone; the shader and the textures are shared.
    /// </summary>
    public Material Copy()
    {
        var copy = new Material(Shader) { Name = Name };
        CopyTo(copy);
        copy.Keywords.UnionWith(Keywords);
        return copy;
    }
}
