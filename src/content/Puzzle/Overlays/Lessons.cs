using Velmora.Skeinwork;
using static Skeinwork.Content.Widgets;

namespace Skeinwork.Content;

/// <summary>
/// Where each thing that the player must learn first comes up, on a small board of its own, and the line that the board shows about
/// it until the player makes a move. Tips between levels wait until their lesson has been played.
/// </summary>
public static class Lessons
{
    public const int FreeARope = 1, TopFirst = 2, Rings = 5, Hooks = 6, MoveLimit = 8, Scissors = 9, Catching = 10, Golden = 11, LockedPins = 13, Thimbles = 18,
        SharedPins = 21, Widths = 23, Keys = 26, LockedSlots = 28, TimeLimit = 31, NearColours = 33;

    /// <summary>By main level.</summary>
    public static readonly IReadOnlyDictionary<int, string> Lines = new Dictionary<int, string>
    {
        [FreeARope] = "Drag the pin until its rope crosses no other",
        [TopFirst] = "Top first: free the rope that lies over the rest",
        [Rings] = "Carry a pin back across a rope it lies over",
        [Hooks] = "Carry a top arm's pin back, then free the top rope",
        [Scissors] = "Stuck? The scissors cut one rope away",
        [MoveLimit] = "Only so many moves: make each one count",
        [Catching] = "Dashes round a pin mean a rope would catch on it",
        [LockedPins] = "A padlocked pin stays put, so move the other end",
        [Golden] = "Free the golden rope for a reward",
        [Thimbles] = "Thimbles fill slots; no rope passes through them",
        [SharedPins] = "Ropes tied to one pin move and come free together",
        [Widths] = "Thick or thin, a rope comes free the same way",
        [Keys] = "A clamp holds one spot till the key's rope is free",
        [LockedSlots] = "No pin can go into a padlocked slot",
        [TimeLimit] = "The clock starts with your first move",
        [NearColours] = "Colours alike? The pins' emblems tell them apart",
    };

    /// <summary>
    /// The lessons about what a board has that a player may need reminding of: hooks, golden ropes, padlocks, thimbles, clamps and
    /// keys, the limits, and pins that hold more than one rope.
    /// </summary>
    public static HashSet<int> On(LevelCreatorSaveData record)
    {
        HashSet<int> found = [];
        foreach (var (has, lesson) in (ReadOnlySpan<(bool, int)>)[
            (BoardShapes.HasHook(record), Hooks),
            (record.goldenRopesData.Count > 0, Golden),
            (record.pinsData.Exists(pin => pin.IsLocked), LockedPins),
            (record.lockSlotsData.Count > 0, LockedSlots),
            (record.columnsData.Count > 0, Thimbles),
            (record.clampsData.Count > 0 || record.keysData.Count > 0, Keys),
            (record.HasMoveCount, MoveLimit),
            (record.HasTimeLimit, TimeLimit),
            (record.pinsData.Count < 2 * record.ropesData.Count, SharedPins),
        ])
            if (has) found.Add(lesson);
        return found;
    }

    /// <summary>On the rim of the board, below the tags and above the pins.</summary>
    const float FromTop = 478;

    public static SceneObject Build(GameAssets assets, PuzzleLevel level)
    {
        var root = new SceneObject(nameof(Lessons));
        var board = level.Board;
        board.Creator.OnBoardReady.Add(() =>
        {
            if (Lines.TryGetValue(MainLevelOf(assets, board), out var line)) root.Add(Show(line, level));
        });
        return root;
    }

    /// <summary>
    /// The main level that the board on show was made for, or 0 for any other. Lessons go by the board and not by the level number,
    /// which a new level order could give to another board.
    /// </summary>
    public static int MainLevelOf(GameAssets assets, PuzzleBoard board) => assets.Boards.MainLevelOf(board.Creator.CurrentCreatorData);

    static SceneObject Show(string line, PuzzleLevel level)
    {
        var tag = Row(0, OneLine(line, 36)).Padded(new(30, 0, 30, 12)).Faced(Surfaces.Slab(Palette.Cream, 26)).Height(74);
        var screen = Screen("Lesson line", 5, tag.At(Anchor.Top, 0, -FromTop).PoppingIn(0.3f)).Fading(out var fader);
        screen.Add(new PinInputsChannelListener { pinInputsChannel = level.Board.Puzzle.PinInputs, OnMoveStarted = { _ => fader.Hide() } });
        return screen;
    }
}
