/*
 * Sets the world's time scale; the presets go through SetTimeScale, which can adjust the physics
 * step too.
 */
namespace VelmoraCore.Utils;

/// <summary>Switches the game between normal, slow and fast speed at once.</summary>
public sealed class TimeManager : Singleton<TimeManager>
{
    public float defaultTimeScale = 1;
    public float defaultFixedTimeStep = 0.02f;
    public float slowMotionTimeScale = 0.1f, fastMotionTimeScale = 1.75f;
    public bool updateFixedDeltaTime = true;

    public void DoSlowMotion() => SetTimeScale(slowMotionTimeScale);

    public void DoFastMotion() => SetTimeScale(fastMotionTimeScale);

    public void ResetTimeScale() => SetTimeScale(defaultTimeScale);

    public void SetTimeScale(float scale)
    {
        World.Time.Scale = scale;
        // With the defaults, slow motion gives 0.02 * 0.1 = 0.002, so the step shrinks along with
        // the speed.
        if (updateFixedDeltaTime) World.Time.PhysicsStep = defaultFixedTimeStep * World.Time.Scale;
    }
}
