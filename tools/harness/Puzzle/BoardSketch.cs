using Skeinwork.Content;
using Skeinwork.Ropes;
using Velmora.Skeinwork;

namespace Skeinwork.Harness;

/// <summary>
/// Writes a level record in a line or two. Ropes are dropped one on top of another between numbered slots, pins can be carried to
/// make twists, and everything settles in a solver, so the record is a state that ropes can rest in. Slots count in reading order.
/// </summary>
public sealed class BoardSketch(int map = 1)
{
    const float DropHeight = 1.2f;

    readonly RopeSolver solver = new();
    readonly OrderedDictionary<int, Post> pins = [];
    readonly List<Rope> ropes = [];
    readonly HashSet<Post> locked = [];
    readonly LevelCreatorSaveData record = new() { MapId = map };

    /// <summary>A slot that has a pin already shares it.</summary>
    public BoardSketch Rope(int from, int to, float width = 1, bool golden = false, bool key = false)
    {
        var rope = solver.AddRope(At(from) + Vector3.UnitY * DropHeight, At(to) + Vector3.UnitY * DropHeight);
        rope.Radius *= width;
        rope.Tie(RopeEnd.Start, PinAt(from));
        rope.Tie(RopeEnd.End, PinAt(to));
        if (width != 1) record.ropeWidthsData.Add(new() { RopeIndex = ropes.Count, Scale = width });
        if (golden) record.goldenRopesData.Add(new() { RopeIndex = ropes.Count });
        if (key) record.keysData.Add(new() { RopeIndex = ropes.Count });
        ropes.Add(rope);
        solver.FilterSharedEnds();
        return Wait(0.5f);
    }

    /// <summary>Carries a pin over the ropes.</summary>
    public BoardSketch Move(int from, int to)
    {
        pins.Remove(from, out var pin);
        pins.Add(to, pin!);
        solver.Carry(pin!, At(to));
        return Wait(0.5f);
    }

    /// <summary>Staples the latest rope down, at a fraction of its length.</summary>
    public BoardSketch Clamp(float along = 0.5f)
    {
        int particle = (int)(along * Ropes.Rope.ElementCount);
        var at = ropes[^1].GetPosition(particle) with { Y = 0 };
        var turn = Rotations.Facing((ropes[^1].GetPosition(particle + 1) with { Y = 0 }) - at);
        solver.AddStaple(Matrix4x4.CreateFromQuaternion(turn) with { Translation = at }, StapleShape.Clamp);
        record.clampsData.Add(new() { Position = at, Rotation = turn });
        return this;
    }

    public BoardSketch Column(int slot)
    {
        solver.AddPost(At(slot), PostShape.Column);
        record.columnsData.Add(new() { Position = At(slot) });
        return this;
    }

    /// <summary>Locks the pin in the slot, or the slot if it is empty.</summary>
    public BoardSketch Lock(int slot)
    {
        if (pins.TryGetValue(slot, out var pin)) locked.Add(pin);
        else record.lockSlotsData.Add(new() { Index = slot });
        return this;
    }

    public LevelCreatorSaveData Record(int? moveLimit = null, int? timeLimit = null)
    {
        Wait(1.5f);
        record.pinsData = [.. pins.Values.Select(pin => new PinData { Position = pin.Target, IsLocked = locked.Contains(pin) })];
        record.ropesData = ropes.ConvertAll(rope => new RopeData
        {
            Particles = [.. Enumerable.Range(0, rope.NodeCount).Select(i => new RopeParticleData { position = rope.GetPosition(i) })],
        });
        (record.HasMoveCount, record.MoveCount) = (moveLimit.HasValue, moveLimit ?? 0);
        (record.HasTimeLimit, record.TimeLimit) = (timeLimit.HasValue, timeLimit ?? 0);
        return RecordJson.Copy(record);
    }

    Vector3 At(int slot) => BoardSize.OfMap(map).Position(slot);

    Post PinAt(int slot) => pins.TryGetValue(slot, out var pin) ? pin : pins[slot] = solver.AddPost(At(slot), PostShape.Pin);

    BoardSketch Wait(float seconds)
    {
        for (int step = 0; step < seconds / RopeSolver.Step; step++) solver.Advance();
        return this;
    }
}
