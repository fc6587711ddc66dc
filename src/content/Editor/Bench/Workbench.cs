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
        Root.Add(Binding.On(Board.Creator.OnBoardReady, RestoreColors));
        Root.Add(Binding.On(Board.Puzzle.Dragging.OnDrop, _ => ExplainShortDrop()));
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

    /// <summary>Captures the board. One that no other game could build is refused, with the reason.</summary>
    public void Capture(Action<LevelCreatorData> use) => CaptureWhenSettled(level =>
    {
        if (Tray.Field.isFieldFull) Toast.Refuse("First move both pins of the new rope onto the board.");
        else if (Board.Creator.FindFault(level.SaveData) is { } fault) Toast.Refuse(fault);
        else use(level);
    });

    /// <summary>A rope reaches no further than in play, so a pin let go beyond its reach lands short; this says why.</summary>
    void ExplainShortDrop()
    {
        if (!IsPlaying.Value && Board.Puzzle.Reach.HeldBackBy > BoardFrame.SlotSpacing / 2)
            Toast.Refuse("The rope reaches no further. Move its other pin nearer first.");
    }

    /// <summary>Goes home, and keeps the board for the next visit, finished or not.</summary>
    public void Leave()
    {
        if (Trial.Original is { } unplayed) LeaveWith(unplayed);
        else CaptureWhenSettled(LeaveWith);

        void LeaveWith(LevelCreatorData draft)
        {
            Assets.Editor.Draft = draft;
            Assets.Flow.Loader.LoadHome(delayed: true);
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

    // A pin captured in the air would be rebuilt in whatever slot is nearest, out of its rope's reach; a cut rope would come back.
    void CaptureWhenSettled(Action<LevelCreatorData> use)
    {
        Board.Saver.RunRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            Board.Taps.LetGo();
            while (Board.Puzzle.Pins.Objects.Any(pin => pin.Transform.Position.Y > 0.001f)) yield return Wait.NextFrame;
            while (Board.Puzzle.Ropes.Objects.Any(rope => rope.IsLeaving)) yield return Wait.NextFrame;
            use(Board.Saver.SaveLevelAsNew());
        }
    }
}
