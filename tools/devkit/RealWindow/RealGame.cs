/*
 * Runs the game as a child process on a given data folder. Input goes in through xdotool, and what
 * happened is read from the event journal that the game writes into that folder; WaitFor polls the
 * one while repeating the other. Points are taken in the game's coordinates, with Y from the
 * bottom, and turned over just before they reach xdotool. Quit checks for a clean end, while
 * Dispose simply kills.
 */
using System.Diagnostics;
using System.Globalization;
using Skeinwork.Desktop;
using Skeinwork.Harness;
using Skeinwork.LocalServices;

namespace Skeinwork.Devkit;

/// <summary>The real program in a real window on the current X display, worked with xdotool and watched through its data folder.</summary>
sealed class RealGame : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly Process process;
    readonly Task<string> errors;
    readonly string journal;

    /// <param name="program">A published game; left out, the one that was built with the devkit.</param>
    public RealGame(string dataFolder, string? program = null)
    {
        journal = Path.Combine(dataFolder, EventJournal.FileName);
        // Events left by an earlier run in the same folder would otherwise count as reported by
        // this one.
        if (File.Exists(journal)) File.Delete(journal);
        process = program is null
            ? Start("dotnet", typeof(GameHost).Assembly.Location, "--data-dir", dataFolder)
            : Start(program, "--data-dir", dataFolder);
        // Both redirected streams must be drained, or the game would block once a pipe is full.
        // Output is dropped; errors are kept for the messages below.
        process.BeginOutputReadLine();
        errors = process.StandardError.ReadToEndAsync();
    }

    public bool HasEnded => process.HasExited;

    /// <summary>
    /// Measured at first use and then kept, with zero meaning not yet measured, so a later resize
    /// goes unnoticed.
    /// </summary>
    public Vector2 WindowSize => field != default ? field : field = Measure("WIDTH", "HEIGHT");

    /// <summary>Counted from the display's upper left.</summary>
    public Vector2 WindowCorner => Measure("X", "Y");

    public TimeSpan ProcessorTime => Refreshed.TotalProcessorTime;
    public long PeakResidentBytes => Refreshed.PeakWorkingSet64;

    /// <summary>
    /// Process keeps the figures it has read until it is refreshed.
    /// </summary>
    Process Refreshed
    {
        get
        {
            process.Refresh();
            return process;
        }
    }

    /// <summary>
    /// The search prints one window per line and the first is taken. It needs a visible window; if
    /// it fails, Run throws and nothing is stored, so the next use searches again.
    /// </summary>
    string Window => field ??= Run("xdotool", "search", "--onlyvisible", "--pid", $"{process.Id}").Split('\n')[0];

    public bool HasReported(string analyticsEvent) => TimesReported(analyticsEvent) > 0;

    /// <summary>
    /// Counts plain text matches in the whole journal, read afresh each time; before the game has
    /// created it, the count is 0.
    /// </summary>
    public int TimesReported(string analyticsEvent) => File.Exists(journal) ? File.ReadAllText(journal).AsSpan().Count(analyticsEvent) : 0;

    /// <param name="meanwhile">Done again and again while waiting.</param>
    public void WaitFor(string what, Func<bool> condition, Action? meanwhile = null)
    {
        // The condition is tested first, so if it already holds, meanwhile is not called at all.
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(10))
        {
            if (HasEnded) throw new HarnessException($"The game ended before {what}. {errors.Result}");
            if (waited.Elapsed > Patience) throw new HarnessException($"Gave up waiting until {what}.");
            meanwhile?.Invoke();
        }
    }

    public void Click(Vector2 at) => Run("xdotool", [.. MoveTo(at), "click", "1", "sleep", "0.3"]);

    /// <summary>
    /// Ten moves 0.05 seconds apart, then a rest of 0.4 before the release. From X 100 to 300, the
    /// first move goes to 120.
    /// </summary>
    public void Drag(Vector2 from, Vector2 to) => Run("xdotool",
    [
        .. MoveTo(from), "mousedown", "1",
        .. Enumerable.Range(1, 10).SelectMany(step => MoveTo(Vector2.Lerp(from, to, step / 10f)).Concat(["sleep", "0.05"])),
        "sleep", "0.4", "mouseup", "1",
    ]);

    public void Minimise() => Run("xdotool", "windowminimize", Window);

    /// <summary>
    /// Waits for the end, so that the game no longer writes when the caller turns to the data
    /// folder.
    /// </summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    /// <summary>Asks the game to end, and insists that it does so cleanly and has logged no error.</summary>
    public void Quit()
    {
        // A plain kill sends SIGTERM, which a program can answer by shutting down; Process.Kill
        // would leave it no chance.
        Run("sh", "-c", $"kill {process.Id}");
        if (!process.WaitForExit(Patience)) throw new HarnessException("The game did not end when asked to.");
        bool failed = errors.Result.Split('\n')
            .Any(line => line.StartsWith($"{LogKind.Error}:") || line.StartsWith($"{LogKind.Exception}:"));
        if (failed || process.ExitCode != 0) throw new HarnessException($"The game ended with code {process.ExitCode}. {errors.Result}");
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    static Process Start(string program, params string[] arguments) =>
        Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;

    static string Run(string program, params string[] arguments)
    {
        using var tool = Start(program, arguments);
        // Read before waiting, since a tool with a full output pipe would never exit.
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        if (tool.ExitCode != 0) throw new HarnessException($"{program} {arguments[0]} failed. {tool.StandardError.ReadToEnd()}");
        return output;
    }

    Vector2 Measure(string x, string y)
    {
        // The tool prints lines such as WIDTH=1280, which become a lookup by name.
        var facts = Run("xdotool", "getwindowgeometry", "--shell", Window).Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('=')).ToDictionary(pair => pair[0], pair => float.Parse(pair[1], CultureInfo.InvariantCulture));
        return new(facts[x], facts[y]);
    }

    /// <summary>The game counts pixels from the bottom, X from the top.</summary>
    string[] MoveTo(Vector2 at) => ["mousemove", "--window", Window, $"{(int)at.X}", $"{(int)(WindowSize.Y - at.Y)}"];
}
