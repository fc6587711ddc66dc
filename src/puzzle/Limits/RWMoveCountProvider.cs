namespace Velmora.Skeinwork;

/// <summary>Sizes the offer of extra moves: the small amount if that looks enough, otherwise the large one.</summary>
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
