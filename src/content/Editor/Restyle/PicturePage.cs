/*
 * Opens a picture file into one TextureHolder, which the preview and all four target sheets share.
 * Choosing a tile only swaps the visible sheet; nothing on the board changes until that sheet's
 * Apply runs. Three sheets drive a RopeMap each, and the fourth drives a sprite under the board
 * through an ImageBGChannel. Sheet gives them all the same layout and the same locking. The
 * importer, the preview's updater and the background hang on the bench's root, not on the page.
 */
using Velmora.Skeinwork;
using static Skeinwork.Content.EditorWidgets;
using static Skeinwork.Content.Palette;
using static Skeinwork.Content.Widgets;

namespace Skeinwork.Content;

/// <summary>A picture from a file, and the four places that it can go: three maps of the ropes, and the table under the board.</summary>
static class PicturePage
{
    public static EditorPage Page(Workbench bench)
    {
        var picked = new TextureHolder();
        var importer = bench.Root.Add(new TextureImporter
        {
            OnTextureLoaded = { picked.SetTexture },
            OnLoadFailed = { reason => Toast.Refuse(reason) },
        });
        (string Name, Icon Icon, SceneObject Sheet)[] targets =
        [
            ("Base", Icon.Layers, MapSheet(picked, RopeMap.Base(bench))),
            ("Emission", Icon.Sun, MapSheet(picked, RopeMap.Emission(bench))),
            ("Normal", Icon.Wave, MapSheet(picked, RopeMap.Normal(bench))),
            ("Background", Icon.Photo, BackgroundSheet(bench, picked)),
        ];
        // The tiles are a lazy query that fills this array as it runs, which happens when the
        // header spreads it. Choose must therefore come after the header, and the query must run
        // only once, or looks would point to tiles that are not on the page.
        var looks = new CreatorButtonFx[targets.Length];
        var tiles = targets.Select((target, i) => Tile(target.Name, target.Icon, () => Choose(i)).Its(out looks[i]));
        var header = TileRow([Preview(bench, picked), Tile("Open file", Icon.Folder, importer.LoadFile), .. tiles]);
        Choose(0);
        var content = Column(14, [header, .. targets.Select(target => target.Sheet)]).Fill();
        return new("Picture", Icon.Photo, content) { Height = 560, Hint = "Open a PNG or JPEG file, choose its place, and apply it." };

        void Choose(int chosen)
        {
            // The inner assignment shows or hides the sheet, and its value also lights or dims the
            // matching tile.
            for (int i = 0; i < targets.Length; i++) looks[i].SetBuildModeEnabled(targets[i].Sheet.Active = i == chosen);
        }
    }

    static SceneObject Preview(Workbench bench, TextureHolder picked)
    {
        SceneObject picture = Figure(null, 0).Its(out Image image).Fill(10).Hidden(), empty = OneLine("No picture", 26, Walnut).Fill(10);

        // Not on the page, which may be closed by the time the dialog answers.
        bench.Root.Add(new TexturePreviewImage { previewImage = image, textureHolder = picked });
        // The notice gives way to the picture at the first texture, and later textures leave it
        // that way.
        picked.OnTextureChanged.Add(_ => (picture.Active, empty.Active) = (true, false));
        return Panel(Surfaces.Tray(24), empty, picture).Height(132);
    }

    static SceneObject MapSheet(TextureHolder picked, RopeMap map)
    {
        // Only the toggle is kept from this switch, because Sheet puts it in a row of its own with
        // a caption.
        Switch("Shown", false, map.SetShown).Its(out Toggle shown);
        // Texture cannot be null here, since Sheet checks it before it calls this. Each slider
        // starts at the map's own value and replaces one coordinate, and the map's setter then
        // places the picture again.
        return Sheet(picked, shown, () => map.Wear(picked.Texture!),
            RangeRow("Tiling X", 0.1f, 4, map.Tiling.X, x => map.Tiling = map.Tiling with { X = x }),
            RangeRow("Tiling Y", 0.1f, 8, map.Tiling.Y, y => map.Tiling = map.Tiling with { Y = y }),
            RangeRow("Offset X", 0, 1, map.Offset.X, x => map.Offset = map.Offset with { X = x }),
            RangeRow("Offset Y", 0, 1, map.Offset.Y, y => map.Offset = map.Offset with { Y = y }));
    }

    static SceneObject BackgroundSheet(Workbench bench, TextureHolder picked)
    {
        var channel = new ImageBGChannel();
        var sprite = new SpriteRenderer { DrawLayer = DrawLayer.Ground, DrawOrder = BoardFrame.UnderBoardOrder };
        // Turned by 90 degrees to lie flat under the board, and inactive until a picture is
        // applied.
        var background = new SceneObject("Picture", angles: new(90, 0, 0), active: false) { sprite };
        bench.Root.Add(new SceneObject("Background")
        {
            background,
            new ImageBGController
            {
                spriteRenderer = sprite, textureHolder = picked, bgTransform = background.Transform, imageBGChannel = channel,
            },
        });

        // The channel's call takes no on or off, so the switch's value is ignored and each change
        // counts as a flip. Anything else that moves this toggle must do so silently, as Sheet
        // does, or the two fall out of step.
        Switch("Shown", false, _ => channel.SwitchActivation()).Its(out Toggle shown);
        return Sheet(picked, shown, Assign,
            RangeRow("Width", 0.2f, 3, 1, channel.SetScaleX),
            RangeRow("Depth", 0.2f, 3, 1, channel.SetScaleZ),
            RangeRow("Sideways", -9, 9, 0, channel.SetOffsetX),
            RangeRow("Forwards", -9, 9, 0, channel.SetOffsetZ),
            RangeRow("Turn", -180, 180, 0, channel.SetRotationY));

        // Whatever its pixels, it starts out large enough to fill an upright window around the board.
        void Assign()
        {
            // The sprite has to be assigned first, because its size is read just below.
            channel.AssignBG();
            var (board, size) = (BoardFrame.OuterSize(bench.Board.Frame.Columns, bench.Board.Frame.Rows), sprite.Sprite!.Size);
            // Takes the larger of twice the board's width and the width at which the picture is
            // 2.1 board depths high. For a board of 10 by 12, a 16:9 picture gets max(20, 44.8) =
            // 44.8, and a 1:2 picture gets max(20, 12.6) = 20.
            sprite.FitWidth = Math.Max(board.X * 2, board.Y * 2.1f * size.X / size.Y);
        }
    }

    /// <param name="shown">Greyed out, with the sliders, until there is something to show.</param>
    static SceneObject Sheet(TextureHolder picked, Toggle shown, Action apply, params SceneObject[] sliders)
    {
        // The switch and the sliders stand in different columns, so each needs its own gate. The
        // Apply button is outside both, as it is what unlocks them.
        var (switchGate, sliderGate) = (new CanvasGroup(), new CanvasGroup());
        SetUsable(false);
        var showing = Column(10, OneLine("Shown", CaptionSize).Sized(180, 50), shown.SceneObject).With(switchGate);
        var buttons = Column(36, SmallButton("Apply", Apply, 196, Leaf), showing).Width(210);
        var rows = Column(0, sliders.Select(row => row.Tall())).With(sliderGate).Fill();
        return Row(24, buttons, rows).Fill().FadingIn();

        void SetUsable(bool usable)
        {
            switchGate.SetUsable(usable);
            sliderGate.SetUsable(usable);
        }

        void Apply()
        {
            if (picked.Texture is null)
            {
                Toast.Refuse("First open a picture file.");
                return;
            }
            apply();
            // Set silently because apply has just shown the picture, and the switch's own handler
            // would act a second time.
            shown.SetSilently(true);
            SetUsable(true);
        }
    }
}
