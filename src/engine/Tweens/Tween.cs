namespace Skeinwork.Engine;

/// <summary>
/// A change spread over time. It runs from the moment it is made, is shaped by chained calls, and reads its starting
/// value only when its turn comes.
/// </summary>
public abstract partial class Tween
{
    public const int Endless = -1;

    // Sixty sixtieths of a second must count as a second, however they were rounded.
    protected const double Tolerance = 1e-5;

    readonly List<ILifetime> owners = [];
    Action? updated, completed, ended;
    Ease ease;
    float delay;
    int passes = 1, pass;
    bool backAndForth, begun, announced, completing;
    double elapsed;

    protected Tween(float seconds)
    {
        Seconds = Maths.NotNegative(seconds);
        World.Current.Tweens.Add(this);
    }

    /// <summary>The length of one pass.</summary>
    public float Seconds { get; protected set; }

    public bool IsRunning => !IsFinished && !IsCutOff;

    internal TweenClock Clock { get; private set; }
    internal object? Target { get; private set; }
    internal TweenSequence? Sequence { get; set; }
    internal bool IsFinished { get; private set; }
    internal bool WasKilled { get; private set; }
    internal float TotalSeconds => passes == Endless ? float.PositiveInfinity : delay + Seconds * passes;

    internal bool IsCutOff => WasKilled || owners.Exists(static owner => !owner.IsAlive) || Sequence is { IsCutOff: true };

    public Tween Eased(Ease ease) => With(ref this.ease, ease);

    public Tween Delayed(float seconds) => With(ref delay, Maths.NotNegative(seconds));

    public Tween On(TweenClock clock)
    {
        Clock = clock;
        return this;
    }

    /// <summary>Plays this many times in all, each from the start. Zero plays once.</summary>
    public Tween Repeated(int times = Endless) => With(ref passes, times < 0 ? Endless : Math.Max(1, times));

    /// <summary>Plays this many passes, every second one backwards.</summary>
    public Tween BackAndForth(int passes = Endless) => With(ref backAndForth, true).Repeated(passes);

    /// <summary>The tween is killed when the owner is destroyed. Deactivating the owner does not affect it.</summary>
    public Tween TiedTo(ILifetime owner)
    {
        owners.Add(owner);
        return this;
    }

    /// <summary>Files the tween under a target, so that killing or completing that target's tweens reaches it.</summary>
    public Tween Targeting(object target)
    {
        Target = target;
        return this;
    }

    public Tween WhenUpdated(Action action) => With(ref updated, updated + action);

    public Tween WhenCompleted(Action action) => With(ref completed, completed + action);

    /// <summary>Runs once, however the tween ends: after completion, when it is killed, or when its owner is gone.</summary>
    public Tween WhenEnded(Action action) => With(ref ended, ended + action);

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill()
    {
        WasKilled = true;
        var last = ended;
        ended = null;
        last?.Invoke();
    }

    /// <summary>Jumps to the end, with every callback on the way. An endless tween has no end, and just stops.</summary>
    public void Complete()
    {
        // The last update may ask for this again.
        if (completing) return;
        completing = true;
        if (IsRunning && passes != Endless) Seek(TotalSeconds);
        Kill();
    }

    internal void Advance(float seconds)
    {
        if (IsRunning) Seek(elapsed + seconds);
        if (!IsRunning) Kill();
    }

    /// <summary>Shows the state at a time counted from the start of the delay.</summary>
    internal void Seek(double time)
    {
        elapsed = time;
        if (!begun && time < delay - Tolerance) return;
        if (!begun) Begin();
        begun = true;

        bool atEnd = time >= TotalSeconds - Tolerance;
        if (atEnd && IsFinished) return;
        IsFinished = false;
        Show(ease.ValueAt(EnterPass(time, atEnd)));
        if (!IsCutOff) updated?.Invoke();
        if (!atEnd || IsCutOff) return;
        IsFinished = true;

        // A sequence with an overshooting ease crosses the end of a step several times in one pass.
        if (announced) return;
        announced = true;
        completed?.Invoke();
    }

    /// <summary>Goes back to the start without any callback, because the enclosing sequence has.</summary>
    internal void Rewind(bool forNewPass)
    {
        if (!begun || IsCutOff) return;
        (IsFinished, pass) = (false, 0);
        announced &= !forNewPass;
        if (forNewPass) ShowStart();
        else Show(0);
    }

    /// <summary>Called once, when the delay is over: the moment to read the starting value.</summary>
    protected virtual void Begin() { }

    /// <param name="progress">0 at the start and 1 at the end; some eases overshoot both.</param>
    protected abstract void Show(float progress);

    protected virtual void ShowStart() => Show(0);

    /// <summary>Moves into the pass that holds the time, and answers how far through that pass it lies.</summary>
    float EnterPass(double time, bool atEnd)
    {
        double position = Seconds > 0 ? Math.Max(0, time - delay) / Seconds : 0;
        int reached = atEnd ? passes - 1 : (int)position;
        if (reached > pass && RunsForwards(pass)) Show(1);
        if (reached > pass && RunsForwards(reached) && !IsCutOff) ShowStart();

        pass = reached;
        float progress = atEnd ? 1 : (float)(position - pass);
        return RunsForwards(pass) ? progress : 1 - progress;
    }

    bool RunsForwards(int number) => !backAndForth || number % 2 == 0;

    Tween With<T>(ref T field, T value)
    {
        field = value;
        return this;
    }
}
