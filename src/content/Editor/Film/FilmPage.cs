/*
 * Builds the editor's Film tab from two parts: sliders for the camera, and the tiles that
 * CuttingTiles supplies. The sliders and the setter on the bench root never call each other; they
 * meet in the shared camera channel, where the handler feeds slider values in and the setter
 * applies them to the shot. The lens needs one step more, because HoldLens also rewrites the
 * horizontal field of view whenever the channel reports a new one.
 */
using Velmora.Cameras;
using Velmora.Skeinwork;
using static Skeinwork.Content.EditorWidgets;
using static Skeinwork.Content.Palette;
using static Skeinwork.Content.Widgets;

namespace Skeinwork.Content;

/// <summary>For footage: where the camera stands, and ropes that are cut on cue.</summary>
static class FilmPage
{
    public static EditorPage Page(Workbench bench)
    {
        var content = Column(16, CameraRows(bench), CuttingTiles.Build(bench)).Fill();
        return new("Film", Icon.Video, content) { Height = 500, Hint = "The lettered keys also cut while the panels are hidden." };
    }

    static SceneObject CameraRows(Workbench bench)
    {
        var (channel, shot) = (bench.Assets.Style.Camera, bench.Board.Shot);
        // These sit on the bench root rather than in the rows, so they don't depend on the page
        // being shown. HoldLens reads the lens value as an offset in proportion to the initial
        // one: 0 keeps the board camera's own width, and a tenth of InitialCameraFOV makes it 1.1
        // times as wide.
        bench.Root.With(
            new CamPropertiesSetter { camPropertiesChannel = channel, cam = shot, camOffset = shot.SceneObject.Get<CameraOffset>() },
            Binding.On(channel.OnCameraFOVChanged, _ => HoldLens(channel)));

        var rows = Column(0,
            Axis("Sideways", 4, channel.ResetCamX, out var x),
            Axis("Up", 4, channel.ResetCamY, out var y),
            Axis("Forwards", 30, channel.ResetCamZ, out var z),
            Axis("Lens", 5, channel.ResetCamFOV, out var lens)).Fill();
        var resetAll = Tile("Reset all", Icon.Camera, channel.ResetEverything).Width(150);
        return Row(20, rows, resetAll).Fill().Wide(4).With(new CamPropertiesHandler
        {
            camXSliderDisplayer = x,
            camYSliderDisplayer = y,
            camZSliderDisplayer = z,
            camFOVSliderDisplayer = lens,
            camPropertiesChannel = channel,
        });
    }

    /// <summary>
    /// The range is symmetric about a start of 0, so a reach of 4 runs from -4 to 4 and the middle
    /// means no offset.
    /// </summary>
    static SceneObject Axis(string caption, float reach, Action reset, out SliderValueDisplayer displayer) =>
        RangeRow(caption, -reach, reach, 0).Its(out displayer).Tall()
            .With(SquareButton(Icon.Restart, Teal, reset, 58).Named($"Reset {caption}"));

    /// <summary>Every frame works the lens out anew from a width and the window's shape, so that width must follow.</summary>
    static void HoldLens(CamPropertiesChannel channel) =>
        Camera.Main!.SceneObject.Get<HorizontalLensCamera>().FieldOfView =
            BoardCamera.HorizontalFieldOfView * (1 + channel.CameraFOV / channel.InitialCameraFOV);
}
