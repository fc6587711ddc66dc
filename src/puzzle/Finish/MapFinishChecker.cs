using Velmora.Draggables;

namespace Velmora.Skeinwork;

/// <summary>
/// Frees ropes that have lain clear long enough, and declares success once none is left. A rope with a pin in the hand or in the
/// air is not clear yet: what it crosses is only known once the pin is down, so the player never sees a rope go from under a
/// pin that is still moving.
/// </summary>
public sealed class MapFinishChecker : TickingComponent
{
    public required RopesChannel ropesChannel;
    public required DropTargetHoldersChannel holdersChannel;

    /// <summary>How long a rope must lie clear, and then how long the board must.</summary>
    public float successCheckDelay = 1;

    public readonly SceneEvent OnSuccess = new();
    public readonly SceneEvent<RopeCollideData> OnRopeStartMergeCollide = new(), OnRopeStartMergeOnPlace = new();
    public readonly SceneEvent<RopeCollideData> OnRopeStartMergeOnAir = new();

    readonly List<RopeCollideData> ropeCollidingData = [];
    readonly HashSet<RopeEntity> known = [];
    bool ropesColliding = true, succeeded, handFull;
    float successCheckTimer;

    public bool HasNotMergedFreeRopes => ropeCollidingData.Exists(data => !data.Colliding && !data.Merged);
    public bool HasAnyRopesColliding => ropeCollidingData.Exists(data => data.Colliding);

    public List<RopeCollideData> GetCollidingRopesData() => ropeCollidingData.FindAll(data => data.Colliding);

    public void SetRopesColliding(bool value) => ropesColliding = value;

    protected override void Tick()
    {
        TrackRopes();
        handFull = ropeCollidingData.Exists(data => HasPinUp(data.RopeEntity));
        foreach (var data in ropeCollidingData) CountClearTime(data);
        foreach (var data in ropeCollidingData.FindAll(data => data.CanMerge && !Waits(data.RopeEntity))) Merge(data);
        ropesColliding = HasAnyRopesColliding || HasNotMergedFreeRopes;
        CountQuietTime();
    }

    void TrackRopes()
    {
        ropeCollidingData.RemoveAll(data => !data.RopeEntity.IsAlive);
        known.RemoveWhere(rope => !rope.IsAlive);
        foreach (var rope in ropesChannel.Objects)
        {
            if (known.Add(rope)) ropeCollidingData.Add(new(rope));
        }
    }

    void CountClearTime(RopeCollideData data)
    {
        if (!data.Colliding) return;
        bool held = data.RopeEntity.TriggerChecker.IsTriggering || Waits(data.RopeEntity);
        data.CollideTimer = held ? 0 : data.CollideTimer + DeltaTime;
        data.Colliding = held || data.CollideTimer < successCheckDelay;
    }

    // While a pin is in the player's hand or on its way to a slot, the move is not made yet: no rope goes, so that none has gone
    // if the player thinks again and puts the pin back. A cut rope is not being freed but taken away, and does not wait.
    bool Waits(RopeEntity rope) => handFull && !rope.RopeCutter.IsTorn;

    bool HasPinUp(RopeEntity rope) => !rope.RopeCutter.IsTorn && rope.RopeConnection.ConnectedPins.Exists(pin =>
        pin.Draggable.IsGrabbed || holdersChannel.GetHolderByDraggable(pin.Draggable) is DefaultDropTargetHolder { IsDraggablePlaced: false });

    void Merge(RopeCollideData data)
    {
        bool settled = data.RopeEntity.RopeConnection.ConnectedPins.TrueForAll(pin =>
            holdersChannel.GetHolderByDraggable(pin.Draggable) is DefaultDropTargetHolder { IsDraggablePlaced: true });
        data.RopeEntity.RopePinsMerger.Merge();
        data.Merged = true;
        (settled ? OnRopeStartMergeOnPlace : OnRopeStartMergeOnAir).Raise(data);
        OnRopeStartMergeCollide.Raise(data);
    }

    void CountQuietTime()
    {
        if (succeeded) return;
        successCheckTimer = ropesColliding ? 0 : successCheckTimer + DeltaTime;
        succeeded = !ropesColliding && successCheckTimer >= successCheckDelay;
        if (succeeded) OnSuccess.Raise();
    }
}
