namespace Skeinwork.Content;

/// <summary>Keeps the pointer off the pins while a condition fails. Whatever is in the hand then goes home.</summary>
sealed class PinGate : Component
{
    public required PuzzleBoard board;
    public required Func<bool> isOpen;

    bool wasOpen = true;

    // Late, so that the click which opens the gate has been seen and cannot also pick up a pin.
    protected override void LateInFrame()
    {
        if (isOpen() == wasOpen) return;
        wasOpen = !wasOpen;
        if (!wasOpen) board.Taps.LetGo();
        board.Dragging.Enabled = wasOpen;
    }
}
