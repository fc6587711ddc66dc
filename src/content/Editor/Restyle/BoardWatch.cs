namespace Skeinwork.Content;

/// <summary>
/// Says when a look must be put on again because the board has new pieces. It waits for the end of the frame, by when they have been
/// dealt their colours and have put on their skins.
/// </summary>
sealed class BoardWatch : Component
{
    public required PuzzleBoard board;
    public readonly SceneEvent OnFirstFrame = new(), OnNewPieces = new();

    bool begun, changed;

    protected override void AtEnable()
    {
        WhileEnabled(board.Creator.OnBoardReady, () => changed = true);
        WhileEnabled(board.Puzzle.Ropes.OnAdded, rope =>
        {
            changed = true;
            rope.GoldenObjectVisualizer.OnActiveChanged.Add(_ => changed = true); // Gold is another material.
        });
        WhileEnabled(board.Puzzle.Pins.OnAdded, _ => changed = true);
        WhileEnabled(board.Puzzle.Slots.OnAdded, _ => changed = true);
    }

    protected override void LateInFrame()
    {
        if (!begun) OnFirstFrame.Raise();
        if (changed) OnNewPieces.Raise();
        (begun, changed) = (true, false);
    }
}
