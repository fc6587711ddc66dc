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

    /// <summary>
    /// Across the board, how near a moving pin or a leaving rope a sleeping rope must lie to be woken: well beyond touching, so
    /// that it is awake before anything reaches it.
    /// </summary>
    public float wakeDistance = 1;

    readonly Dictionary<RopeEntity, RopeOptimizerData> optimizerData = [];

    public void ActivateAllRopes() => ropesChannel.SetRopesPhysicsActive(true);
    public void DeactivateAllRopes() => ropesChannel.SetRopesPhysicsActive(false);

    /// <summary>
    /// At the start and end of a move: every rope's sense of touch comes back on, as if the whole board were woken, but only the
    /// ropes that the move can reach are simulated again. Ropes that are not watched are switched on, as waking the board would.
    /// </summary>
    public void WakeForMove(PinEntity pin)
    {
        foreach (var rope in ropesChannel.Objects)
        {
            if (optimizerData.ContainsKey(rope)) rope.RopePhysicToggler.RestoreTouch();
            else rope.RopePhysicToggler.SetPhysicsActive(true);
        }
        WakeAround(pin);
    }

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
        foreach (var data in optimizerData.Values)
        {
            if (data.Rope.RopePinsMerger.IsMergeStarted) SetRopeActive(data, true);
        }

        // A leaving rope has no contacts to follow, yet others may lean on it or on its pins, and ropes on its pins go with them.
        foreach (var rope in ropesChannel.Objects)
        {
            if (!rope.IsLeaving) continue;
            foreach (var tied in rope.RopeConnection.GetConnectedRopesRecursive(includeSelf: false)) WakeWithTouching(tied);
            WakeNear(rope.Rope);
            foreach (var pin in rope.RopeConnection.ConnectedPins) WakeNear(pin.Transform.Position);
        }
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

    /// <summary>
    /// Wakes the ropes that a pin's move can reach: its own, those that touch them, directly or through others, and any that lie
    /// near the pin without touching, leaning on it perhaps, or about to be met by it, with those that touch them.
    /// </summary>
    public void WakeAround(PinEntity? pin)
    {
        if (pin is not { IsAlive: true }) return;
        WakeNear(pin.Transform.Position);
        if (pin.PinConnection.FirstConnectedRope is not { } first) return;
        foreach (var rope in ropesChannel.GetCollidingRopes(first, includeSelf: true, recursive: true)) Wake(rope);
    }

    void Wake(RopeEntity rope)
    {
        if (optimizerData.TryGetValue(rope, out var data)) SetRopeActive(data, true);
    }

    void WakeNear(Vector3 point)
    {
        foreach (var data in optimizerData.Values)
        {
            if (!data.Active && Reaches(data.Rope.Rope, point.XZ())) WakeWithTouching(data.Rope);
        }
    }

    void WakeNear(RopeActor leaving)
    {
        if (!leaving.IsLoaded) return;
        foreach (var data in optimizerData.Values)
        {
            if (data.Active || data.Rope.Rope == leaving) continue;
            for (int i = 0; i < leaving.ParticleCount && !data.Active; i++)
                if (Reaches(data.Rope.Rope, leaving.GetPosition(i).XZ())) WakeWithTouching(data.Rope);
        }
    }

    /// <summary>
    /// A sleeping rope holds as firmly as a post. One that lies on or under a rope that was woken must wake with it, directly or
    /// through others, or the woken rope keeps for good the bend that it has where they meet, instead of sliding straight.
    /// </summary>
    void WakeWithTouching(RopeEntity rope)
    {
        foreach (var touching in ropesChannel.GetCollidingRopes(rope, includeSelf: true, recursive: true)) Wake(touching);
    }

    bool Reaches(RopeActor rope, Vector2 point)
    {
        if (!rope.IsLoaded) return false;
        for (int i = 0; i < rope.ParticleCount; i++)
            if (Vector2.DistanceSquared(rope.GetPosition(i).XZ(), point) <= wakeDistance * wakeDistance) return true;
        return false;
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
