namespace Skeinwork.Engine;

/// <summary>A world's log. Every entry goes to the platform's sink, then to whoever listens.</summary>
public sealed class Log(Action<LogEntry> sink)
{
    bool notifying;

    public SceneEvent<LogEntry> Logged { get; } = new();

    public void Message(string text) => Write(new(LogKind.Message, text));
    public void Warning(string text) => Write(new(LogKind.Warning, text));
    public void Error(string text) => Write(new(LogKind.Error, text));
    public void Exception(Exception failure) =>
        Write(new(LogKind.Exception, $"{failure.GetType().Name}: {failure.Message}", failure.StackTrace ?? ""));

    /// <summary>Calls into game code from the engine: what it throws is logged, and the frame goes on.</summary>
    public void Guard(Action callback) => Guard(static callback => callback(), callback);

    /// <inheritdoc cref="Guard(Action)"/>
    public void Guard<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
        }
        catch (Exception failure)
        {
            Exception(failure);
        }
    }

    void Write(LogEntry entry)
    {
        sink(entry);

        // A listener that logs, or throws, must not be told about it again and again.
        if (notifying) return;
        notifying = true;
        Guard(Logged.Raise, entry);
        notifying = false;
    }
}
