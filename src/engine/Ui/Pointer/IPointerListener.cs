namespace Skeinwork.Engine;

public enum PointerEventKind { Down, Up, Click, Enter, Exit, DragStart, Drag, DragEnd, Wheel }

/// <param name="Position">In screen pixels.</param>
/// <param name="PressedAt">Where the latest press began.</param>
/// <param name="Notches">Of the wheel, positive away from the player.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressedAt, float Notches = 0);

/// <summary>A component that hears the pointer over its object's rectangle, and over children that have no listener of their own.</summary>
public interface IPointerListener
{
    /// <summary>Drags from the first pixel and never hands the press to a scroll view around it, as a slider must.</summary>
    bool KeepsDrag => false;

    void AtPointer(PointerEventKind kind, PointerEvent pointer);
}
