namespace Velmora.TimeUtils;

/// <summary>Sets the speed of the game. The physics step can follow it, which keeps slow motion smooth.</summary>
public sealed class TimeScaleSetter : DataAsset
{
    public float defaultTimeScale = 1;
    public float defaultFixedTimeStep = 0.02f;
    public bool updateFixedDeltaTime = true;

    public float TimeScale { get => World.Time.Scale; set => SetTimeScale(value); }

    public void SetTimeScale(float scale) => SetTimeScale(scale, updateFixedDeltaTime);

    public void SetTimeScale(float scale, bool updateFixedStep)
    {
        World.Time.Scale = scale;
        if (updateFixedStep) SetFixedTimeStep(defaultFixedTimeStep);
    }

    public void ResetTimeScale() => SetTimeScale(defaultTimeScale);

    public void FreezeTimeScale(bool updateFixedStep) => SetTimeScale(0, updateFixedStep);

    /// <param name="step">The step at normal speed.</param>
    public void SetFixedTimeStep(float step) => World.Time.PhysicsStep = TimeScale * step;
}
