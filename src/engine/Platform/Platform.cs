namespace Skeinwork.Engine;

/// <summary>All that the game asks of the machine. The desktop supplies one set, the tests another.</summary>
public sealed record Platform
{
    /// <summary>The host adds what the player does; each frame takes from the front.</summary>
    public Queue<InputEvent> Input { get; } = [];

    public required IFiles Files { get; init; }

    /// <summary>The wall clock and the local time zone.</summary>
    public required TimeProvider Clock { get; init; }

    public required IAudio Audio { get; init; }
    public required IClipboard Clipboard { get; init; }
    public required ILinks Links { get; init; }
    public required IFilePicker FilePicker { get; init; }
    public required HttpMessageHandler Http { get; init; }
    public required DeviceFacts Device { get; init; }
    public required Action<LogEntry> LogSink { get; init; }

    /// <summary>None on a machine that cannot vibrate.</summary>
    public IHaptics? Haptics { get; init; }

    /// <summary>
    /// Runs work away from the frame, on another thread. A machine for tests runs it at once, so that a game there goes the same
    /// way every time.
    /// </summary>
    public Func<Action, Task> RunAside { get; init; } = Task.Run;
}

public interface IClipboard
{
    /// <summary>Empty when the clipboard holds no text.</summary>
    string Text { get; set; }
}

public interface ILinks
{
    /// <summary>Hands the link to the system's handler. False when it would not take it.</summary>
    bool TryOpen(string link);
}

public interface IFilePicker
{
    /// <summary>Asks the player for one file, with extensions given as "png". Answers its path, or none when cancelled.</summary>
    Task<string?> PickFile(IReadOnlyList<string> extensions);
}
