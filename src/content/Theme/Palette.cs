namespace Skeinwork.Content;

/// <summary>The colours of the craft table. Highlights, shades and outlines come from these through <see cref="Shades"/>.</summary>
public static class Palette
{
    public static readonly Color
        Ink = Color.Rgb(0x42231C), Shadow = Color.Rgb(0x3A1A14), Cream = Color.Rgb(0xFFF6E2), Oat = Color.Rgb(0xF0DDB9),
        Walnut = Color.Rgb(0x8C502E), Oak = Color.Rgb(0xC4854B), Maple = Color.Rgb(0xF0BE7A),
        Teal = Color.Rgb(0x1F8585), Lagoon = Color.Rgb(0xA5DDD5), Leaf = Color.Rgb(0x62BB46),
        Honey = Color.Rgb(0xFFBA2B), Coral = Color.Rgb(0xF4663F), Berry = Color.Rgb(0xE03448),
        Slate = Color.Rgb(0x8E949F), Silver = Color.Rgb(0xCFD8E3);

    // The yarns.
    public static readonly Color
        Tomato = Color.Rgb(0xE8432B), Sky = Color.Rgb(0x5CC4F5), Cobalt = Color.Rgb(0x3468F0), Jade = Color.Rgb(0x14A37F),
        Rose = Color.Rgb(0xF77FB4), Plum = Color.Rgb(0x7A2A74), Chalk = Color.Rgb(0xFFFAF0), Gold = Color.Rgb(0xFFBE14);
}
