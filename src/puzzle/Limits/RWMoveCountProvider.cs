namespace Velmora.Skeinwork;

/// <summary>Chooses how many extra moves a rewarded offer gives: the larger amount when the smaller would not be enough.</summary>
public sealed class RWMoveCountProvider : Component
{
    public required SharedVariable<int> rwMinMoveCount, rwMaxMoveCount, predictedRemainingMoveCount;
    public bool triggerEventsOnCreation = true, triggerEventsWhenEnabled = true, triggerEventsOnStart = true;
    public readonly SceneEvent<int> OnGetRWMoveCount = new();

    public void TriggerRWMoveCount() =>
        OnGetRWMoveCount.Raise(rwMinMoveCount.Value < predictedRemainingMoveCount.Value ? rwMaxMoveCount.Value : rwMinMoveCount.Value);

    protected override void AtCreation() { if (triggerEventsOnCreation) TriggerRWMoveCount(); }
    protected override void AtEnable() { if (triggerEventsWhenEnabled) TriggerRWMoveCount(); }
    protected override void AtStart() { if (triggerEventsOnStart) TriggerRWMoveCount(); }
}
