namespace Velmora.Leveling;

/// <summary>Reports a level at one chosen moment of its life, and follows it while enabled.</summary>
public abstract class BaseLevelingListener : Component
{
    public enum TriggerEventTime { None, AtCreation, WhenEnabled, AtStart }

    public TriggerEventTime triggerEventTime = TriggerEventTime.AtCreation;

    protected override void AtCreation() => RaiseIfDue(TriggerEventTime.AtCreation);
    protected override void AtStart() => RaiseIfDue(TriggerEventTime.AtStart);

    protected override void AtEnable()
    {
        RaiseIfDue(TriggerEventTime.WhenEnabled);
        Follow();
    }

    public abstract void RaiseEvents();

    protected abstract void Follow();

    void RaiseIfDue(TriggerEventTime now)
    {
        if (triggerEventTime == now) RaiseEvents();
    }
}
