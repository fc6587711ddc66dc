namespace VelmoraCore.Utils;

/// <summary>A gate for scene events: it can let only one call through, thin calls out, or hold them back for a while.</summary>
public abstract class BaseCallbackDelegate : Component
{
    public bool oneShot, hasDelay, hasInterval;

    /// <summary>In game time.</summary>
    public float delay = 0.8f;

    /// <summary>The least real time between two accepted calls. The start of the run counts as one.</summary>
    public float interval = 0.5f;

    bool didCall;
    float lastCallTime;

    protected bool TryAccept(bool alsoWhileInactive)
    {
        if (oneShot && didCall) return false;
        if (!alsoWhileInactive && !SceneObject.IsActiveInScene) return false;
        if (hasInterval && World.Time.RealNow - lastCallTime < interval) return false;

        lastCallTime = World.Time.RealNow;
        didCall = true;
        return true;
    }

    protected Tween AfterDelay(Action raise) => Tween.After(delay, raise).TiedTo(SceneObject);
}
