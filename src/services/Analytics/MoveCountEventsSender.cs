namespace Velmora.Analytics;

/// <summary>Reports how many moves a won level took.</summary>
public sealed class MoveCountEventsSender : Component
{
    public required VelmoraEventSender eventSender;
    public required SharedVariable<int> totalMoveCount;

    public void SendMoveCountEvent() => eventSender.SendEvent("level_completed_move_count", "move_count", totalMoveCount.Value);
}
