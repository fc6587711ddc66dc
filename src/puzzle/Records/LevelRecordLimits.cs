using Skeinwork.Ropes;

namespace Velmora.Skeinwork;

/// <summary>What a board can hold. Records come from strangers, so each is held against these limits before it is built.</summary>
public sealed class LevelRecordLimits
{
    /// <summary>The grid at map number 1; each further number adds a row and a column.</summary>
    public int columns = 4, rows = 5;

    public int particlesPerRope = Rope.ParticleCount;
    public int maxRopes = 72, maxClamps = 24, maxColors = 256;

    /// <summary>From the middle of the board, along any axis.</summary>
    public float maxDistance = 20;

    public float minWidth = 0.5f, maxWidth = 2;

    public int SlotCount(int mapNumber) => (columns + mapNumber - 1) * (rows + mapNumber - 1);

    /// <summary>Why the record cannot be built on the board of this map number, or null when it can.</summary>
    public string? FindFault(LevelCreatorSaveData record, int mapNumber) => HasGaps(record)
        ? "A list or an entry is missing."
        : FindExcess(record, mapNumber) ?? FindShortfall(record) ?? FindBadLimit(record) ?? FindBadValue(record, mapNumber);

    static bool HasGaps(LevelCreatorSaveData record)
    {
        IEnumerable<object?>?[] lists =
        [
            record.pinsData, record.ropesData, record.columnsData, record.clampsData,
            record.keysData, record.lockSlotsData, record.goldenRopesData, record.ropeWidthsData,
        ];
        return record.customNearColors is null || lists.Any(HasGaps) || record.ropesData.Any(rope => HasGaps(rope.Particles));
    }

    static bool HasGaps(IEnumerable<object?>? list) => list is null || list.Contains(null);

    string? FindExcess(LevelCreatorSaveData record, int mapNumber)
    {
        if (record.pinsData.Count + record.columnsData.Count > SlotCount(mapNumber)) return "There are more pins and columns than slots.";
        if (record.ropesData.Count > maxRopes) return "There are too many ropes.";
        if (record.ropesData.Any(rope => rope.Particles.Count > particlesPerRope)) return "A rope has too many particles.";
        if (record.clampsData.Count > maxClamps) return "There are too many clamps.";
        if (record.customNearColors.Count > maxColors) return "There are too many colours.";
        int ropeMarks = Math.Max(record.keysData.Count, Math.Max(record.goldenRopesData.Count, record.ropeWidthsData.Count));
        return ropeMarks > maxRopes ? "There are too many keys, golden ropes or widths." : null;
    }

    // A rope is always built with all its particles; those that the record leaves out would lie wherever the template has them.
    string? FindShortfall(LevelCreatorSaveData record)
    {
        if (record.ropesData.Any(rope => rope.Particles.Count == 0)) return "A rope has no particles.";
        return record.ropesData.Any(rope => rope.Particles.Count < particlesPerRope) ? "A rope has too few particles." : null;
    }

    // A limit that is switched off is still shown once the editor switches it on, so it must make sense either way.
    static string? FindBadLimit(LevelCreatorSaveData record) => record switch
    {
        { MoveCount: < 0 } => "The move limit is below zero.",
        { HasMoveCount: true, MoveCount: 0 } => "The move limit allows no move.",
        { TimeLimit: < 0 } => "The time limit is below zero.",
        { HasTimeLimit: true, TimeLimit: 0 } => "The time limit allows no time.",
        _ => null,
    };

    // Each test asks for a value inside a range, which also turns away what is not a number.
    string? FindBadValue(LevelCreatorSaveData record, int mapNumber)
    {
        if (!RopeIndexes(record).All(index => index >= 0 && index < record.ropesData.Count)) return "A rope index names no rope.";
        if (!record.lockSlotsData.All(locked => locked.Index >= 0 && locked.Index < SlotCount(mapNumber)))
            return "A locked slot names no slot.";
        if (!Positions(record).All(at => Vector3.LessThanOrEqualAll(Vector3.Abs(at), new(maxDistance))))
            return "A position is off the board.";
        if (!record.clampsData.All(clamp => clamp.Rotation.Length() is > 0.5f and < 2)) return "A clamp's rotation is not a rotation.";
        if (!record.ropeWidthsData.All(width => width.Scale >= minWidth && width.Scale <= maxWidth))
            return "A rope is too thin or too thick.";
        return record.customNearColors.All(IsColor) ? null : "A colour is out of range.";
    }

    static bool IsColor(Color color) => color is { r: >= 0 and <= 1, g: >= 0 and <= 1, b: >= 0 and <= 1, a: >= 0 and <= 1 };

    static IEnumerable<int> RopeIndexes(LevelCreatorSaveData record) =>
    [
        .. record.keysData.Select(key => key.RopeIndex),
        .. record.goldenRopesData.Select(golden => golden.RopeIndex),
        .. record.ropeWidthsData.Select(width => width.RopeIndex),
    ];

    static IEnumerable<Vector3> Positions(LevelCreatorSaveData record) =>
    [
        .. record.pinsData.Select(pin => pin.Position),
        .. record.columnsData.Select(column => column.Position),
        .. record.clampsData.Select(clamp => clamp.Position),
        .. record.ropesData.SelectMany(rope => rope.ParticlePositions.Append(rope.Position)),
    ];
}
