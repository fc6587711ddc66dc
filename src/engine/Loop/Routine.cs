/*
 * Advances an iterator one wait at a time. Resume runs the steps up to their next yield and stores
 * that wait with its due time; ResumeIfDue then holds the routine back until phase, frame and
 * clock all allow it. Stopping only clears a flag.
 */
namespace Skeinwork.Engine;

/// <summary>Steps of a component that are spread over time.</summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> steps;
    Wait wait;
    float due;
    long pausedInFrame;

    internal Routine(Component owner, IEnumerable<Wait> steps) => (Owner, this.steps) = (owner, steps.GetEnumerator());

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    GameTime Time => Owner.World.Time;
    float Clock => wait.InRealTime ? Time.RealNow : Time.Now;

    public void Stop() => IsRunning = false;

    internal void ResumeIfDue(RoutinePhase phase)
    {
        if (!IsRunning || wait.Phase != phase) return;
        // A routine paused in frame 7 goes on in frame 8 at the earliest, even with no duration;
        // an end-of-frame wait can end in the same frame.
        if (phase != RoutinePhase.Frame || (Time.Frame > pausedInFrame && Clock >= due)) Resume();
    }

    internal void Resume()
    {
        try
        {
            // A false condition leaves the wait as it is, so it is asked again.
            if (wait.Condition?.Invoke() == false) return;
            if (!steps.MoveNext()) Stop();
            wait = steps.Current;
            (due, pausedInFrame) = (Clock + wait.Duration, Time.Frame);
        }
        catch (Exception failure)
        {
            Stop();
            Owner.World.Log.Exception(failure);
        }
    }
}
