using VelmoraCore;

namespace Velmora.Analytics;

/// <summary>Stamps each sent event with the level number and passes it on to its destination.</summary>
public sealed class VelmoraEventManager : Component
{
    public required VelmoraEventSender eventSender;
    public required VelmoraEventSendDestination eventSendDestination;
    public required LevelSystem levelSystem;

    public void OnSendEvent(string eventType, IReadOnlyDictionary<string, object?>? args) =>
        eventSendDestination.SendEvent(eventType, levelSystem.CurrentLevelNumber, args);

    protected override void AtEnable() => WhileEnabled(eventSender.OnSendEvent, OnSendEvent);
}
