using Velmora.Skeinwork;

namespace Skeinwork.Content;

/// <summary>What the editor's pages work with: the board, the tools, and whether the board is being edited or played.</summary>
public sealed class Workbench
{
    List<Color> keptColors = [];

    public Workbench(GameAssets assets)
    {
        Assets = assets;
        Board = new(assets, editing: true);
        Root = new("Workbench");
        Tools = new(this);
        Tray = new(this);
        Trial = Root.Add(new Trial { bench = this });
        Root.Add(Binding.On(assets.Flow.Loader.OnLoadingRequested, KeepDraft));
        Root.Add(Binding.On(Board.Creator.OnBoardReady, RestoreColors));
    }

    public GameAssets Assets { get; }
    public PuzzleBoard Board { get; }

    /// <summary>Always active, unlike a page: the place for whatever must go on working while its page is closed.</summary>
    public SceneObject Root { get; }

    public Toolbox Tools { get; }
    public RopeTray Tray { get; }
    public Trial Trial { get; }
    public SharedVariable<bool> IsPlaying { get; } = new();
    public SharedVariable<bool> PanelsHidden { get; } = new();

    public static void Refuse(string reason)
    {
        Sounds.Refuse.Play();
        Toast.Show(reason);
    }

    /// <summary>Captures the board once pins are down and cut ropes gone. One that no other game could build is refused, with the reason.</summary>
    public void Capture(Action<LevelCreatorData> use)
    {
        Board.Taps.LetGo();
        Board.Saver.RunRoutine(WhenPinsAreDown());

        IEnumerable<Wait> WhenPinsAreDown()
        {
            while (Board.Puzzle.Pins.Objects.Any(pin => pin.Transform.Position.Y > 0.001f)) yield return Wait.NextFrame;
            while (Board.Puzzle.Ropes.Objects.Any(rope => rope.IsLeaving)) yield return Wait.NextFrame;
            var level = Board.Saver.SaveLevelAsNew();
            if (Tray.Field.isFieldFull) Refuse("First move both pins of the new rope onto the board.");
            else if (Board.Creator.FindFault(level.SaveData) is { } fault) Refuse(fault);
            else use(level);
        }
    }

    /// <summary>An action that rebuilds the level in the colours that its ropes have now, which a record does not hold.</summary>
    public Action Rebuilder(LevelCreatorData level)
    {
        var colors = Board.Puzzle.Ropes.Objects.Select(rope => rope.RopeColorizer.Color).ToList();
        return () =>
        {
            keptColors = colors;
            Board.Creator.CreateLevel(level);
        };
    }

    void RestoreColors()
    {
        foreach (var (rope, color) in Board.Puzzle.Ropes.Objects.Zip(keptColors)) rope.RopeColorizer.UpdateColor(color);
        keptColors = [];
    }

    void KeepDraft() => Assets.Editor.Draft = Trial.Original ?? Board.Saver.SaveLevelAsNew();
}
