namespace Skeinwork.Engine;

/// <summary>Everything that lives for one run of the game. Worlds share nothing, so many can run side by side.</summary>
public sealed class World : IDisposable
{
    [ThreadStatic]
    static World? current;

    readonly Dictionary<Type, object> shared = [];
    readonly MainThread mainThread;
    bool disposed;

    /// <summary>The new world becomes this thread's current one.</summary>
    /// <param name="seed">Of the global random state; unpredictable when left out.</param>
    public World(Platform platform, int? seed = null)
    {
        MakeCurrent();
        Platform = platform;
        Log = new(platform.LogSink);
        Random = new(seed ?? System.Random.Shared.Next());
        Preferences = new(platform.Files, Log);
        Scenes = new(Log);
        Tweens = new(Log);
        Physics = new(this);
        Lifecycle = new(Time);
        Ui = new(this);
        mainThread = new(Log);
    }

    /// <summary>The world that static entry points, data assets and new objects belong to.</summary>
    public static World Current => current ?? throw new InvalidOperationException("No world is running on this thread.");

    public Platform Platform { get; }
    public Log Log { get; }
    public GameTime Time { get; } = new();
    public GlobalRandom Random { get; }
    public Input Input { get; } = new();
    public Preferences Preferences { get; }
    public Scenes Scenes { get; }
    public UiSystem Ui { get; }
    public TweenScheduler Tweens { get; }
    public PhysicsWorld Physics { get; }
    public OutsideServices Services { get; } = new();
    public IAudio Audio => Platform.Audio;

    /// <summary>In pixels. The host keeps it up to date.</summary>
    public Vector2 ScreenSize { get; set; } = new(1080, 1920);

    /// <summary>A resolution that the game asks for. The host clears it once it has acted on it.</summary>
    public Vector2? RequestedScreenSize { get; set; }

    /// <summary>Pixels per inch. A desktop cannot tell, and keeps the nominal figure.</summary>
    public float ScreenDensity { get; set; } = 96;

    /// <summary>The host ends the run after the frame in which this was set.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>The run is ending; every object is still there.</summary>
    public SceneEvent Quitting { get; } = new();

    internal Lifecycle Lifecycle { get; }
    internal Routines Routines { get; } = new();

    public void MakeCurrent() => current = this;

    public void Quit() => QuitRequested = true;

    /// <summary>This world's one instance of a type, for state that would otherwise be static.</summary>
    public T Shared<T>() where T : class, new()
    {
        if (!shared.TryGetValue(typeof(T), out object? instance)) shared[typeof(T)] = instance = new T();
        return (T)instance;
    }

    /// <summary>Runs code from outside the frame loop as if it were inside: what it awaits continues in a later frame.</summary>
    public void Run(Action action)
    {
        MakeCurrent();
        using var _ = mainThread.Enter();
        action();
    }

    public void RunFrame(float realSeconds, Action? draw = null)
    {
        MakeCurrent();
        using var _ = mainThread.Enter();

        Time.BeginFrame(realSeconds);
        Input.Take(Platform.Input, Time.ExactNow);
        mainThread.RunPosted();
        Scenes.FinishOperations();
        Ui.TakeInput();

        while (Time.TakePhysicsStep()) StepPhysics();

        Lifecycle.StartNewcomers();
        Physics.Pointer.Update();
        Lifecycle.EachFrame.CallAll();
        Routines.Resume(RoutinePhase.Frame);
        Tweens.AdvanceFrame(Time.Delta, Time.RealDelta);
        Lifecycle.StartNewcomers();
        Lifecycle.LateInFrame.CallAll();
        Ui.UpdateLayout();

        draw?.Invoke();

        Routines.Resume(RoutinePhase.EndOfFrame);
        Lifecycle.DestroyDoomed();
    }

    /// <summary>Ends the run: the scenes go first, then the objects that outlived them.</summary>
    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        Run(() =>
        {
            Log.Guard(Quitting.Raise);
            Scenes.DestroyAll();
        });
        Ui.Dispose();
        current = null;
    }

    void StepPhysics()
    {
        Input.EnterPhysicsStep(Time.ExactNow);
        Lifecycle.EachPhysicsStep.CallAll();
        Tweens.AdvancePhysics(Time.PhysicsStep);
        Shared<RopeSimulations>().Step();
        Physics.Step(Time.PhysicsStep);
        Input.LeavePhysicsStep();
    }
}
