namespace VelmoraCore.Utils;

/// <summary>Raises its event over and over, in game time. Stopping pauses the count; it does not clear it.</summary>
public sealed class InfiniteEngineEventCallbackDelegate : Component
{
    public readonly SceneEvent OnInvoked = new();
    public required ValueReference<float> interval;
    public ValueReference<float> intervalDivider = 1f, intervalMultiplier = 1f;
    public bool isFirstInvokeWithoutDelay, invokeEnabled;

    float timer;

    protected override void EachFrame()
    {
        if (!invokeEnabled) return;
        timer += World.Time.Delta;
        if (timer >= interval.Value / intervalDivider.Value * intervalMultiplier.Value)
        {
            timer = 0;
            OnInvoked.Raise();
        }
    }

    public void StartInvoking()
    {
        if (isFirstInvokeWithoutDelay) OnInvoked.Raise();
        invokeEnabled = true;
    }

    public void StopInvoking() => invokeEnabled = false;
}
