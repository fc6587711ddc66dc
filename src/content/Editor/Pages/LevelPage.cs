/*
 * Builds the editor's Level tab, whose rows change settings that belong to the level itself.
 * Starting over and resizing both build a level anew from data, the first through the level
 * creator and the second by capturing the board, altering the data and rebuilding. Near colours
 * and the move limit instead change live values of the puzzle, and bindings on the bench root
 * carry changes made elsewhere back to the controls.
 */
using Velmora.Skeinwork;
using Velmora.UI;
using static Skeinwork.Content.EditorWidgets;
using static Skeinwork.Content.Palette;
using static Skeinwork.Content.Widgets;

namespace Skeinwork.Content;

/// <summary>What holds for the whole level: what it starts from, its size, its colours and its move limit.</summary>
static class LevelPage
{
    /// <summary>
    /// Used when the limit is switched on while the level has no moves set.
    /// </summary>
    const int UsualMoveLimit = 10;

    public static EditorPage Page(Workbench bench)
    {
        var rows = Column(10, StartRow(bench), SizeRow(bench), NearColorsRow(bench), MoveLimitRow(bench)).Wide(16).Tall();
        return new("Level", Icon.Grid, rows) { Height = 420, Hint = "These settings are part of the level.", EditsLevel = true };
    }

    static SceneObject StartRow(Workbench bench)
    {
        var puzzle = bench.Board.Puzzle;
        // The empty level keeps the current map number, and with it the board's size; everything
        // else takes its default.
        return SwitchRow("Start from",
            StartButton(bench, "Empty board", () => new() { saveData = new() { MapId = puzzle.Map.MapNumber } }),
            StartButton(bench, "Current level", puzzle.Levels.GetCurrentLevelData));
    }

    /// <summary>
    /// The level comes as a function and is fetched in Start, so it reflects the moment of
    /// replacing and not the moment the page was built or the question was asked.
    /// </summary>
    static SceneObject StartButton(Workbench bench, string name, Func<LevelCreatorData> level)
    {
        var question = bench.Root.Add(Confirmation(name, "Everything that is on the board now will be lost.", "Replace", Start));
        return SmallButton(name, AskIfNeeded, 310);

        void AskIfNeeded()
        {
            // Only ropes count as something to lose: a board with none is replaced without a
            // question.
            if (bench.Board.Puzzle.Ropes.Objects.Count > 0) question.Activate();
            else Start();
        }

        void Start() => bench.Board.Creator.CreateLevel(level());
    }

    /// <summary>
    /// The buttons never work out the limits themselves. The listener hears the map number change,
    /// writes the size and disables whichever button has reached its end; triggerWhenEnabled fills
    /// in the empty label when the row is first shown.
    /// </summary>
    static SceneObject SizeRow(Workbench bench)
    {
        var less = SquareButton(Icon.Minus, Teal, () => Resize(bench, -1), 78).Its(out Button smaller);
        var more = SquareButton(Icon.Plus, Teal, () => Resize(bench, 1), 78).Its(out Button larger);
        var row = SwitchRow("Board size", less, OneLine("", 46).Its(out Label size).Sized(198, 60), more);
        return row.With(new MapProfileDataListener
        {
            mapProfileData = bench.Board.Puzzle.Map,
            triggerWhenEnabled = true,
            OnMapNumberChanged = { map => size.Text = $"{BoardSize.OfMap(map).Columns} × {BoardSize.OfMap(map).Rows}" },
            OnMapNumberMinReached = { () => smaller.Interactable = false },
            OnMapNumberGreaterThanMin = { () => smaller.Interactable = true },
            OnMapNumberMaxReached = { () => larger.Interactable = false },
            OnMapNumberLessThanMax = { () => larger.Interactable = true },
        });
    }

    /// <summary>
    /// The step is tried on the captured data, and the board is rebuilt only if it fits. A refusal
    /// leaves the board as it stands and tells the player what to clear.
    /// </summary>
    static void Resize(Workbench bench, int step) => bench.Capture(level =>
    {
        if (BoardResizing.TryResize(level.SaveData, step)) bench.Rebuilder(level).Invoke();
        else Toast.Refuse("To make the board smaller, first clear one outer row and one outer column.");
    });

    static SceneObject NearColorsRow(Workbench bench)
    {
        var near = bench.Board.Puzzle.UseNearColors;
        var row = SwitchRow("Near colours", Switch("Near colours", near.Value, bench.Board.Colors.SetUseNearColors)).Its(out Toggle toggle);
        // The way back from the puzzle to the switch. It sets the toggle silently, so that a value
        // loaded with a level does not call SetUseNearColors again.
        bench.Root.Add(Binding.On(near.Changed, toggle.SetSilently));
        return row;
    }

    static SceneObject MoveLimitRow(Workbench bench)
    {
        var (moves, limited) = (bench.Board.Puzzle.MovesLeft, bench.Board.Puzzle.HasMoveLimit);
        // The canvas group exists to dim the number field while no limit applies; both the switch
        // and the binding below drive it.
        var count = NumberField("Moves", digits: 3).Its(out TextField field).With(new CanvasGroup()).Its(out CanvasGroup dimmer);
        var limit = SavedSwitch("Move limit", defaultValue: false, Switched).Its(out OnOffSwitch toggle);

        // Not on the page: the switch announces its stored state when it is first shown, and that must be the level's by then.
        bench.Root.Add(new CreatorFeaturePanel { moveToggle = toggle, moveCountField = field, moveCount = moves, hasMoveCount = limited });
        bench.Root.Add(Binding.On(limited.Changed, dimmer.SetLit));
        return SwitchRow("Move limit", count, limit);

        // Switching on with 0 moves gives 10, while a level that already has 7 keeps 7. Switching
        // off only dims the field and leaves the number, so it returns when the limit does.
        void Switched(bool on)
        {
            dimmer.SetLit(on);
            if (on && moves.Value <= 0) moves.Value = UsualMoveLimit;
        }
    }
}
