namespace Skeinwork.Desktop;

/// <summary>
/// Decides how long each frame of the loop lasts. While the player acts, or much of the picture changes, frames come at the
/// display's rate. When only a little of the picture has changed for a while and nobody touches the game, they come more slowly,
/// which a small thing moving hardly shows; and once nothing has changed for a while, the loop may nap until an event.
/// </summary>
public sealed class FramePacer
{
    /// <summary>So long without a change on the screen or an event from the window, and the loop begins to nap.</summary>
    public static readonly TimeSpan StillBeforeNapping = TimeSpan.FromSeconds(0.5);

    /// <summary>So long after the player last did anything, frames that change only a little begin to come more slowly.</summary>
    public static readonly TimeSpan CalmBeforeSlowing = TimeSpan.FromSeconds(0.5);

    /// <summary>The rate of frames that change only a little, once the player is calm.</summary>
    public const int SlowRate = 20;

    TimeSpan lastEvent = TimeSpan.MinValue, lastShown = TimeSpan.MinValue;
    bool littleChanged;

    /// <summary>The window sent an event: the player did something, or the window changed.</summary>
    public void Heard(TimeSpan at) => lastEvent = at;

    /// <summary>A frame was presented.</summary>
    /// <param name="little">Only a small part of it was drawn again.</param>
    public void Showed(TimeSpan at, bool little) => (lastShown, littleChanged) = (at, little);

    /// <summary>Whether nothing has happened for so long that the loop may sleep until an event.</summary>
    public bool Napping(TimeSpan now) => now - Later(lastEvent, lastShown) > StillBeforeNapping;

    /// <summary>How long the frame that begins now should last, for a display that shows a frame each given period.</summary>
    public TimeSpan Period(TimeSpan now, TimeSpan display)
    {
        if (!littleChanged || now - lastEvent <= CalmBeforeSlowing) return display;
        var slow = TimeSpan.FromSeconds(1.0 / SlowRate);
        return slow > display ? slow : display;
    }

    static TimeSpan Later(TimeSpan one, TimeSpan other) => one > other ? one : other;
}
