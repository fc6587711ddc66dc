/*
 * Lists the pins with their prices and joins each shape from PinShapes to its materials and
 * markings. A marking is a function of radius and angle that Marked turns into a texture, laid out
 * to match the coordinates that caps get. Model returns a template that builds a new pin per call,
 * and Of uses it for both the game and the portrait.
 */
using Velmora.Shop;

namespace Skeinwork.Content;

/// <summary>The pins in the shop. Every cap takes its rope's colour and wears that colour's emblem.</summary>
static class PinSkins
{
    /// <summary>
    /// Kept above the textures, which mix it in, because static fields are set in the order they
    /// are written.
    /// </summary>
    static readonly Color Marking = new(0.42f, 0.32f, 0.36f);

    static readonly Texture Groove = Marked((radius, _) => radius is > 0.25f and < 0.285f ? 0.55f : 0);

    /// <summary>
    /// A ring at 0.215 with six lines running outwards from it, along the notches between the
    /// Daisy's petals.
    /// </summary>
    static readonly Texture Petals = Marked((radius, turn) =>
        Math.Abs(radius - 0.215f) < 0.012f || (radius > 0.215f && FromSpoke(radius, turn, 6) < 0.012f) ? 0.6f : 0);

    static readonly Texture Facets = Marked((radius, turn) =>
    {
        // The middle of the nearest flat. Just below a full turn this gives 1, which is even like
        // 0, so the shading doesn't jump there.
        float facet = MathF.Round(turn * 8) / 8;
        // The cosine measures the distance straight out towards the flat, so the limit of 0.23
        // draws an eight-sided top and not a circle. Outside it the flats alternate between 0.08
        // and 0.3.
        return radius * float.CosPi(2 * (turn - facet)) < 0.23f ? 0 : 0.08f + facet * 8 % 2 * 0.22f;
    });

    static readonly Texture Spots = Marked((radius, turn) =>
    {
        bool spot = new Vector2(radius - 0.28f, FromSpoke(radius, turn, 6)).Length() < 0.052f;
        // The quarter turn puts the two spokes at 0.25 and 0.75, so the line runs from the head to
        // the back. It starts at 0.2 to leave the emblem clear.
        bool parting = radius > 0.2f && FromSpoke(radius, turn + 0.25f, 2) < 0.012f;
        return spot || parting ? 1.5f : 0;
    });

    static readonly Texture Plates = Marked((radius, turn) =>
    {
        // The distance towards the middle of this sixth, so an equal value traces a straight side
        // and the seam at 0.2 becomes a hexagon.
        float outward = radius * float.CosPi(2 * (turn - (MathF.Floor(turn * 6) + 0.5f) / 6));
        bool seam = Math.Abs(outward - 0.2f) < 0.014f || (outward > 0.2f && FromSpoke(radius, turn, 6) < 0.014f);
        return seam ? 0.9f : outward > 0.2f ? 0.15f : 0;
    });

    /// <summary>
    /// The free spool stays first, since ShopAssets gives a new player the first entry.
    /// </summary>
    public static List<Skin> All() =>
    [
        Of("pin_spool", "Spool", 0, () => BoardArt.Pin().Model),
        Of("pin_button", "Button", 150, Model(PinShapes.Button, gloss: 0.6f, Groove)),
        Of("pin_daisy", "Daisy", 250, Model(PinShapes.Daisy, gloss: 0, Petals)),
        Of("pin_toadstool", "Toadstool", 400, Model(PinShapes.Toadstool, gloss: 0.3f)),
        Of("pin_cupcake", "Cupcake", 600, Model(PinShapes.Cupcake, gloss: 0.2f)),
        Of("pin_gem", "Gem", 900, Model(PinShapes.Gem, gloss: 1, Facets)),
        Of("pin_kitten", "Kitten", 800, Model(PinShapes.Kitten, gloss: 0)),
        Of("pin_ladybird", "Ladybird", 800, Model(PinShapes.Ladybird, gloss: 0.9f, Spots)),
        Of("pin_turtle", "Turtle", 800, Model(PinShapes.Turtle, gloss: 0.3f, Plates)),
    ];

    static Skin Of(string id, string name, int price, Template model) =>
        new(id, price, new PinShopItemGameData { Name = name, PinModel = model, Icon = SkinPortraits.OfPin(model) });

    static Template Model(PinShape shape, float gloss, Texture? markings = null)
    {
        // The materials are made once per skin and shared by the pins that its template builds.
        var cap = BoardMaterials.Lacquer(Color.White, gloss, texture: markings);
        var body = BoardMaterials.Lacquer(Color.White, gloss: 0.2f, outline: Palette.Ink);
        var trim = new Material(Shader.Toon);
        return () =>
        {
            var model = BoardArt.Pin(shape.Cap, cap, shape.Base, body).Model;
            if (shape.Trim is not null)
                model.Add(new SceneObject("Trim") { new MeshRenderer { Mesh = shape.Trim, SharedMaterial = trim } });
            return model;
        };
    }

    /// <summary>Shading for a cap, from how dark it is at a radius in world units and an angle from 0 to 1.</summary>
    static Texture Marked(Func<float, float, float> darkness) => Texture.Generate(192, 192, (u, v) =>
    {
        // Undoes the mapping in PinShapes.Cap: the middle of the texture is the pin's axis, and
        // the result is in world units.
        var point = new Vector2(u - 0.5f, 0.5f - v) * PinShapes.TextureSpan;
        // Atan2Pi gives -1 to 1 in half turns. Halved, it is -0.5 to 0.5, and adding 1 before the
        // remainder makes it 0 to 1: a quarter turn backwards, -0.25, becomes 0.75.
        return Color.White.Mix(Marking, darkness(point.Length(), (float.Atan2Pi(point.Y, point.X) / 2 + 1) % 1));
    });

    /// <summary>The way round to the nearest of so many spokes, in world units.</summary>
    static float FromSpoke(float radius, float turn, int spokes) =>
        Math.Abs(turn - MathF.Round(turn * spokes) / spokes) * MathF.Tau * radius;
}
