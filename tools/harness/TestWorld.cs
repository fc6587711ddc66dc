using System.Runtime.CompilerServices;

namespace Skeinwork.Harness;

/// <summary>A world without a window, on a manual clock. An error in its log that nobody expected fails the test.</summary>
public partial class TestWorld : IDisposable
{
    readonly List<LogEntry> log = [], unexpected = [];
    readonly List<string> tolerated = [];

    public TestWorld(TestMachine? machine = null, int seed = 1)
    {
        Machine = machine ?? new();
        tolerated.AddRange(Machine.ExpectedErrors);
        World = new(Machine.ToPlatform(Record), seed);
    }

    public World World { get; }
    public TestMachine Machine { get; }
    public IReadOnlyList<LogEntry> Log => log;

    /// <summary>The real time that each frame takes; with <see cref="JitterFrames"/>, the time that the next one will take.</summary>
    public float FrameTime { get; set; } = 0.02f;

    Random? jitter;
    (float Shortest, float Longest) jitterRange;

    /// <summary>From now on every frame takes a time of its own, drawn from the range, as on a machine under changing load.</summary>
    public void JitterFrames(int seed, float shortest = 1 / 240f, float longest = 1 / 15f)
    {
        (jitter, jitterRange) = (new(seed), (shortest, longest));
        FrameTime = NextJitteredTime();
    }

    /// <summary>Called where a window would draw.</summary>
    public Action? Draw { get; set; }

    /// <summary>Brings the object to life in the active scene.</summary>
    public SceneObject Add(SceneObject sceneObject)
    {
        World.Run(() => sceneObject.Place());
        return sceneObject;
    }

    /// <summary>Brings the component to life on an object of its own.</summary>
    public T Add<T>(T component) where T : Component
    {
        World.MakeCurrent();
        Add(new SceneObject(typeof(T).Name) { component });
        return component;
    }

    public void RunFrames(int count = 1)
    {
        for (int frame = 0; frame < count; frame++) RunFrame();
    }

    /// <summary>Runs for so much real time, or a little more: the last frame may end after it.</summary>
    public void Run(float seconds)
    {
        for (float left = seconds; left > Slack; left -= RunFrame()) { }
    }

    /// <summary>Runs until the condition holds, and answers whether it did in time.</summary>
    public bool TryRunUntil(Func<bool> condition, float seconds)
    {
        World.MakeCurrent();
        for (float left = seconds; !condition(); left -= RunFrame())
        {
            if (left <= Slack) return false;
        }
        return true;
    }

    // Adding up frame times is not exact, and a wait of whole frames must not gain a frame from it.
    float Slack => FrameTime * 0.001f;

    /// <summary>Runs one frame and answers how long it took.</summary>
    float RunFrame()
    {
        float seconds = FrameTime;
        if (jitter is not null) FrameTime = NextJitteredTime();
        Machine.Clock.Advance(TimeSpan.FromSeconds(seconds));
        World.RunFrame(seconds, Draw);
        FailOnUnexpectedErrors();
        return seconds;
    }

    float NextJitteredTime() => float.Lerp(jitterRange.Shortest, jitterRange.Longest, jitter!.NextSingle());

    public void RunUntil(Func<bool> condition, float seconds = 5, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryRunUntil(condition, seconds)) throw new HarnessException($"Still false after {seconds} s: {what}");
    }

    /// <summary>Waits for work on other threads, such as a request. Frames run but no time passes, so nothing times out.</summary>
    public void RunUntilAnswered(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        bool answered = SpinWait.SpinUntil(() =>
        {
            World.RunFrame(0);
            FailOnUnexpectedErrors();
            return condition();
        }, TimeSpan.FromMinutes(1));
        if (!answered) throw new HarnessException($"No answer came: {what}");
    }

    /// <summary>From now on, and in hindsight, errors that contain the text do not fail the test.</summary>
    public void Tolerate(string text)
    {
        tolerated.Add(text);
        unexpected.RemoveAll(entry => entry.Text.Contains(text));
    }

    /// <summary>Whether an entry of the kind contains the text.</summary>
    public bool Logged(LogKind kind, string text) => log.Exists(entry => entry.Kind == kind && entry.Text.Contains(text));

    /// <summary>Ends the run as closing the window would.</summary>
    public void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
        FailOnUnexpectedErrors();
    }

    int FramesIn(float seconds) => (int)MathF.Ceiling(seconds / FrameTime - 0.001f);

    void Record(LogEntry entry)
    {
        log.Add(entry);
        if (entry.IsFailure && !tolerated.Exists(entry.Text.Contains)) unexpected.Add(entry);
    }

    void FailOnUnexpectedErrors()
    {
        if (unexpected.Count == 0) return;
        string report = string.Join('\n', unexpected.Take(3));
        unexpected.Clear();
        throw new HarnessException($"The game logged an error.\n{report}");
    }
}
