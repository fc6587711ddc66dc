namespace Velmora.Skeinwork;

/// <summary>Leads to the lock of a pin or slot.</summary>
public interface ILockDelegate
{
    Lock? TargetLocker { get; }
}

/// <summary>Whether a pin or slot is locked. What that forbids is up to whoever listens.</summary>
public sealed class Lock : Component, ILockDelegate
{
    public bool Locked;
    public readonly SceneEvent OnLock = new(), OnUnlock = new();
    public readonly SceneEvent<bool> OnLockChanged = new(), OnUnlockChanged = new();

    public Lock TargetLocker => this;

    public void SetLock(bool value)
    {
        Locked = value;
        Announce();
    }

    public void ToggleLock() => SetLock(!Locked);

    protected override void AtEnable() => Announce();
    protected override void AtStart() => Announce();

    void Announce()
    {
        (Locked ? OnLock : OnUnlock).Raise();
        OnLockChanged.Raise(Locked);
        OnUnlockChanged.Raise(!Locked);
    }
}

/// <summary>Lets a child object stand for its owner's lock.</summary>
public sealed class LockDelegate : Component, ILockDelegate
{
    public Lock? TargetLocker { get; private set; }

    public void SetTargetLocker(Lock? locker) => TargetLocker = locker;
}
