/*
 * Builds the row of header, moves and time, and hands back the clock's picture so that the caller
 * can change it. Each limit has a readout that fills the empty label of its tag and hides the tag
 * when the level lacks that limit. The readouts sit on the row and not on their tags, since one on
 * a hidden tag could not hear its limit being switched on.
 */
using static Skeinwork.Content.Palette;
using static Skeinwork.Content.Widgets;

namespace Skeinwork.Content;

/// <summary>The tags over the board: which level this is, and whichever limits it has.</summary>
static class StatusRow
{
    /// <param name="clockIcon">The picture beside the seconds, which tells whether the clock runs.</param>
    public static SceneObject Build(PuzzleAssets puzzle, SceneObject header, out Image clockIcon) =>
        Row(42, header, Moves(puzzle, out var moves), Time(puzzle, out var time, out clockIcon)).At(Anchor.Top, 0, -318)
            .With(moves, time);

    static SceneObject Moves(PuzzleAssets puzzle, out LimitReadout readout)
    {
        var tag = Panel(Surfaces.Slab(Cream, 48),
            Text("MOVES", 32, Coral.Dark()).At(0, 52),
            OneLine("", 106).Its(out Label number).Sized(240, 130).At(0, -16)).Sized(284, 182).Named("Moves");
        readout = new() { limited = puzzle.HasMoveLimit, left = puzzle.MovesLeft, low = Tuning.FewMovesLeft, tag = tag, label = number };
        return tag;
    }

    static SceneObject Time(PuzzleAssets puzzle, out LimitReadout readout, out Image icon)
    {
        // The icon starts as the pause sign, the same state that CountdownHold shows until the
        // countdown runs.
        var tag = Panel(Surfaces.Slab(Cream),
            Sticker(Icon.Pause, 68, Coral).Its(out icon).At(-78, 6),
            OneLine("", 52).Its(out Label clock).Sized(160, 70).At(38, 4)).Sized(284, 106).Named("Time");
        readout = new()
        {
            limited = puzzle.HasTimeLimit,
            left = puzzle.SecondsLeft,
            low = Tuning.FewSecondsLeft,
            tag = tag,
            label = clock,
            format = ClockText,
        };
        return tag;
    }
}
