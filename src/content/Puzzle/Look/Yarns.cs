using static Skeinwork.Content.Palette;

namespace Skeinwork.Content;

/// <summary>The colours that ropes come in. Each has an emblem for its pins, so that hue is never the only cue.</summary>
public static class Yarns
{
    const int ShadesInSet = 6;

    static readonly (Color Color, Icon Emblem)[] Plain =
    [
        (Tomato, Icon.Heart), (Sky, Icon.Droplet), (Cobalt, Icon.Moon), (Jade, Icon.Leaf), (Rose, Icon.Clover), (Plum, Icon.Diamond),
        (Chalk, Icon.Bolt), (Color.Rgb(0xFF8A24), Icon.Sun), (Color.Rgb(0x9BD437), Icon.Paw), (Color.Rgb(0xA177F5), Icon.Bell),
        (Color.Rgb(0x565B69), Icon.Anchor), (Color.Rgb(0x96603A), Icon.Fish), (Color.Rgb(0x4FE3CB), Icon.Snowflake),
        (Color.Rgb(0xD6269B), Icon.Cloud),
    ];

    /// <summary>Easy to tell from one another, and from gold.</summary>
    public static IReadOnlyList<Color> Colors { get; } = [.. Plain.Select(yarn => yarn.Color)];

    /// <summary>Families of shades that are hard to tell apart, on purpose.</summary>
    public static IReadOnlyList<IReadOnlyList<Color>> NearSets { get; } =
        [Shades(0xA9E4FA, 0x2B4FC9), Shades(0xC2EB6B, 0x12805C), Shades(0xFFB8D2, 0xB81F66), Shades(0xD9C2FF, 0x6234AD)];

    static readonly (Color Color, Icon Emblem)[] Known =
        [.. Plain, (Gold, Icon.Star), .. NearSets.SelectMany(set => set.Select((color, i) => (color, Plain[i].Emblem)))];

    /// <summary>A colour of the player's own mixing gets the emblem of the nearest yarn.</summary>
    public static Icon EmblemOf(Color color) => Known.MinBy(yarn => Distance(yarn.Color, color)).Emblem;

    static float Distance(Color x, Color y) => new Vector3(x.r - y.r, x.g - y.g, x.b - y.b).LengthSquared();

    static Color[] Shades(uint palest, uint deepest) =>
        [.. Enumerable.Range(0, ShadesInSet).Select(i => Color.Rgb(palest).Mix(Color.Rgb(deepest), i / (ShadesInSet - 1f)))];
}
