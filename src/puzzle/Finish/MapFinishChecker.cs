using Velmora.Draggables;

namespace Velmora.Skeinwork;

/// <summary>Frees ropes that have lain clear long enough, and declares success once none is left.</summary>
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
    bool ropesColliding = true, succeeded;
    float successCheckTimer;

    public bool HasNotMergedFreeRopes => ropeCollidingData.Exists(data => !data.Colliding && !data.Merged);
    public bool HasAnyRopesColliding => ropeCollidingData.Exists(data => data.Colliding);

    public List<RopeCollideData> GetCollidingRopesData() => ropeCollidingData.FindAll(data => data.Colliding);

    public void SetRopesColliding(bool value) => ropesColliding = value;

    protected override void Tick()
    {
        TrackRopes();
        foreach (var data in ropeCollidingData) CountClearTime(data);
        foreach (var data in ropeCollidingData.FindAll(data => data.CanMerge)) Merge(data);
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
        data.CollideTimer = data.RopeEntity.TriggerChecker.IsTriggering ? 0 : data.CollideTimer + DeltaTime;
        data.Colliding = data.RopeEntity.TriggerChecker.IsTriggering || data.CollideTimer < successCheckDelay;
    }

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
