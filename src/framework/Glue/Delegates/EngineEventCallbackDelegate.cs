namespace VelmoraCore.Utils;

/// <summary>Relays a call without argument. A delayed call can be withdrawn, and by default the next one replaces it.</summary>
public sealed class EngineEventCallbackDelegate : BaseCallbackDelegate
{
    public bool autoKillDelayTween = true;
    public readonly SceneEvent OnInvoked = new();

    Tween? delaySequence;

    public void Invoke()
    {
        if (!TryAccept(alsoWhileInactive: false)) return;
        if (!hasDelay)
        {
            OnInvoked.Raise();
            return;
        }

        if (autoKillDelayTween) CancelDelayedInvoke();
        delaySequence = AfterDelay(OnInvoked.Raise);
    }

    public void CancelDelayedInvoke() => delaySequence?.Kill();
}

/// <summary>Relays a call with its argument, or with an authored one. Every delayed call arrives.</summary>
public abstract class EngineEventCallbackDelegate<T> : BaseCallbackDelegate
{
    public T staticParameter = default!;
    public bool invokeWhenDisabled;
    public readonly SceneEvent<T> OnInvoked = new();

    public void Invoke()
    {
        if (EqualityComparer<T>.Default.Equals(staticParameter, default)) World.Log.Error("Static parameter is not set!");
        else Invoke(staticParameter);
    }

    public void Invoke(T argument)
    {
        if (!TryAccept(invokeWhenDisabled)) return;
        if (hasDelay) AfterDelay(() => InvokeInternal(argument));
        else InvokeInternal(argument);
    }

    protected virtual void InvokeInternal(T argument) => OnInvoked.Raise(argument);
}
