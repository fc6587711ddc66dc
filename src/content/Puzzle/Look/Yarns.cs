using static Skeinwork.Content.Palette;

namespace Skeinwork.Content;

/// <summary>The colours that ropes come in. Each has an emblem for its pins, so that hue is never the only cue.</summary>
public static class Yarns
{
    // Each pair of these lies well apart in a perceptual colour space, lightness and hue together, and none lies near gold.
    static readonly (Color Color, Icon Emblem)[] Plain =
    [
        (Color.Rgb(0xC2122F), Icon.Heart), (Color.Rgb(0x1FB8F5), Icon.Droplet), (Color.Rgb(0x2659D0), Icon.Moon), (Color.Rgb(0x17917E), Icon.Leaf),
        (Color.Rgb(0xFFA6CA), Icon.Clover), (Color.Rgb(0x5C1285), Icon.Diamond), (Chalk, Icon.Bolt), (Color.Rgb(0xF9680F), Icon.Sun),
        (Color.Rgb(0x72BC14), Icon.Paw), (Color.Rgb(0xAE80FF), Icon.Bell), (Color.Rgb(0x1E3440), Icon.Anchor), (Color.Rgb(0x6A4E0C), Icon.Fish),
        (Color.Rgb(0x34F2C4), Icon.Snowflake), (Color.Rgb(0xB512B0), Icon.Cloud),
    ];

    /// <summary>Easy to tell from one another, and from gold.</summary>
    public static IReadOnlyList<Color> Colors { get; } = [.. Plain.Select(yarn => yarn.Color)];

    /// <summary>
    /// Families of shades, each from pale to deep, that belong together on purpose. Within a family the steps are even, and wide
    /// enough that neighbours can still be told apart.
    /// </summary>
    public static IReadOnlyList<IReadOnlyList<Color>> NearSets { get; } =
    [
        Shades(0xC2F1FE, 0x5DD3FE, 0x0BABEF, 0x0C82D0, 0x2B5B9F, 0x2C3B65),
        Shades(0xE0F48C, 0xA6D65A, 0x68B642, 0x2C943E, 0x0C6E40, 0x084934),
        Shades(0xFFDEE4, 0xFEA4C0, 0xED6CA4, 0xBD4F8A, 0x8A3B6B, 0x572C4A),
        Shades(0xF7DEFF, 0xDCACFD, 0xB681F4, 0x8765CD, 0x5B4D9B, 0x373764),
    ];

    static readonly (Color Color, Icon Emblem)[] Known =
        [.. Plain, (Gold, Icon.Star), .. NearSets.SelectMany(set => set.Select((color, i) => (color, Plain[i].Emblem)))];

    /// <summary>A colour of the player's own mixing gets the emblem of the nearest yarn.</summary>
    public static Icon EmblemOf(Color color) => Known.MinBy(yarn => Distance(yarn.Color, color)).Emblem;

    static float Distance(Color x, Color y) => new Vector3(x.r - y.r, x.g - y.g, x.b - y.b).LengthSquared();

    static Color[] Shades(params uint[] palestToDeepest) => [.. palestToDeepest.Select(Color.Rgb)];
}
