using static Skeinwork.Content.Palette;

namespace Skeinwork.Content;

/// <summary>A world's materials for the board, and the makers from which skins can mix others.</summary>
public sealed class BoardMaterials
{
    /// <summary>Outline widths, in world units: at rest, and at the height of a highlight's pulse.</summary>
    public const float Outline = 0.03f, HighlightedOutline = 0.09f;

    /// <summary>Full turns of the plies in each unit of rope.</summary>
    const float Twists = 1.45f;

    public static BoardMaterials Current => World.Current.Shared<BoardMaterials>();

    public Material Yarn { get; } = Rope();
    public Material GoldYarn { get; } = Gilded(Rope(stripe: Color.Rgb(0xFFE678)));
    public Material PinCap { get; } = Lacquer(Color.White, gloss: 0.9f);
    public Material GoldPin { get; } = Gilded(Lacquer(Gold, gloss: 1));
    public Material Spool { get; } = Lacquer(Maple, gloss: 0, outline: Ink);
    public Material Steel { get; } = Lacquer(Silver, gloss: 1, outline: Slate.Line());
    public Material Thimble { get; } = Lacquer(Color.White, gloss: 0.25f, outline: Slate.Line(), BoardTextures.Dimples);
    public Material Felt { get; } = Cloth(Color.Rgb(0xF9E9C9));
    public Material Table { get; } = new(Shader.Unlit) { MainTexture = BoardTextures.Planks };
    public Material Hoop { get; } = new(Shader.Unlit) { MainTexture = BoardTextures.PaleWood };
    public Material Seam { get; } = new(Shader.Unlit) { MainTexture = BoardTextures.Stitch };

    /// <summary>White, for the game to tint.</summary>
    /// <param name="stripe">The colour of one ply, which keeps it whatever the tint.</param>
    /// <param name="plied">False for a smooth cord.</param>
    public static Material Rope(Color? stripe = null, bool plied = true, float gloss = 0.1f, float twists = Twists)
    {
        var material = Lacquer(Color.White, gloss, texture: plied ? BoardTextures.Plies : null);
        material.Set(MaterialNames.BumpMap, plied ? BoardTextures.PlyBumps : null);
        material.Set(MaterialNames.DecalMap, stripe is { } color ? BoardTextures.Stripe(color) : null);
        material.Set(MaterialNames.Scallop, plied ? 0.17f : 0);
        foreach (string map in new[] { MaterialNames.MainMap, MaterialNames.BumpMap, MaterialNames.DecalMap })
            material.Slot(map).Tiling = new(twists, 1);
        return material;
    }

    /// <param name="outline">A dark shade of the colour when left out.</param>
    public static Material Lacquer(Color color, float gloss, Color outline = default, Texture? texture = null)
    {
        var material = new Material(Shader.Toon) { Color = color, MainTexture = texture };
        material.Set(MaterialNames.Gloss, gloss);
        material.Set(MaterialNames.OutlineWidth, Outline);
        material.Set(MaterialNames.OutlineColor, outline);
        return material;
    }

    /// <summary>For the board's cloth, whose texture coordinates count world units.</summary>
    /// <param name="weave">Plain felt when left out.</param>
    public static Material Cloth(Color color, Texture? weave = null, float repeatsPerUnit = 0.25f) =>
        new(Shader.Unlit) { Color = color, MainTexture = weave ?? BoardTextures.Fibres, MainSlot = { Tiling = new(repeatsPerUnit) } };

    static Material Gilded(Material material)
    {
        material.Color = Gold;
        material.Keywords.Add(MaterialNames.EmissionKeyword);
        material.Set(MaterialNames.EmissionColor, Color.Rgb(0x221000));
        material.Set(MaterialNames.Gloss, 1);
        material.Set(MaterialNames.GlowColor, Honey.WithAlpha(0.75f));
        return material;
    }
}
