/*
 * Checks the editor's Colour page, from the picker, typed codes and presets to the painting of
 * ropes, board and slots, and to themes. Open starts a game on that page, and Reopen restarts it
 * to see what was saved. Tests set a colour by typing it or by pointing at the wheel, press the
 * tool that uses it, and then read the colours from the renderers as hex texts.
 */
using Skeinwork.Content;
using Velmora.Skeinwork;

namespace Skeinwork.Tests.EditorTests;

public sealed class ColorToolTests
{
    [Fact]
    public void The_ring_sets_the_hue_and_the_square_the_rest_however_far_a_drag_strays()
    {
        using var game = Open();
        // Begun inside the square, the drag stays with it: past the upper right corner both
        // saturation and brightness stop at full. The click on the ring's right side then sets hue
        // 0, which gives pure red.
        game.Drag(OnWheel(game, 0.1f, 0.1f), OnWheel(game, 0.6f, 0.6f));
        game.Click(OnWheel(game, 0.44f, 0));
        Assert.Equal("FF0000FF", Hex(game));

        // A drag begun on the ring keeps turning the hue even over the square. It ends to the left
        // of the centre, at 180 degrees, which is cyan.
        game.Drag(OnWheel(game, 0, 0.44f), OnWheel(game, -0.1f, 0));
        Assert.Equal("00FFFFFF", Hex(game));

        // The gap between square and ring, and the corner outside the ring, take no input, even if
        // the drag goes on into the square.
        game.Drag(OnWheel(game, 0.3f, 0), OnWheel(game, 0, 0));
        game.Click(OnWheel(game, 0.45f, 0.45f));
        Assert.Equal("00FFFFFF", Hex(game));

        // Straying past the upper left corner gives no saturation and full brightness, so white.
        // Alpha 0.2 is 51 of 255, or 33 in hex.
        game.Drag(OnWheel(game, 0, 0), OnWheel(game, -0.6f, 0.6f));
        game.Slide("Alpha", 0.2f);
        Assert.Equal("FFFFFF33", Hex(game));
        Assert.Equal("FFFFFF33", game.Get<ColorPreview>().previewGraphic.Color.ToHex(withAlpha: true));
    }

    [Fact]
    public void Typed_colours_move_the_picker_and_other_texts_do_nothing()
    {
        using var game = Open();
        (string Typed, string Active)[] steps =
            [("f80", "FF8800FF"), ("#1234", "11223344"), ("red", "11223344"), ("12345", "11223344"), ("#0a0B0c", "0A0B0CFF")];
        // Three or four digits are doubled, and a missing alpha means opaque. A word or five
        // digits leave the colour of the step before, so the order of the steps matters.
        foreach (var (typed, active) in steps)
        {
            game.TypeColor(typed);
            Assert.Equal(active, game.Get<ColorPicker>().activeColor.Value.ToHex(withAlpha: true));
        }
    }

    [Fact]
    public void A_preset_can_be_chosen_again_after_the_picker_has_moved()
    {
        using var game = Open();
        game.Press("Preset");
        // Moves the picker away, so that the second press of the same preset has something to
        // bring back.
        game.Click(OnWheel(game, -0.44f, 0));
        game.Press("Preset");
        Assert.Equal(Palette.Tomato.ToHex(withAlpha: true), Hex(game));
    }

    [Fact]
    public void Deleting_among_equal_presets_loses_no_other_and_the_rest_survive_a_restart()
    {
        using var game = Open(assets => assets.Style.Presets.SetValue([]));
        foreach (string hex in (string[])["F00", "00F", "F00"])
        {
            game.TypeColor(hex);
            game.Press("Save");
        }
        game.Press("Delete");
        Assert.False(game.CanPress("Board"));
        // Going from the last to the first keeps the indices valid. If the first click took both
        // reds, the second would hit the blue. Delete mode lasts through both clicks.
        ClickButton<PresetColorButtonHandler>(game, 2);
        ClickButton<PresetColorButtonHandler>(game, 0);

        using var later = Reopen(game);
        Assert.Equal(["0000FF"], Buttons<PresetColorButtonHandler>(later).Select(button => button.colorImage.Color.ToHex()));
    }

    [Fact]
    public void All_ropes_alternate_with_a_darker_shade_and_new_ropes_join_in()
    {
        using var game = Open();
        game.Press("All ropes");
        game.TypeColor("00F");
        // At full shade the darker ropes keep 0.4 of the brightness: 0.4 × 255 is 102, or 66 in
        // hex. Ropes with an even index get the dark shade, so the third rope does too.
        game.Slide("Shade", 1);
        Assert.Equal(["000066", "0000FF"], RopeColors(game));

        game.OpenPage("Build");
        game.AddRope(17, 18);
        Assert.Equal(["000066", "0000FF", "000066"], RopeColors(game));

        game.OpenPage("Colour");
        // The tool is still on from before, so this press turns it off and the green typed next
        // reaches no rope.
        game.Press("All ropes");
        game.TypeColor("0F0");
        Assert.Equal(["000066", "0000FF", "000066"], RopeColors(game));
    }

    [Fact]
    public void One_rope_follows_the_picker_while_the_brush_leaves_its_colour_and_both_outlast_play()
    {
        using var game = Open();
        game.Press("One rope");
        game.ClickRope(game.Ropes[0], 0.25f);
        game.TypeColor("123");
        game.Press("Brush");
        // The first rope no longer follows once the brush is chosen. The brush paints with the
        // colour at the time of the click, so ABC, typed last, shows nowhere.
        game.TypeColor("456");
        game.ClickRope(game.Ropes[1], 0.25f);
        game.TypeColor("789");
        game.ClickRope(game.Ropes[1], 0.25f);
        game.TypeColor("ABC");
        Assert.Equal(["112233", "778899"], RopeColors(game));

        game.Press("Play");
        game.Press("Stop");
        game.Run(0.5f);
        Assert.Equal(["112233", "778899"], RopeColors(game));
    }

    [Fact]
    public void Board_and_slots_keep_their_colours_through_a_restart_and_a_resize_until_they_are_reset()
    {
        using var game = Open();
        var (plain, ropes) = (BoardColors(game), RopeColors(game));
        game.TypeColor("123");
        game.Press("Board");
        game.TypeColor("4568");
        game.Press("Slots");

        using var later = Reopen(game);
        later.OpenPage("Level");
        later.Press("Plus");
        later.OpenPage("Colour");
        // The helper lists each slot colour once, so a slot that lost its colour in the resize
        // would add a third entry.
        Assert.Equal(["112233FF", "44556688"], BoardColors(later));

        // Colours the ropes first, so that Reset has to restore them as well as the board and
        // slots.
        later.Press("All ropes");
        later.Press("Reset");
        Assert.Equal(plain, BoardColors(later));
        Assert.Equal(ropes, RopeColors(later));

        using var last = Reopen(later);
        Assert.Equal(plain, BoardColors(last));
    }

    [Fact]
    public void Themes_bring_back_what_showed_when_they_were_saved()
    {
        using var game = Open(assets => assets.Style.Themes.SetValue([]));
        var plain = BoardColors(game);
        SaveTheme(game);
        game.TypeColor("00F");
        game.Press("Board");
        game.Press("All ropes");
        SaveTheme(game);

        using var later = Reopen(game);
        var ropes = RopeColors(later);
        later.Press("Themes");
        later.Run(0.6f);
        // This theme was saved before board and ropes were coloured. It restores the board and
        // leaves the ropes as they were on reopening.
        ClickButton<ThemeColorButtonHandler>(later, 0);
        Assert.Equal(plain, BoardColors(later));
        Assert.Equal(ropes, RopeColors(later));

        // Deleting a theme ends the delete mode, so the second click applies the one that is left.
        later.Press("Delete");
        ClickButton<ThemeColorButtonHandler>(later, 0);
        ClickButton<ThemeColorButtonHandler>(later, 0);
        // The second rope is compared because the first may carry the darker shade.
        Assert.Equal(("0000FFFF", "0000FF"), (BoardColors(later)[0], RopeColors(later)[1]));
        Assert.Single(later.Assets.Style.Themes.Value);
    }

    [Fact]
    public void A_picker_on_the_wrong_material_warns_and_makes_its_own()
    {
        using var world = new TestWorld();
        var image = new Image();
        var row = EditorWidgets.RangeRow("Alpha", 0, 1, 1).Its(out SliderValueDisplayer alpha);
        var picker = new ColorPicker
        {
            activeColor = new(),
            selectedColor = new(),
            alphaSlider = alpha,
            colorPickerShader = new(ColorPicker.colorPickerShaderName),
        };
        // The image has no material with the picker's shader, so on being added the picker warns
        // and gives the image one of its own.
        world.Add(Widgets.Screen("Panel", 0, row, new SceneObject("Wheel") { image, picker }));
        Assert.True(world.Logged(LogKind.Warning, "Color picker requires image material with UI/ColorPicker shader."));
        Assert.Same(picker.colorPickerShader, image.Material?.Shader);
    }

    static TestGame Open(Action<GameAssets>? prepare = null)
    {
        var game = TestGame.Edit(Boards.TwoCrossedRopes.Record(), prepare);
        game.OpenPage("Colour");
        return game;
    }

    static TestGame Reopen(TestGame game)
    {
        var later = game.RestartInEditor(Boards.TwoCrossedRopes);
        later.OpenPage("Colour");
        return later;
    }

    /// <summary>
    /// Themes opens the panel and, pressed again, closes it; each time 0.6 seconds pass before the
    /// next step.
    /// </summary>
    static void SaveTheme(TestGame game)
    {
        game.Press("Themes");
        game.Run(0.6f);
        game.Press("Save theme");
        game.Press("Themes");
        game.Run(0.6f);
    }

    /// <summary>
    /// Takes x and y as shares of the wheel's size from its centre, so 0.5 is the edge, 0.44 lies
    /// on the ring and 0.6 is outside.
    /// </summary>
    static Vector2 OnWheel(TestGame game, float x, float y)
    {
        var wheel = game.Get<ColorPicker>().Rect;
        return wheel.ScreenCentre + new Vector2(x, y) * wheel.Size * wheel.Transform.Scale.X;
    }

    /// <summary>
    /// Finds one button and then all those under the same parent, so at least one must exist.
    /// </summary>
    static List<T> Buttons<T>(TestGame game) where T : Component => game.Get<T>().Transform.Parent!.SceneObject.FindAllBelow<T>();

    static void ClickButton<T>(TestGame game, int index) where T : Component
    {
        // The list is searched anew for each click, so an index counts the buttons that are left.
        game.Click(Buttons<T>(game)[index].SceneObject.Rect.ScreenCentre);
        game.RunFrames(2);
    }

    static string Hex(TestGame game) => game.Get<HexColorField>().inputField.Text;

    static string[] RopeColors(TestGame game)
    {
        // Lets a frame pass so that a colour just chosen has reached the renderers.
        game.RunFrames();
        return [.. game.Ropes.Select(rope => rope.SceneObject.Get<Renderer>().ShownColor(MaterialNames.Color).ToHex())];
    }

    /// <summary>The felt's colour, then each colour that a slot has.</summary>
    static string[] BoardColors(TestGame game) =>
    [
        game.Bench.Board.Frame.Felt.ShownColor(MaterialNames.Color).ToHex(withAlpha: true),
        .. game.Puzzle.Slots.Objects.Select(slot => slot.PinSlotRenderer.Color.ToHex(withAlpha: true)).Distinct(),
    ];
}
