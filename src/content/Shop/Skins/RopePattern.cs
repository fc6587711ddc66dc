namespace Skeinwork.Content;

/// <summary>
/// A motif that repeats along a rope, and the material that it makes. Its functions take a point of one repeat: along the rope and
/// across it, both from -1 to 1.
/// </summary>
/// <param name="Length">Of one repeat, in world units. A rope is 0.24 wide.</param>
sealed record RopePattern(float Length)
{
    /// <summary>A rope's edge dips three times in each repeat of its bump map, so that is how many motifs a texture holds.</summary>
    const int Motifs = 3, Pixels = 64;

    /// <summary>Of the dark rim round a print, which keeps it in sight on a pale rope.</summary>
    const float Rim = 0.012f;

    static readonly Color Crease = new(0.36f, 0.25f, 0.28f);

    /// <summary>From 0 in a crease to 1 on a ridge.</summary>
    public Func<float, float, float> Relief { get; init; } = (_, _) => 1;

    /// <summary>How far the ridges stand out, in world units.</summary>
    public float Depth { get; init; } = 0.04f;

    /// <summary>How much darker a crease is than a ridge, from 0 to 1.</summary>
    public float Shading { get; init; } = 0.7f;

    /// <summary>How far a point lies outside the print, in world units. The print keeps its colour on every rope.</summary>
    public Func<float, float, float>? Print { get; init; }

    public Color PrintColor { get; init; } = Color.White;

    /// <summary>The width of the print's fading edge. A print that has one needs no rim.</summary>
    public float Blur { get; init; }

    public float Scallop { get; init; }
    public float Gloss { get; init; } = 0.1f;

    public Material ToMaterial()
    {
        var material = BoardMaterials.Lacquer(Color.White, Gloss);
        material.Set(MaterialNames.Scallop, Scallop);
        Wrap(material.MainSlot, Shade);
        Wrap(material.Slot(MaterialNames.BumpMap), Normal);
        if (Print is { } print) Wrap(material.Slot(MaterialNames.DecalMap), (along, across) => Ink(print(along, across)));
        return material;
    }

    /// <summary>The texture goes round the half of the rope that shows, and its motifs meet where the edge dips.</summary>
    void Wrap(TextureSlot slot, Func<float, float, Color> colorAt)
    {
        slot.Texture = Texture.Generate(Motifs * Pixels, Pixels, (u, v) => colorAt((Motifs * u + 0.5f) % 1 * 2 - 1, -float.CosPi(v)));
        (slot.Tiling, slot.Offset) = (new(1 / (Motifs * Length), 2), new(0, 0.5f));
    }

    Color Ink(float outside) => PrintColor.WithAlpha(PrintColor.a * Maths.Clamp01(-outside / Math.Max(Blur, 0.004f)));

    Color Shade(float along, float across)
    {
        float crease = 1 - Relief(along, across);
        bool rim = Blur == 0 && Print?.Invoke(along, across) < Rim;
        return Color.White.Mix(Crease, rim ? 0.5f : Shading * crease * crease);
    }

    Color Normal(float along, float across)
    {
        const float Step = 0.04f, Steepest = 1.6f;
        var rise = new Vector2(
            (Relief(along + Step, across) - Relief(along - Step, across)) / (Step * Length),
            (Relief(along, across + Step) - Relief(along, across - Step)) / (Step * 2 * Ropes.Rope.StandardRadius));
        var normal = Vector3.Normalize(new(Vector2.Clamp(-rise * Depth, new(-Steepest), new(Steepest)), 1)) / 2 + new Vector3(0.5f);
        return new(normal.X, normal.Y, normal.Z);
    }
}
