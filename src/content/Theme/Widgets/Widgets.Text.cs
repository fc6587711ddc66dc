using static Skeinwork.Content.Palette;

namespace Skeinwork.Content;

// Words, and the small things that carry them.
public static partial class Widgets
{
    /// <summary>As large as its text. Given a width it wraps; given a height too it shrinks to fit.</summary>
    public static SceneObject Text(string text, float size = 48, Color? color = null) =>
        new SceneObject(nameof(Text)) { new Label { Text = text, FontSize = size, Color = color ?? Ink, InlinePictures = Art.Inline } }
            .Hugging();

    /// <summary>Shrinks to fit, and never wraps.</summary>
    public static SceneObject OneLine(string text, float size, Color? color = null)
    {
        var line = Text(text, size, color).Its(out Label label);
        label.Wraps = false;
        return line;
    }

    /// <summary>Outlined text, which reads on any ground.</summary>
    public static SceneObject Title(string text, float size = 72, Color? color = null, Color? line = null)
    {
        var title = OneLine(text, size, color ?? Cream).Its(out Label label);
        label.Outline = line ?? Ink;
        return title;
    }

    /// <summary>Quiet text that wraps to the width of its parent.</summary>
    public static SceneObject Paragraph(string text, float size = 40, Color? color = null) => Text(text, size, color ?? Walnut).Wide();

    public static SceneObject Ribbon(string title, Color color) =>
        Panel(Surfaces.Ribbon(color), Title(title, 100, line: color.Line()).Inset(left: 44, top: 22, right: 44, bottom: 28))
            .Sized(720, 176).Named(nameof(Ribbon));

    /// <summary>A tag for a short value, such as a level number or a time.</summary>
    public static SceneObject Pill(string text, Color? color = null) =>
        Panel(Surfaces.Slab(color ?? Cream), Caption(text, 52, color ?? Cream).Inset(left: 20, top: 6, right: 20, bottom: 14))
            .Sized(284, 106).Named(nameof(Pill));

    /// <summary>A count or a mark on the upper right corner of its parent.</summary>
    public static SceneObject Badge(string text = "!", Color? color = null) =>
        Row(0, Text(text, 36, Color.White)).Padded(new(23, 0, 23)).Faced(Surfaces.Badge(color ?? Berry)).Height(68)
            .Floating().At(Anchor.TopRight, -18, -18).Named(nameof(Badge));

    /// <summary>An amount sunk into the felt band, with its picture on the left and, if there is a way to get more, a plus.</summary>
    public static SceneObject Counter(Picture picture, out Label amount, out Transform emblem, Action? getMore = null)
    {
        var figure = Figure(picture, 108).At(Anchor.Left, 2, 0);
        emblem = figure.Transform;
        var number = OneLine("0", 52, Cream).Its(out amount).Inset(left: 60, right: getMore is null ? 24 : 54);
        var counter = Panel(Surfaces.Well(Teal), number, figure);
        if (getMore is not null) counter.Add(SquareButton(Icon.Plus, Leaf, getMore, 64).At(Anchor.Right, -12, 0));
        return counter.Sized(300, 76).Named(nameof(Counter));
    }

    /// <summary>A progress bar: set the fill amount of <paramref name="filling"/>.</summary>
    public static SceneObject Bar(Color color, out Image filling) =>
        Panel(Surfaces.Tray(Surfaces.Round), Panel(Surfaces.Gloss(color)).Its(out filling).Fill(6)).Sized(600, 52).Named(nameof(Bar));

    /// <summary>Seconds as a clock shows them: "1:05".</summary>
    public static string ClockText(int seconds) => $"{seconds / 60}:{seconds % 60:00}";

    /// <summary>Ink on a pale ground, and an outlined title on a strong one.</summary>
    static SceneObject Caption(string text, float size, Color ground) =>
        ground.ToHsv() is { Saturation: < 0.26f, Value: > 0.8f } ? OneLine(text, size) : Title(text, size, line: ground.Line());
}
