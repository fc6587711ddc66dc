/*
 * Carries one log entry as an immutable value, whose kind alone decides whether it counts as a
 * failure.
 */
namespace Skeinwork.Engine;

/// <summary>The numbers appear in feedback reports.</summary>
public enum LogKind { Error = 0, Assert = 1, Warning = 2, Message = 3, Exception = 4 }

public sealed record LogEntry(LogKind Kind, string Text, string StackTrace = "")
{
    public bool IsFailure => Kind is LogKind.Error or LogKind.Assert or LogKind.Exception;

    /// <summary>
    /// Trimming drops the line break that an empty trace would leave.
    /// </summary>
    public override string ToString() => $"{Kind}: {Text}\n{StackTrace}".TrimEnd();
}
