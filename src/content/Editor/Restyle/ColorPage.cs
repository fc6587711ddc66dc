/*
 * Builds the editor's Colour tab: a wheel, hex field and sliders for mixing a colour, above tiles
 * that choose what it paints. The Paintbox holds the shared state, and its active and selected
 * colours link the picker, the hex field, the rope tools and the board tiles without their knowing
 * each other. Painting all ropes and the tools that paint single ropes exclude one another through
 * events. The Themes tile slides the picker aside and shows the saved themes in its place.
 */
using PersistentSO;
using Velmora.Skeinwork;
using static Skeinwork.Content.EditorWidgets;
using static Skeinwork.Content.Widgets;

namespace Skeinwork.Content;

/// <summary>A colour picker over the things that it can paint. It slides aside for the themes.</summary>
static class ColorPage
{
    /// <summary>
    /// The picker's parts are placed by hand around the centre of a strip TopHeight high. Away is
    /// how far they slide to the right, and must be enough to carry them out of the strip.
    /// </summary>
    const float TopHeight = 372, SideWidth = 620, SideX = 186, Away = 1100;

    public static EditorPage Page(Workbench bench)
    {
        var paints = new Paintbox(bench);
        var alphaRow = RangeRow("Alpha", 0, 1, 1).Its(out SliderValueDisplayer alpha);
        var picker = new ColorPicker
        {
            activeColor = paints.Active,
            selectedColor = paints.Selected,
            alphaSlider = alpha,
            colorPickerShader = PickerArt.Wheel,
        };
        // The picker is given the slider, but it hears of a new alpha only through this handler.
        alpha.Slider.Changed.Add(picker.SetColorAlpha);

        var wheel = new SceneObject("Colour wheel") { new Image { Material = PickerArt.NewMaterial() }, picker }
            .Sized(344, 344).At(-318, 0);
        var hex = HexRow(paints, picker).Sized(SideWidth, 92).At(SideX, 138);
        // The slider starts at the darkening now in force and changes it for all ropes, whatever
        // the brush or a picked rope is doing.
        var shadeRow = RangeRow("Shade", 0, 0.6f, paints.AllRopes.darkenAmount, paints.AllRopes.SetDarkenAmount);
        var rows = Column(0, Narrow(alphaRow), Narrow(shadeRow), SavedColors.Presets(paints)).Sized(SideWidth, 276).At(SideX, -46);
        // Moves the wheel, the hex row and the block of sliders together. A part added to the
        // strip but not named here would stay put under the themes.
        var movement = new ColorPickerMovement
        {
            wheelTransform = wheel.Transform,
            hexcodeTransform = hex.Transform,
            alphaSliderTransform = rows.Transform,
            xRightOutOffset = Away,
        };
        // Fades in over the same time as the picker takes to slide, so the movement has to be made
        // first. It starts hidden, matching the unlit Themes tile.
        var themes = SavedColors.Themes(paints).FadingIn(movement.movementDuration).Hidden();
        // The clipping cuts off the parts that slide out, which would otherwise be drawn across
        // whatever lies to the right of the strip.
        var top = Group("Picker", themes, wheel, hex, rows).Height(TopHeight)
            .With(movement, new Clipping(), new FirstColor { paints = paints });

        var tiles = TileRow([.. RopeTiles(bench, paints), .. BoardTiles(paints), ThemesTile(paints, movement, themes)]);
        var content = Column(8, top, tiles).Fill();
        return new("Colour", Icon.Palette, content) { Height = 520, Hint = "Mix a colour, then choose what to paint." };
    }

    /// <summary>Gives the room of a short caption to the slider.</summary>
    static SceneObject Narrow(SceneObject rangeRow)
    {
        // Relies on the caption being the first child of a range row. If RangeRow ever puts
        // something else first, this narrows the wrong piece.
        rangeRow.Transform.Children[0].SceneObject.Width(130);
        return rangeRow.Height(84);
    }

    static SceneObject HexRow(Paintbox paints, ColorPicker picker)
    {
        var box = Field("Hex").Its(out TextField field).Wide().Height(84);
        var hex = new HexColorField { inputField = field, activeColor = paints.Active, selectedColor = paints.Selected };
        // Enter in the field and the Set button run the same method, so a typed colour is taken
        // only on request and not at each letter.
        field.Submitted.Add(_ => hex.SetColorFromHex());
        var swatch = SavedColors.Swatch(out var shown).Sized(120, 80)
            .With(new ColorPreview { previewGraphic = shown, colorPicker = picker });
        return Row(16, swatch, box, SmallButton("Set", hex.SetColorFromHex, 130)).Padded(new(0, 0, 8, 0)).With(hex);
    }

    static SceneObject[] RopeTiles(Workbench bench, Paintbox paints)
    {
        var all = Tile("All ropes", Icon.Layers, paints.AllRopes.FlipFlopActivation).Its(out CreatorButtonFx look);
        // The tile is lit by the painter's own events, not by the click, so it stays right when a
        // tool ends the colouring. Starting it also puts down the tool in hand, as the two would
        // paint over each other.
        paints.AllRopes.OnColorSetActivated.Add(look.EnableBuildMode);
        paints.AllRopes.OnColorSetActivated.Add(bench.Tools.PutDown);
        paints.AllRopes.OnColorSetDeactivated.Add(look.DisableBuildMode);

        // Either tool ends the colouring of all ropes, which would paint over its work.
        var follower = new SingleRopeColorUpdater
        {
            selectedRopeColor = paints.Active,
            selectedRope = new(),
            OnRopeSelectionActivated = { paints.AllRopes.Activate },
        };
        var one = RopeTags.PickTile(bench, "One rope", Icon.Target, "Click a rope, and it follows the colour as you mix.",
            follower.selectedRope, _ => follower.SetRopeColor(), follower.SwitchActivation);

        // Shares the active colour with the picker, so a click uses whatever is mixed at that
        // moment.
        var brush = new SingleRopeColorizer { selectedRopeColor = paints.Active, OnActivated = { paints.AllRopes.Activate } };
        var paint = bench.Tools.RopeTile("Brush", Icon.Brush, "Click ropes to give them this colour.", rope =>
        {
            // The order matters: the clicked rope is handed over first, then the colorizer is set
            // going again, so that the next click can paint another rope without the tile being
            // pressed anew.
            brush.SetClickedRopeColor(rope);
            brush.ActivateColorizer(); // One dip paints one rope.
        });
        return [all, one.With(follower), paint.With(brush).WhenSwitched(brush.FlipRopeClickActivation)];
    }

    static SceneObject[] BoardTiles(Paintbox paints)
    {
        return
        [
            Painting("Board", Icon.Square, paints.Style.BoardColor),
            Painting("Slots", Icon.Circle, paints.Style.SlotColor),
            Tile("Reset", Icon.Restart, paints.Reset),
        ];

        // Ties one saved colour to the active one through a syncer that runs on a click. While
        // delete mode is on the tile cannot be clicked, so a click meant to remove a saved colour
        // does not repaint the board.
        SceneObject Painting(string name, Icon icon, PersistentColor saved)
        {
            var syncer = new ColorVariablePersistentSyncer
            {
                colorVariableToRaise = paints.Active,
                colorPersistentSave = saved,
                OnDeleteColorSelected = paints.DeleteMode,
            };
            var tile = Tile(name, icon, syncer.Sync).Its(out CreatorButtonFx look);
            return tile.With(syncer, Binding.On(paints.DeleteMode.Raised, deleting => look.SetClickableEnabled(!deleting)));
        }
    }

    static SceneObject ThemesTile(Paintbox paints, ColorPickerMovement movement, SceneObject themes)
    {
        // Flip is handed to the tile before the tile's look exists, so the variable needs a value
        // first. The null is replaced by the out parameter before any click can run Flip.
        CreatorButtonFx look = null!;
        return Tile("Themes", Icon.Wand, Flip).Its(out look);

        void Flip()
        {
            paints.DeleteMode.Raise(false); // Hidden themes would not hear it end.
            movement.FlipFlopActivation();
            // Flips the themes' visibility and lights the tile by the new value in one step:
            // hidden themes become active and the tile lit, and the next click undoes both. The
            // movement flips in the same call, so the three must start in step.
            look.SetBuildModeEnabled(themes.Active = !themes.Active);
        }
    }

    /// <summary>Left to itself the picker begins at black, where turning the hue shows nothing.</summary>
    sealed class FirstColor : Component
    {
        public required Paintbox paints;

        /// <summary>
        /// Goes through the selected colour rather than setting the picker, so everything that
        /// listens to that colour starts from the same one.
        /// </summary>
        protected override void AtStart() => paints.Selected.Select(Palette.Coral);
    }
}
