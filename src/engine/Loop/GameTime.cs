namespace Skeinwork.Engine;

/// <summary>
/// A world's clocks, in seconds: game time follows <see cref="Scale"/>, real time does not. Real time counts every second that
/// passed, however long a frame took; game time counts at most <see cref="LongestFrame"/> of one.
/// </summary>
public sealed class GameTime
{
    /// <summary>A longer frame counts as this long in game time, so a stall slows the game instead of making it jump.</summary>
    public const float LongestFrame = 0.1f;

    const int MostStepsPerFrame = 16;

    double now, realNow, unstepped;
    float frameDelta;
    int stepsThisFrame;

    public float Scale { get; set => field = Maths.NotNegative(value); } = 1;

    /// <summary>Game time between physics steps. At 0 there are none.</summary>
    public float PhysicsStep { get; set; } = 0.02f;

    /// <summary>Frames a second that the host aims for; at 0 or less it follows the display.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Game time since the world began; during a physics step, the time of that step.</summary>
    public float Now => (float)ExactNow;

    internal double ExactNow => InPhysicsStep ? now - unstepped : now;

    public float RealNow => (float)realNow;

    /// <summary>The game time that this frame covers; during a physics step, the step.</summary>
    public float Delta => InPhysicsStep ? PhysicsStep : frameDelta;

    public float RealDelta { get; private set; }
    public long Frame { get; private set; }

    /// <summary>How many physics steps the world has taken.</summary>
    public long Steps { get; private set; }
    public bool InPhysicsStep { get; private set; }

    /// <summary>How far this frame is on its way from the last physics step to the next, from 0 to 1.</summary>
    public float PhysicsBlend => PhysicsStep > 0 ? Maths.Clamp01((float)(unstepped / PhysicsStep)) : 1;

    internal void BeginFrame(float realSeconds)
    {
        RealDelta = Maths.NotNegative(realSeconds);
        frameDelta = Math.Min(RealDelta, LongestFrame) * Scale;
        realNow += RealDelta;
        now += frameDelta;
        unstepped += frameDelta;
        stepsThisFrame = 0;
        Frame++;
    }

    /// <summary>Enters the next physics step if one is due. Time that cannot be caught up with is dropped.</summary>
    internal bool TakePhysicsStep()
    {
        if (PhysicsStep <= 0 || stepsThisFrame == MostStepsPerFrame) unstepped = 0;
        InPhysicsStep = PhysicsStep > 0 && unstepped >= PhysicsStep;
        if (InPhysicsStep) (unstepped, stepsThisFrame, Steps) = (unstepped - PhysicsStep, stepsThisFrame + 1, Steps + 1);
        return InPhysicsStep;
    }
}
