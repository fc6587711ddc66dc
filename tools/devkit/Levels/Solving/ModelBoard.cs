using Skeinwork.Content;
using Skeinwork.Harness;
using Skeinwork.Ropes;
using Velmora.Skeinwork;

namespace Skeinwork.Devkit;

/// <summary>
/// A level record in a bare solver, with just enough of the rules to try moves on: far quicker than the game, and it can be copied.
/// Ropes and pins keep their numbers from the record.
/// </summary>
public sealed class ModelBoard
{
    const float SettleSeconds = 0.6f;

    // The game sends a move back at its refusal tension. A solution keeps well away from that.
    const float Longest = 0.93f * Rope.StandardLength * (1 + Tuning.RefusalTension * Tuning.MaxStrain);

    readonly RopeSolver solver;
    readonly int[] slots, postIds, ropeIds, clampIds;
    readonly (int Start, int End)[] ends;

    public ModelBoard(LevelCreatorSaveData record)
    {
        (Record, Grid, solver) = (record, new(record.MapId), new());
        slots = [.. record.pinsData.Select(pin => Grid.SlotAt(pin.Position.XZ()))];
        postIds = [.. record.pinsData.Select(pin => solver.AddPost(pin.Position, PostShape.Pin).Id)];
        ends = [.. record.ropesData.Select(rope => (PinAt(rope.Particles[0].position), PinAt(rope.Particles[^1].position)))];
        Ropes = [.. Enumerable.Range(0, ends.Length)];
        ropeIds = [.. Ropes.Select(AddRope)];
        solver.FilterSharedEnds();
        clampIds = [.. record.clampsData.Select(clamp =>
            solver.AddStaple(Matrix4x4.CreateFromQuaternion(clamp.Rotation) with { Translation = clamp.Position }, StapleShape.Clamp).Id)];
        record.columnsData.ForEach(column => solver.AddPost(column.Position, PostShape.Column));
        record.ropeWidthsData.ForEach(width => RopeOf(width.RopeIndex).Radius *= width.Scale);

        int PinAt(Vector3 point) => Array.IndexOf(slots, Grid.SlotAt(point.XZ()));
    }

    public ModelBoard(ModelBoard original)
    {
        (Record, Grid, solver) = (original.Record, original.Grid, original.solver.Clone());
        (slots, Ropes) = ([.. original.slots], [.. original.Ropes]);
        (postIds, ropeIds, clampIds, ends) = (original.postIds, original.ropeIds, original.clampIds, original.ends);
    }

    public LevelCreatorSaveData Record { get; }
    public SlotGrid Grid { get; }

    /// <summary>Those not yet freed.</summary>
    public List<int> Ropes { get; }

    public IEnumerable<int> Pins => Ropes.SelectMany(rope => new[] { ends[rope].Start, ends[rope].End }).Distinct();

    public IEnumerable<int> FreeSlots => Grid.Slots.Except(Pins.Select(SlotOf))
        .Except(Record.lockSlotsData.Select(locked => locked.Index))
        .Except(Record.columnsData.Select(column => Grid.SlotAt(column.Position.XZ())));

    /// <summary>The first key to be freed opens them all.</summary>
    public IEnumerable<Vector2> Clamps => IsClamped ? Record.clampsData.Select(clamp => clamp.Position.XZ()) : [];

    bool IsClamped => Record.keysData.TrueForAll(key => Ropes.Contains(key.RopeIndex));

    public int SlotOf(int pin) => slots[pin];

    public (int Start, int End) PinsOf(int rope) => ends[rope];

    public IEnumerable<int> RopesOn(int pin) => Ropes.Where(rope => ends[rope].Start == pin || ends[rope].End == pin);

    public float Length(int rope) => RopeOf(rope).CalculateLength();

    public float Radius(int rope) => RopeOf(rope).Radius;

    public Vector3[] Points(int rope) => PracticeBoard.Points(RopeOf(rope));

    public BoardView Look() => new(this);

    /// <summary>Where ropes are caught round pins now. It names them by their strands: see <see cref="StrandOf"/>.</summary>
    public Catches Catches() => Content.Catches.Of(solver);

    public int StrandOf(int rope) => ropeIds[rope];

    public int PinOfStrand(int id) => Array.IndexOf(postIds, id);

    public int StrandOfPin(int pin) => postIds[pin];

    /// <summary>Carries the pin over and frees what that sets free; false when the game might refuse the move.</summary>
    public bool Play(Move move, float secondsPerUnit)
    {
        if (!Carry(move, secondsPerUnit)) return false;
        do Rest(SettleSeconds);
        while (FreeRopes());
        return true;
    }

    /// <summary>Only carries the pin over and sets it down, leaving the ropes as they are at that moment.</summary>
    public bool Carry(Move move, float secondsPerUnit)
    {
        int pin = PinIn(move.From);
        var post = solver.Get<Post>(postIds[pin]);
        slots[pin] = move.To;
        return solver.Carry(post, Grid[move.To].AtHeight(0), secondsPerUnit, () => Ropes.TrueForAll(rope => Length(rope) <= Longest));
    }

    /// <summary>
    /// What the game would foresee, pace by pace, if the move's pin were held over its slot, worked out on copies of this board.
    /// </summary>
    public List<MoveOutlook> Foresee(Move move) => MoveOutlook.ForeseeEachPace(solver, postIds[PinIn(move.From)], Grid[move.To].AtHeight(0))!;

    public int PinIn(int slot) => Pins.First(pin => slots[pin] == slot);

    /// <summary>Where the pin stands in the solver, which may lag its slot while it moves.</summary>
    public Vector3 Foot(int pin) => solver.Get<Post>(postIds[pin]).Foot;

    /// <summary>Runs until nothing moves, and answers whether that came in time.</summary>
    public bool Rest(float seconds) => solver.Rest(seconds);

    Rope RopeOf(int rope) => solver.Get<Rope>(ropeIds[rope]);

    int AddRope(int index)
    {
        var rope = solver.AddRope(solver.Get<Post>(postIds[ends[index].Start]), solver.Get<Post>(postIds[ends[index].End]));
        foreach (var (i, point) in Record.ropesData[index].ParticlePositions.Index()) rope.SetPosition(i, point);
        return rope.Id;
    }

    bool FreeRopes()
    {
        if (Ropes.Count == 0) return false;
        var (free, pins, wasClamped) = (Look().FreeRopes(), Pins.ToList(), IsClamped);
        Ropes.RemoveAll(free.Contains);
        foreach (int rope in free) solver.Remove(RopeOf(rope));
        foreach (int id in pins.Except(Pins).Select(pin => postIds[pin]).Concat(wasClamped && !IsClamped ? clampIds : []))
            solver.Remove(solver.Get<Strand>(id));
        return free.Count > 0;
    }
}
