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

    /// <summary>The real time that each frame takes.</summary>
    public float FrameTime { get; set; } = 0.02f;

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
        for (int frame = 0; frame < count; frame++)
        {
            Machine.Clock.Advance(TimeSpan.FromSeconds(FrameTime));
            World.RunFrame(FrameTime, Draw);
            FailOnUnexpectedErrors();
        }
    }

    /// <summary>Runs for so much real time.</summary>
    public void Run(float seconds) => RunFrames(FramesIn(seconds));

    /// <summary>Runs until the condition holds, and answers whether it did in time.</summary>
    public bool TryRunUntil(Func<bool> condition, float seconds)
    {
        World.MakeCurrent();
        for (int left = FramesIn(seconds); !condition(); left--)
        {
            if (left == 0) return false;
            RunFrames();
        }
        return true;
    }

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
