/*
 * Builds the shelf of single colours and the grid of themes, each with a save button and a delete
 * toggle. Handlers fill the shelves from the lists in StyleAssets, and get a function that builds
 * a fresh button for each entry. Both save buttons go through Saving, which ends the delete mode,
 * saves, then scrolls to the end. All delete toggles, crosses and buttons listen to the one
 * DeleteMode of the Paintbox, so the mode is shared between both shelves.
 */
using PersistentSO;
using Velmora.Skeinwork;
using static Skeinwork.Content.EditorWidgets;
using static Skeinwork.Content.Palette;
using static Skeinwork.Content.Widgets;

namespace Skeinwork.Content;

/// <summary>The shelves of saved colours and saved themes.</summary>
static class SavedColors
{
    /// <summary>
    /// The checks, the colour and the outline of a swatch share this radius, so no layer peeps out
    /// at the corners.
    /// </summary>
    const float Corner = PickerArt.SwatchCorner;

    /// <summary>A patch that shows the colour of <paramref name="shown"/>, alpha and all.</summary>
    public static SceneObject Swatch(out Image shown) =>
        Panel(PickerArt.Checks, Panel(Surfaces.Flat(Color.White, Corner)).Its(out shown), Panel(Surfaces.Outline(Ink, Corner, 5)));

    public static SceneObject Presets(Paintbox paints)
    {
        var shelf = Row(12).Padded(new(6, 0, 6, 0)).Tall();
        var presets = new PresetColorsHandler
        {
            persistentColorList = paints.Style.Presets,
            colorButton = () => PresetButton(paints),
            colorButtonParent = shelf.Transform,
        };
        // Saves whatever the picker shows at the moment of the click, since it holds the Active
        // variable and not a colour.
        var adder = new PresetColorAdder { activeColor = paints.Active, presetColorsHandler = presets };
        var list = ScrollingAcross(shelf).Its(out ScrollView view);
        var save = TextButton("Save", Leaf, Saving(paints, adder.AddColor, view), 118, 74);
        return Row(10, save, list, DeleteToggle(paints)).With(presets, adder).Padded(new(4, 0, 10, 0)).Wide().Height(108);
    }

    public static SceneObject Themes(Paintbox paints)
    {
        var shelf = Grid(4, new(220, 104), 20).Padded(new(0, 14, 0, 14));
        var themes = new ThemeColorsHandler
        {
            persistentColorListList = paints.Style.Themes,
            colorButton = () => ThemeButton(paints),
            colorButtonParent = shelf.Transform,
        };
        // Starts with nothing to save; SaveTheme fills colorsToSave just before each new button is
        // made.
        var saver = new ThemeHandler { themeColorsHandler = themes, colorsToSave = [] };
        var list = Scrolling(shelf).Its(out ScrollView view);
        var save = SmallButton("Save theme", Saving(paints, () => SaveTheme(paints, saver), view), 290, Leaf);
        var header = SwitchRow("Board, slots and ropes in one click", save, DeleteToggle(paints)).Wide(16);
        return Column(0, header, list).With(themes, saver).Fill();
    }

    /// <summary>
    /// The saver is given the persistent colours themselves, so they must hold what the board shows
    /// before CreateThemeButton runs. A part that reports no shown colour is stored as Clear.
    /// </summary>
    static void SaveTheme(Paintbox paints, ThemeHandler saver)
    {
        // A part that was never painted has no saved colour, but the theme must be able to bring back what it shows.
        foreach (var part in (BaseColorEventListener[])[paints.Felt, paints.Slots])
            part.lastSelectedColorPersistent.Value = part.ShownColor ?? Color.Clear;
        if (paints.AllRopes.isActive) paints.Style.ThemeRopeColor.Value = paints.Active.Value;
        saver.colorsToSave = paints.AllRopes.isActive ? ThemeSlots(paints) : ThemeSlots(paints)[..^1];
        saver.CreateThemeButton();
    }

    /// <summary>
    /// Saved themes and theme buttons match colours to parts by this order. The ropes come last so
    /// that [..^1] can drop them, which leaves a theme of two colours, board and slots.
    /// </summary>
    static PersistentColor[] ThemeSlots(Paintbox paints) => [paints.Style.BoardColor, paints.Style.SlotColor, paints.Style.ThemeRopeColor];

    /// <summary>Ends the delete mode, of which a new button would know nothing, and scrolls to that button.</summary>
    static Action Saving(Paintbox paints, Action save, ScrollView view) => () =>
    {
        // This comes first, because a cross starts out hidden and only reacts to later raises: a
        // button made during the mode would show none.
        paints.DeleteMode.Raise(false);
        save();
        // Until the layout is redone, Range does not count the new button, and the view would stop
        // short of it.
        view.World.Ui.UpdateLayout();
        view.Offset = view.Range;
    };

    static SceneObject DeleteToggle(Paintbox paints)
    {
        var toggle = new Toggle { Changed = { _ => Sounds.Click.Play() } };
        var handler = new DeletePresetButtonHandler { toggle = toggle, OnDeleteColorSelected = paints.DeleteMode };
        // The handler needs the toggle to exist first, so its method is added here and runs after
        // the click sound.
        toggle.Changed.Add(handler.ToggleDeleteMode);
        // The Berry face lies over the Oat one and is shown only while deleting, so the button's
        // colour follows the event and not the toggle.
        return Group("Delete", Face(Oat, Ink), WhileDeleting(paints, Face(Berry, Cream))).With(toggle, handler).Sized(122, 74);

        static SceneObject Face(Color ground, Color ink) =>
            Panel(Surfaces.Slab(ground, 24), OneLine("Delete", 30, ink).Wide(8).Height(40).At(0, 3));
    }

    /// <summary>
    /// A press hands the swatch's colour to Selected, which moves the picker. The cross is passed
    /// last so that it lies over the swatch.
    /// </summary>
    static PresetColorButtonHandler PresetButton(Paintbox paints)
    {
        var swatch = Swatch(out var shown);
        var preset = new PresetColorButtonHandler
        {
            colorImage = shown,
            selectedColor = paints.Selected,
            OnDeleteColorSelected = paints.DeleteMode,
        };
        return Pressable("Preset", preset.ButtonAction, swatch, Cross(paints)).Sized(64, 64).Add(preset);
    }

    static ThemeColorButtonHandler ThemeButton(Paintbox paints)
    {
        // Left empty here: the handler gets this row as the place for the theme's colour images.
        var stripes = Row(0).Inset(left: 15, top: 15, right: 15, bottom: 24);
        var theme = new ThemeColorButtonHandler
        {
            imageSpawnTransform = stripes.Transform,
            persistentColors = [.. ThemeSlots(paints)],
            OnDeleteColorSelected = paints.DeleteMode,
        };
        // The rim comes after the stripes and reaches 3 units further out on every side, 12
        // against 15 and 21 against 24, so it frames them.
        var rim = Panel(Surfaces.Outline(Walnut, 10, 6)).Inset(left: 12, top: 12, right: 12, bottom: 21);
        return Pressable("Theme", theme.ButtonAction, Panel(Surfaces.Slab(Maple, 24)), stripes, rim, Cross(paints))
            .Sized(220, 104).Add(theme);
    }

    static SceneObject Cross(Paintbox paints) => WhileDeleting(paints, Sticker(Icon.Close, 52, Cream, Berry.Line()).PoppingIn());

    /// <summary>
    /// The binding sits on the outer group, which stays active, and switches only the object inside
    /// it.
    /// </summary>
    static SceneObject WhileDeleting(Paintbox paints, SceneObject shown) =>
        Group("While deleting", shown.Hidden()).With(Binding.On(paints.DeleteMode.Raised, deleting => shown.Active = deleting));
}
