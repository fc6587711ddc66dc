/*
 * Subscribes to a resource while enabled and raises events of the same names on this component.
 * Sets, increases and decreases also go out as bare numbers, for handlers that take just a float.
 * The current value can be reported once more through OnChanged, at the moment that
 * initialChangedTriggerTime picks, since a fresh listener would otherwise hear nothing until the
 * next change.
 */
namespace Velmora.ResourceSystem;

public enum EventTriggerTime { None, AtCreation, WhenEnabled, AtStart }

/// <summary>Passes a resource's events on to its scene.</summary>
public sealed class ResourceChannelListener : Component
{
    public required ResourceChannel resourceChannel;
    /// <summary>
    /// WhenEnabled repeats the report at every enabling. None matches no moment that is checked, so
    /// it gives no initial report.
    /// </summary>
    public EventTriggerTime initialChangedTriggerTime;
    public readonly SceneEvent<float> OnChanged = new();
    public readonly SceneEvent<ResourceValueEventArgs> OnSet = new(), OnIncreased = new(), OnDecreased = new();
    public readonly SceneEvent<float> OnSetValue = new(), OnIncreasedValue = new(), OnDecreasedValue = new();
    public readonly SceneEvent<ResourceValueEventArgs> OnSpendSuccessful = new(), OnSpendFailed = new();

    protected override void AtCreation() => ReportIfDue(EventTriggerTime.AtCreation);
    protected override void AtStart() => ReportIfDue(EventTriggerTime.AtStart);

    protected override void AtEnable()
    {
        ReportIfDue(EventTriggerTime.WhenEnabled);
        WhileEnabled(resourceChannel.OnChanged, OnChanged.Raise);
        Relay(resourceChannel.OnSet, OnSet, OnSetValue);
        Relay(resourceChannel.OnIncreased, OnIncreased, OnIncreasedValue);
        Relay(resourceChannel.OnDecreased, OnDecreased, OnDecreasedValue);
        WhileEnabled(resourceChannel.OnSpendSuccessful, OnSpendSuccessful.Raise);
        WhileEnabled(resourceChannel.OnSpendFailed, OnSpendFailed.Raise);
    }

    void ReportIfDue(EventTriggerTime now)
    {
        if (initialChangedTriggerTime == now) OnChanged.Raise(resourceChannel.Value);
    }

    /// <summary>
    /// The full event goes first, then its number: a decrease of 3 raises OnDecreased, then
    /// OnDecreasedValue with 3.
    /// </summary>
    void Relay(SceneEvent<ResourceValueEventArgs> source, SceneEvent<ResourceValueEventArgs> whole, SceneEvent<float> amount) =>
        WhileEnabled(source, change =>
        {
            whole.Raise(change);
            amount.Raise(change.Value);
        });
}
