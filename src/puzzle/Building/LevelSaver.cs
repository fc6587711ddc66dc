/*
 * Reads the live board from the channels and shared variables into a fresh record, which the base
 * class writes as JSON. It is the counterpart of LevelCreator: what one stores, the other spawns
 * or sets again, so a new field needs a change in both. Ropes are referred to by their place in
 * the list, not by any id.
 */
using Velmora.AutoLayout;
using Velmora.Draggables;

namespace Velmora.Skeinwork;

/// <summary>Captures the board as it lies into a new record.</summary>
public sealed class LevelSaver : BaseLevelSaver<LevelCreatorData, LevelCreatorSaveData>
{
    public required PinsChannel pinsChannel;
    public required PinSlotsChannel pinSlotsChannel;
    public required RopesChannel ropesChannel;
    public required DraggablesChannel columnsChannel;
    public required ClampsChannel clampsChannel;
    public required KeysChannel keysChannel;
    public required TransformAutoGridLayoutChannel gridLayoutChannel;
    public required SharedVariable<bool> useNearColors, useCustomNearColors, hasMoveCount, hasTimeLimit;
    public required SharedList<Color> customNearColors;
    public required SharedVariable<int> moveCount, timeLimit;
    public required MapProfileData mapProfileData;

    /// <summary>
    /// Some parts are stored only when they matter: a width entry just for a rope whose scale is
    /// not the default, and the near colours only while custom ones are in use.
    /// </summary>
    public override LevelCreatorSaveData GetLevelSaveData()
    {
        // More than a read: this turns physics on for the ropes before their particles are read,
        // and it is still on when the method returns.
        ropesChannel.SetRopesPhysicsActive(true);
        // One copy serves both ropesData and the index lookups, so the two agree. A key on the
        // third rope gets RopeIndex 2, and LevelCreator finds that rope again as ropes[2].
        var ropes = ropesChannel.Objects.ToList();
        return new()
        {
            pinsData =
                [.. pinsChannel.Objects.Select(pin => new PinData { Position = pin.Transform.Position, IsLocked = pin.Locker.Locked })],
            ropesData = ropes.ConvertAll(Capture),
            columnsData =
                [.. columnsChannel.Objects.Select(column => new ColumnData { Position = column.TargetSceneObject.Transform.Position })],
            clampsData = [.. clampsChannel.Objects.Select(Capture)],
            keysData = [.. keysChannel.Objects.Select(key => new KeyData { RopeIndex = ropes.IndexOf(key.AttachedRope!) })],
            lockSlotsData =
                pinSlotsChannel.LockedPinSlots.ConvertAll(slot => new LockSlotData { Index = gridLayoutChannel.Data!.GetItemIndex(slot) }),
            goldenRopesData = ropesChannel.GoldenRopes.ConvertAll(rope => new GoldenRopeData { RopeIndex = ropes.IndexOf(rope) }),
            ropeWidthsData =
            [
                .. ropes.Where(rope => rope.RopeWidthScaler.IsNotDefaultScale)
                    .Select(rope => new RopeWidthData { RopeIndex = ropes.IndexOf(rope), Scale = rope.RopeWidthScaler.Scale }),
            ],
            useNearColors = useNearColors.Value,
            useCustomNearColors = useCustomNearColors.Value,
            customNearColors = useCustomNearColors.Value ? [.. customNearColors] : [],
            HasMoveCount = hasMoveCount.Value,
            MoveCount = moveCount.Value,
            HasTimeLimit = hasTimeLimit.Value,
            TimeLimit = timeLimit.Value,
            MapId = mapProfileData.MapNumber,
        };
    }

    /// <summary>
    /// The particles keep their order, because the rope's two ends are found again from it after
    /// loading.
    /// </summary>
    static RopeData Capture(RopeEntity rope) => new()
    {
        Position = rope.Transform.Position,
        Particles = rope.Rope.GetParticlePositions().ConvertAll(position => new RopeParticleData { position = position }),
    };

    static ClampData Capture(ClampEntity clamp) => new() { Position = clamp.Transform.Position, Rotation = clamp.Transform.Rotation };
}
