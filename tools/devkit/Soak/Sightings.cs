using Skeinwork.Content;
using Skeinwork.Harness;

namespace Skeinwork.Devkit;

/// <summary>Where the game stands, as both the player and the watchdogs need to know.</summary>
static class Sightings
{
    extension(TestGame game)
    {
        public bool IsAtBoard =>
            game.Puzzle.Slots.Objects.Count > 0 && game.Card is null && !Popup.AnyOpen && !game.Assets.Flow.IsCovered.Value;

        /// <summary>None outside the editor.</summary>
        public Workbench? Workbench => game.ActiveScene == SceneList.Editor ? game.World.Scenes.FindFirst<Trial>()?.bench : null;

        public Popup? TopPopup =>
            game.World.Ui.Canvases.Select(canvas => canvas.SceneObject.Find<Popup>()).LastOrDefault(popup => popup is not null);
    }
}
