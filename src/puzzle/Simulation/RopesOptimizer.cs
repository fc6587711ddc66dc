using Velmora.Draggables;

namespace Velmora.Skeinwork;

/// <summary>Puts still ropes to sleep, and keeps awake those that the player's move can reach.</summary>
public sealed class RopesOptimizer : Component
{
    public required DraggablesControllerChannel draggablesControllerChannel;
    public required PinsTapMoveChannel pinsTapMoveChannel;
    public required DropTargetHoldersChannel holdersChannel;
    public required RopesChannel ropesChannel;

    /// <summary>Seconds from a rope's last waking to its sleep.</summary>
    public float resetPeriod = 3;

    /// <summary>Leaves a sleeping rope's contact volumes on. Without them, a rope lying across it would count as clear.</summary>
    public bool updateOnlyRope;

    readonly Dictionary<RopeEntity, RopeOptimizerData> optimizerData = [];

    public void ActivateAllRopes() => ropesChannel.SetRopesPhysicsActive(true);
    public void DeactivateAllRopes() => ropesChannel.SetRopesPhysicsActive(false);

    public bool IsAnyDraggablePlacing() => holdersChannel.Objects.Any(holder => PlacingPin(holder) is not null);

    protected override void AtEnable()
    {
        WhileEnabled(draggablesControllerChannel.OnSelect, _ => WakeAroundSelectedPin());
        WhileEnabled(draggablesControllerChannel.OnDrag, _ => WakeAroundSelectedPin());
        WhileEnabled(draggablesControllerChannel.OnTapDropTarget, _ => WakeAroundSelectedPin());
    }

    protected override void AtStart() => RunRoutine(SleepOnceBuilt());
    protected override void EachPhysicsStep() => Pass();

    IEnumerable<Wait> SleepOnceBuilt()
    {
        for (int frame = 0; frame < 3; frame++) yield return Wait.NextFrame;
        Pass();
        foreach (var data in optimizerData.Values) SetRopeActive(data, false);
    }

    void Pass()
    {
        Track();
        CountIdleTime();
        WakeAroundSelectedPin();
        foreach (var holder in holdersChannel.Objects) WakeAround(PlacingPin(holder));

        // A leaving rope has no contacts to follow, yet any other may have been leaning on it or on its pins.
        if (!ropesChannel.Objects.Any(rope => rope.IsLeaving)) return;
        foreach (var data in optimizerData.Values) SetRopeActive(data, true);
    }

    void Track()
    {
        foreach (var rope in optimizerData.Keys)
        {
            if (!rope.IsAlive) optimizerData.Remove(rope);
        }
        foreach (var rope in ropesChannel.Objects)
        {
            if (rope.TriggerChecker.HasTriggeredAny && !rope.RopePinsMerger.IsMergeStarted && !optimizerData.ContainsKey(rope))
                optimizerData[rope] = new(rope);
        }
    }

    void CountIdleTime()
    {
        foreach (var data in optimizerData.Values)
        {
            if (!data.Active) continue;
            data.Timer += World.Time.PhysicsStep;
            if (data.HasTimeOut(resetPeriod)) SetRopeActive(data, false);
        }
    }

    static PinEntity? PlacingPin(BaseDropTargetHolder holder) =>
        holder is DefaultDropTargetHolder { IsDraggablePlacing: true } placing ? PinEntity.Of(placing.CurrentDraggable) : null;

    void WakeAroundSelectedPin() =>
        WakeAround(PinEntity.Of(draggablesControllerChannel.CurrentDraggable) ?? pinsTapMoveChannel.SelectedPin);

    void WakeAround(PinEntity? pin)
    {
        if (pin is not { IsAlive: true, PinConnection.FirstConnectedRope: { } first }) return;
        foreach (var rope in ropesChannel.GetCollidingRopes(first, includeSelf: true, recursive: true))
        {
            if (optimizerData.TryGetValue(rope, out var data)) SetRopeActive(data, true);
        }
    }

    void SetRopeActive(RopeOptimizerData data, bool active) => data.PhysicToggler.SetPhysicsActive(active, updateOnlyRope);
}

/// <summary>A rope that the optimiser watches. It has had a contact: ropes that never had one are left running.</summary>
public sealed class RopeOptimizerData(RopeEntity rope)
{
    public RopeEntity Rope => rope;
    public RopePhysicToggler PhysicToggler => rope.RopePhysicToggler;
    public bool Active => PhysicToggler.IsActive;
    public float Timer { get => PhysicToggler.Timer; set => PhysicToggler.SetTimer(value); }

    public bool HasTimeOut(float period) => PhysicToggler.HasTimeOut(period);
}
