namespace Skeinwork.Engine;

/// <summary>What a routine waits for before its next step.</summary>
public readonly struct Wait
{
    Wait(RoutinePhase phase, float seconds = 0, bool real = false, Func<bool>? condition = null) =>
        (Phase, Duration, InRealTime, Condition) = (phase, Maths.NotNegative(seconds), real, condition);

    public static Wait NextFrame => new(RoutinePhase.Frame);

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame => new(RoutinePhase.EndOfFrame);

    internal RoutinePhase Phase { get; }
    internal float Duration { get; }
    internal bool InRealTime { get; }
    internal Func<bool>? Condition { get; }

    public static Wait Seconds(float gameTime) => new(RoutinePhase.Frame, gameTime);
    public static Wait RealSeconds(float realTime) => new(RoutinePhase.Frame, realTime, real: true);

    /// <summary>Asked once a frame, from the next one on.</summary>
    public static Wait Until(Func<bool> condition) => new(RoutinePhase.Frame, condition: condition);
}

enum RoutinePhase { Frame, EndOfFrame }
