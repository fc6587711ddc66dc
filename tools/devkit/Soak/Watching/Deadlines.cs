using Skeinwork.Harness;

namespace Skeinwork.Devkit;

/// <summary>Allows states that are fine for a moment, and throws when one of them lasts.</summary>
sealed class Deadlines(Func<float> clock)
{
    readonly Dictionary<string, (object Subject, float Since)> running = [];

    public static void Forbid(string what, bool found)
    {
        if (found) throw new HarnessException($"Found {what}.");
    }

    public void Limit(string what, bool found, float seconds) => Limit(what, found ? what : null, seconds);

    /// <param name="subject">What is in that state, if anything is. The time starts again for another.</param>
    public void Limit(string what, object? subject, float seconds)
    {
        if (subject is null) running.Remove(what);
        else if (!running.TryGetValue(what, out var known) || known.Subject != subject) running[what] = (subject, clock());
        else Forbid($"{what} for {seconds} s", clock() - known.Since > seconds);
    }

    /// <summary>Starts the time again for whatever is held against the subject.</summary>
    public void Excuse(object? subject)
    {
        foreach (var (what, known) in running)
        {
            if (known.Subject == subject) running.Remove(what);
        }
    }
}
