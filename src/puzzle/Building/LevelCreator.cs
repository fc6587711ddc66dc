/*
 * Rebuilds the puzzle board from a saved record. The base class rejects a faulty record through
 * FindFault, clears the board with ResetLevel and, a frame later, calls CreateLevelInternal, which
 * starts the Build routine. Build sets the map, waits for the end of the frame, removes leftovers,
 * and then spawns pins, ropes, columns, clamps and keys into their shared channels. The order
 * matters: pins are in their channel before a rope looks for them, and keys, gold and widths refer
 * to ropes by index. OnBoardReady follows once the ropes have finished looking for their pins.
 */
using Velmora.AutoLayout;
using Velmora.Draggables;

namespace Velmora.Skeinwork;

/// <summary>Turns a level record into pins, ropes and features on the slot grid.</summary>
public sealed class LevelCreator : BaseLevelCreator<LevelCreatorData, LevelCreatorSaveData>
{
    public required Template<PinEntity> pinTemplate;
    public required Template<RopeEntity> ropeTemplate;
    public required Template<ColumnEntity> columnTemplate;
    public required Template<ClampEntity> clampTemplate;
    public required Template<KeyEntity> keyTemplate;
    public required SharedVariable<int> moveCount, timeLimit;
    public required SharedVariable<bool> hasMoveCount, hasTimeLimit, useNearColors, useCustomNearColors;
    public required SharedList<Color> customNearColors;
    public required MapProfileData mapProfileData;
    public required PinsChannel pinsChannel;
    public required RopesChannel ropesChannel;
    public required DraggablesChannel columnsChannel;
    public required ClampsChannel clampsChannel;
    public required KeysChannel keysChannel;
    public required DropTargetsChannel dropTargetsChannel;
    public required DropTargetHoldersChannel dropTargetHoldersChannel;
    public required TransformAutoGridLayoutChannel transformAutoGridLayoutChannel;
    public required PinSlotsChannel pinSlotsChannel;
    public required Transform pinsParent, ropesParent, clampsParent;
    public LevelRecordLimits limits = new();

    /// <summary>Every object exists and every rope has tied itself. This comes a frame or two after <c>OnLevelCreated</c>.</summary>
    public readonly SceneEvent OnBoardReady = new();

    /// <summary>
    /// A map that the profile does not allow is not refused here; the limits are then checked
    /// against the profile's present MapNumber.
    /// </summary>
    public override string? FindFault(LevelCreatorSaveData record) =>
        limits.FindFault(record, mapProfileData.Allows(record.MapId) ? record.MapId : mapProfileData.MapNumber);

    public override void ResetLevel()
    {
        // BoardObjects returns a list of its own, so objects may leave their channels while this
        // loop runs. Keys are not in it; Build removes those that remain.
        BoardObjects().ForEach(leaving => leaving.Destroy());
        // The children are copied with ToList because DestroyNow takes them from their parents
        // during the loop.
        foreach (var child in pinsParent.Children.Concat(ropesParent.Children).Concat(clampsParent.Children).ToList())
            child.SceneObject.DestroyNow();
        foreach (var target in dropTargetsChannel.Objects.Where(target => target.IsAlive))
            target.SceneObject.FindBelow<DefaultDropTargetHolder>()?.RemoveAll();
        foreach (var slot in pinSlotsChannel.LockedPinSlots) slot.Locker.SetLock(false);
    }

    /// <summary>
    /// This only starts the routine. Nothing is spawned before its first wait, so OnLevelCreated is
    /// raised while the board is still empty.
    /// </summary>
    protected override void CreateLevelInternal(LevelCreatorData creatorData) => RunRoutine(Build(creatorData.SaveData));

    IEnumerable<Wait> Build(LevelCreatorSaveData record)
    {
        mapProfileData.SetMapNumber(record.MapId);
        yield return Wait.EndOfFrame;

        // Anything still here must go at once: a pin that lingered to the end of the frame would be seated again, in a new pin's slot.
        foreach (var leftover in BoardObjects().Concat(keysChannel.Objects.Select(key => key.SceneObject)).ToList()) leftover.DestroyNow();
        ApplySettings(record);
        record.pinsData.ForEach(CreatePin);
        // The list keeps the record's order, so a RopeIndex of 2 means the third entry of
        // ropesData. The key, gold and width steps below rely on that.
        var ropes = record.ropesData.ConvertAll(CreateRope);
        record.columnsData.ForEach(CreateColumn);
        foreach (var clamp in record.clampsData)
            clampsChannel.Add(clampTemplate.Spawn(clampsParent, clamp.Position, Quaternion.Normalize(clamp.Rotation)));
        foreach (var key in record.keysData) CreateKey(ropes[key.RopeIndex]);
        LockSlots(record.lockSlotsData);
        foreach (var golden in record.goldenRopesData) ropes[golden.RopeIndex].GoldenObjectVisualizer.SetActive(true);
        foreach (var width in record.ropeWidthsData) ropes[width.RopeIndex].RopeWidthScaler.UpdateScale(width.Scale);

        // A rope destroyed during the wait counts as finished, since its IsDone might never turn
        // true. With no ropes the condition holds at once.
        yield return Wait.Until(() => ropes.All(rope => !rope.IsAlive || rope.RopePinsSetup.IsDone));
        OnBoardReady.Raise();
    }

    void ApplySettings(LevelCreatorSaveData record)
    {
        moveCount.Value = record.MoveCount;
        hasMoveCount.Value = record.HasMoveCount;
        timeLimit.Value = record.TimeLimit;
        hasTimeLimit.Value = record.HasTimeLimit;
        useNearColors.Value = record.useNearColors;
        useCustomNearColors.Value = record.useCustomNearColors;
        // The shared list outlives a level, so without this the colours of the last one would stay
        // in front of the new ones.
        customNearColors.Clear();
        record.customNearColors.ForEach(customNearColors.Add);
    }

    void CreatePin(PinData data)
    {
        var pin = pinTemplate.Spawn(pinsParent, data.Position, Quaternion.Identity);
        // PinSlotsSetup answers the channel's OnAdded by seating the pin, so the lock is set on a
        // pin that already has its place.
        pinsChannel.Add(pin);
        pin.Locker.SetLock(data.IsLocked);
    }

    RopeEntity CreateRope(RopeData data)
    {
        var rope = ropeTemplate.Spawn(ropesParent, data.Position, Quaternion.Identity);
        ropesChannel.Add(rope);
        // RopePinsSetup later searches around the first and last particle, so these positions
        // decide which pins the rope is tied to.
        var positions = data.ParticlePositions;
        rope.Rope.SetParticlePositions(positions);
        rope.Rope.SetParticleRenderablePositions(positions);
        return rope;
    }

    void CreateColumn(ColumnData data)
    {
        var column = columnTemplate.Spawn(position: data.Position, rotation: Quaternion.Identity);
        columnsChannel.Add(column.Draggable);
        // PinSlotsSetup seats only pins, so a column is seated here. It takes the nearest holder
        // that is still empty, and stays where it spawned if there is none.
        dropTargetHoldersChannel.Seat(column.Draggable);
    }

    void CreateKey(RopeEntity rope)
    {
        var key = keyTemplate.Spawn();
        // Attached before it is added, so that whoever listens to the channel finds the key's rope
        // set.
        key.AttachToRope(rope);
        keysChannel.Add(key);
    }

    void LockSlots(List<LockSlotData> locked)
    {
        // Entries 3, 3 and -1 become the set {3}: slot 3 is locked and the other slots in the
        // channel are unlocked.
        var indexes = locked.Select(entry => entry.Index).Where(index => index >= 0).ToHashSet();
        foreach (var slot in pinSlotsChannel.Objects)
            slot.Locker.SetLock(indexes.Contains(transformAutoGridLayoutChannel.Data!.GetItemIndex(slot)));
    }

    List<SceneObject> BoardObjects() =>
    [
        .. Enumerable.Reverse(pinsChannel.Objects).Select(pin => pin.SceneObject),
        .. Enumerable.Reverse(ropesChannel.Objects).Select(rope => rope.SceneObject),
        .. Enumerable.Reverse(columnsChannel.Objects).Select(column => column.TargetSceneObject),
        .. Enumerable.Reverse(clampsChannel.Objects).Select(clamp => clamp.SceneObject),
    ];
}
