/*
 * Plays one long session: from a sample board through settings and debug panel into the editor,
 * where it edits that board, plays it, empties it and builds one that it wins. Show presses its
 * controls in turn and snaps what the last of them leaves, so each call depends on the state left
 * by those before it.
 */
using Skeinwork.Harness;

namespace Skeinwork.Devkit;

/// <summary>Developer mode: the level editor's own pages, playing a board in it, and the debug panel.</summary>
sealed class EditorChapter : Chapter
{
    public override void Walk(Tour tour)
    {
        var level = Boards.Sampler.Record(moveLimit: 12);
        using var game = tour.Watch(TestGame.Play(level, prepare: assets => assets.Settings.DeveloperMode.Value = true));
        Show("settings", "Gear");
        Show("debug", "Debug");
        Show("wipe", "Wipe everything");
        game.Press("Cancel");
        game.Press("Close");
        game.Press("Gear");
        game.Press("Editor");
        game.FinishLoading();

        Show("build", "Add rope");
        Show("lock", "Lock");
        game.Press("Delete");
        // Looked up after the deletion, so it is a rope still on the board.
        game.ClickRope(game.Ropes[^1]);
        Show("rope-tool", "Golden");
        Show("level", "Level");
        Show("share", "Share", "Upload");
        Show("hand", "Hand", "Wandering");
        Show("play", "No hand", "Hand", "Play");
        Show("hidden", "Hide");
        game.PressKey(Key.Escape);
        Show("start-over", "Stop", "Level", "Empty board");
        Show("empty", "Replace", "Plus", "Plus", "Plus", "Build");

        game.AddRope(60, 35);
        // One end of this rope, at slot 37, is dragged to 41 below. That single move has to
        // untangle both ropes, or the wait for "Untangled" runs out.
        game.AddRope(58, 37);
        game.Press("Play");
        game.WaitForCamera();
        game.Drag(fromSlot: 37, toSlot: 41);
        game.RunUntil(() => game.ShowsPart("Untangled"), seconds: 8);
        Show("won");

        // Without controls it snaps the screen as it stands.
        void Show(string name, params string[] controls)
        {
            foreach (string control in controls)
            {
                game.Press(control);
                game.Run(0.2f);
            }
            tour.Snap(name, after: 1);
        }
    }
}
