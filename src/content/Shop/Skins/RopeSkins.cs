using Velmora.Shop;

namespace Skeinwork.Content;

/// <summary>
/// The ropes in the shop. None has anything golden on it or a pale spiral, which are how a golden and a strained rope are known, and
/// each leaves most of its width to the rope's own colour.
/// </summary>
static class RopeSkins
{
    const float Radius = Ropes.Rope.StandardRadius;

    static readonly Material Plait = new RopePattern(0.24f) { Relief = Strands, Scallop = 0.14f, Depth = 0.035f }.ToMaterial();

    static readonly Material Polka = new RopePattern(0.32f) { Print = Dots, Gloss = 0.35f }.ToMaterial();

    static readonly Material Tape = new RopePattern(0.42f) { Print = Ticks, Relief = Flat, Depth = 0.09f, Shading = 0 }.ToMaterial();

    static readonly Material Beads =
        new RopePattern(0.27f) { Relief = (along, _) => Dome(along), Depth = 0.11f, Scallop = 0.55f, Gloss = 1 }.ToMaterial();

    static readonly Material Zip = new RopePattern(0.17f)
    {
        Print = Teeth,
        PrintColor = Color.Rgb(0xE4EAF2),
        Relief = (_, across) => Maths.Clamp01(Math.Abs(across) * 8 - 1),
        Depth = 0,
        Shading = 1,
    }.ToMaterial();

    static readonly Material Hearts = new RopePattern(0.29f) { Print = Heart, Scallop = 0.16f, Gloss = 0.2f }.ToMaterial();

    static readonly Material Dragon =
        new RopePattern(0.2f) { Relief = Scales, Depth = 0.02f, Shading = 0.8f, Scallop = 0.1f, Gloss = 0.8f }.ToMaterial();

    static readonly Material Neon = new RopePattern(0.23f)
    {
        Print = (_, across) => (Math.Abs(across) - 0.5f) * Radius,
        PrintColor = Color.White.WithAlpha(0.85f),
        Blur = 0.05f,
    }.ToMaterial();

    public static List<Skin> All() =>
    [
        Of("rope_yarn", "Yarn", 0, BoardMaterials.Current.Yarn),
        Of("rope_plait", "Plait", 120, Plait),
        Of("rope_polka", "Polka", 220, Polka),
        Of("rope_tape", "Tape", 350, Tape),
        Of("rope_zip", "Zip", 500, Zip),
        Of("rope_beads", "Beads", 750, Beads),
        Of("rope_hearts", "Sweetheart", 600, Hearts),
        Of("rope_dragon", "Dragon", 800, Dragon),
        Of("rope_neon", "Neon", 900, Neon),
    ];

    /// <summary>Each world gets a copy of its own, which shares the textures.</summary>
    static Skin Of(string id, string name, int price, Material original)
    {
        var material = original.Copy();
        return new(id, price, new RopeShopItemGameData { Name = name, RopeMaterial = material, Icon = SkinPortraits.OfRope(material) });
    }

    static float Dome(float fromMiddle) => MathF.Sqrt(Math.Max(0, 1 - fromMiddle * fromMiddle));

    /// <summary>Brings a distance along the rope into the repeat.</summary>
    static float Wrapped(float along) => along - 2 * MathF.Round(along / 2);

    /// <summary>Hollows the rope by as much as it is round.</summary>
    static float Flat(float along, float across) => 1 - Dome(0.9f * across);

    /// <summary>Two rows of slanting strands that tuck under each other in the middle.</summary>
    static float Strands(float along, float across)
    {
        float side = Math.Abs(across), strand = Wrapped(along + 1.9f * side + (across > 0 ? 1 : 0));
        return Dome(strand) * Dome(1 - Math.Min(1, 3 * side));
    }

    static float Dots(float along, float across) =>
        new Vector2((Math.Abs(along) - 0.5f) * 0.16f, (across - 0.33f * Math.Sign(along)) * Radius).Length() - 0.046f;

    static float Ticks(float along, float across)
    {
        float tick = MathF.Round(along * 2), reach = tick == 0 ? -0.4f : 0.28f;
        return Math.Max(Math.Abs(along - tick / 2) * 0.21f - 0.017f, (reach - across) * Radius);
    }

    static float Teeth(float along, float across) =>
        Math.Max((Math.Abs(Math.Abs(along) - 0.5f) - 0.38f) * 0.085f, (Math.Abs(across - 0.15f * Math.Sign(along)) - 0.3f) * Radius);

    /// <summary>A square on its corner, with a disc on each of its upper sides.</summary>
    static float Heart(float along, float across)
    {
        const float Half = 0.046f, Diagonal = 0.7071f;
        var point = new Vector2(Math.Abs(along) * 0.145f, -across * Radius + 0.008f);
        float lobe = Vector2.Distance(point, new(Half * Diagonal)) - Half;
        return Math.Min(lobe, (point.X + Math.Abs(point.Y)) * Diagonal - Half);
    }

    /// <summary>Staggered rows of round scales, each rising from under the row before to its own edge.</summary>
    static float Scales(float along, float across)
    {
        for (int row = (int)MathF.Floor(along) - 1; ; row++)
        {
            float fromCentre = new Vector2((along - row) / 1.25f, Wrapped(across * 1.7f + row)).Length();
            if (fromCentre < 1) return fromCentre > 0.88f ? 0 : 0.45f + 0.65f * fromCentre;
        }
    }
}
