namespace VelmoraCore.Utils;

/// <summary>Stands between a scene event and its receivers, and decides whether and when a call goes through.</summary>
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
