using Velmora.Skeinwork;
using static Skeinwork.Content.Palette;
using static Skeinwork.Content.Widgets;

namespace Skeinwork.Content;

/// <summary>The compact controls that the editor's pages are written in.</summary>
public static class EditorWidgets
{
    public const float RowHeight = 92, CaptionSize = 38;

    /// <summary>An icon over its name. Its <see cref="CreatorButtonFx"/> lights it up or greys it out.</summary>
    public static SceneObject Tile(string name, Icon icon, Action? onClick = null)
    {
        SceneObject idle = Face(Oat, Coral), lit = Face(Honey, Cream).With(Panel(Surfaces.Outline(Coral, 32, 7)).Fill(-5)).Hidden();
        var tile = Pressable(name, onClick, idle, lit).Sized(184, 140).Its(out Button button);
        var look = new TabLook { idle = idle, chosen = lit };
        return tile.With(look, new CreatorButtonFx
        {
            OnClickEnabled = { () => button.Interactable = true },
            OnClickDisabled = { () => button.Interactable = false },
            OnBuildModeEnabled = { look.Select },
            OnBuildModeDisabled = { look.Deselect },
        });

        SceneObject Face(Color ground, Color emblem) => Panel(
            Surfaces.Slab(ground, 28),
            Sticker(icon, 62, emblem, Ink).At(Anchor.Top, 0, -44),
            OneLine(name, 30).Wide(8).Height(40).At(Anchor.Bottom, 0, 40));
    }

    /// <summary>Tiles that share the width of the page.</summary>
    public static SceneObject TileRow(IEnumerable<SceneObject> tiles) => Row(14, tiles.Select(tile => tile.Wide())).Wide(6);

    /// <summary>Also tells someone else when a tool's tile lights up or goes out.</summary>
    public static SceneObject WhenSwitched(this SceneObject tile, Action<bool> switched)
    {
        var look = tile.Get<CreatorButtonFx>();
        look.OnBuildModeEnabled.Add(() => switched(true));
        look.OnBuildModeDisabled.Add(() => switched(false));
        return tile;
    }

    /// <summary>A caption, a slider named after it, and the value.</summary>
    public static SceneObject RangeRow(string caption, float min, float max, float value, Action<float>? changed = null)
    {
        var bar = SliderBar(caption, Maths.Fraction(min, max, value)).Its(out Slider slider).Wide();
        var number = OneLine("", CaptionSize).Its(out Label shown).Sized(90, 60);
        var displayer = new SliderValueDisplayer { slider = slider, currentValueText = shown, minValue = min, maxValue = max };
        displayer.currentValue = value;
        if (changed is not null) displayer.onValueChanged.Add(changed);
        return Row(16, Caption(caption).Sized(216, 60), bar, number).With(displayer).Wide().Height(RowHeight);
    }

    /// <summary>A caption on the left, and any controls on the right.</summary>
    public static SceneObject SwitchRow(string caption, params IEnumerable<SceneObject> controls) =>
        Row(20, [Caption(caption).Wide().Height(60), .. controls]).Wide().Height(RowHeight);

    public static SceneObject SmallButton(string text, Action? onClick, float width = 200, Color? color = null) =>
        TextButton(text, color ?? Teal, onClick, width, 84);

    /// <summary>A field for a whole number that is not negative.</summary>
    public static SceneObject NumberField(string hint, int digits)
    {
        var box = Field(hint).Its(out TextField field).Sized(210, 84);
        (field.Accepts, field.MaxLength) = (char.IsAsciiDigit, digits);
        return box;
    }

    /// <summary>A closed dialog that asks before something is lost.</summary>
    public static SceneObject Confirmation(string title, string warning, string yes, Action act)
    {
        Popup popup = null!;
        var answers = Row(28, TextButton("Cancel", Teal, () => popup.Close(), 340, 124), TextButton(yes, Berry, Agree, 340, 124));
        return Dialog(title, Berry, Paragraph(warning, 44), answers).Its(out popup);

        void Agree()
        {
            popup.Close();
            act();
        }
    }

    public static SceneObject Caption(string text) => OneLine(text, CaptionSize).Aligned(TextAlign.Left);
}
