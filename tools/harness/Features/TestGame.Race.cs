using Velmora.RaceSystem;

namespace Skeinwork.Harness;

public sealed partial class TestGame
{
    /// <summary>The racers' bars in view, from the top down.</summary>
    public List<RacerProgressBar> Lanes =>
    [
        .. World.Ui.Canvases.SelectMany(canvas => canvas.SceneObject.FindAllBelow<RacerProgressBar>())
            .OrderByDescending(bar => bar.Transform.Position.Y),
    ];
}
