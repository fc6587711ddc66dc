/*
 * Re-raises the three events of a LevelingData asset while enabled, and can report the current
 * level at creation, enabling or start. UpdateData swaps the asset at run time.
 */
namespace Velmora.Leveling;

/// <summary>Passes a level's events on to the scene.</summary>
public sealed class LevelingDataListener : Component
{
    public LevelingData? levelingData;
    public bool triggerOnCreation = true, triggerOnStart, triggerWhenEnabled;
    public readonly SceneEvent<int> OnChanged = new(), OnIncreased = new(), OnDecreased = new();

    protected override void AtCreation() => ReportIf(triggerOnCreation);
    protected override void AtStart() => ReportIf(triggerOnStart);

    protected override void AtEnable()
    {
        ReportIf(triggerWhenEnabled);
        Follow();
    }

    public void UpdateData(LevelingData data, bool triggerEvent)
    {
        // Follow only adds subscriptions, so those to the old asset must end first, or its changes
        // would still be passed on.
        EndSubscriptionsWhileEnabled();
        levelingData = data;
        // A component that is not running is left alone here, because AtEnable will subscribe it
        // later.
        if (IsRunning) Follow();
        ReportIf(triggerEvent);
    }

    void ReportIf(bool wanted)
    {
        // Only OnChanged is raised, since a report of the present level involves no step to
        // announce.
        if (wanted && levelingData is not null) OnChanged.Raise(levelingData.Value);
    }

    void Follow()
    {
        if (levelingData is null) return;
        WhileEnabled(levelingData.OnChanged, OnChanged.Raise);
        WhileEnabled(levelingData.OnIncreased, OnIncreased.Raise);
        WhileEnabled(levelingData.OnDecreased, OnDecreased.Raise);
    }
}
