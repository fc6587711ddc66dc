using System.Runtime.InteropServices;

namespace Skeinwork.Ropes;

/// <summary>
/// Elastic ropes among posts and staples on a floor at height 0, by position-based dynamics in small steps: heavily damped,
/// almost without friction, and without a rope ever passing through another. The same calls always give the same result.
/// </summary>
public sealed class RopeSolver
{
    /// <summary>The seconds that one <see cref="Advance"/> covers.</summary>
    public const float Step = 0.02f;

    internal const float Substep = Step / Substeps;

    const int Substeps = 10;

    readonly List<Strand?> strands = [];
    readonly List<Strand> moving = [];
    readonly CrossingGuard guard = new();
    LyingRopes lying = new();
    NeighbourList neighbours = new();
    Settling settling;

    /// <summary>Off only to show that the checks for pass-throughs can fail.</summary>
    public bool Guarded { get; init; } = true;

    /// <summary>For checks from outside: within a substep every particle moves in a straight line.</summary>
    public event Action? AfterSubstep;

    public IEnumerable<Strand> Strands => strands.OfType<Strand>();

    /// <summary>Whether nothing moved visibly in the last substep.</summary>
    public bool IsAtRest => Strands.All(strand => strand.IsAtRest);

    internal Nodes Nodes { get; private init; } = new();

    internal ref Settling Settling => ref settling;

    /// <summary>A rope of the standard size, laid straight and not yet fastened.</summary>
    public Rope AddRope(Vector3 start, Vector3 end) => Add(new Rope(this, FreeId(), start, end));

    /// <summary>A rope of the standard size, laid straight between two posts and tied to them.</summary>
    public Rope AddRope(Post start, Post end)
    {
        var rope = AddRope(start.Foot + Vector3.UnitY * start.Shape.TieHeight, end.Foot + Vector3.UnitY * end.Shape.TieHeight);
        rope.Tie(RopeEnd.Start, start);
        rope.Tie(RopeEnd.End, end);
        return rope;
    }

    public Post AddPost(Vector3 foot, PostShape shape) => Add(new Post(this, FreeId(), foot, shape));

    public Staple AddStaple(in Matrix4x4 pose, StapleShape shape) => Add(new Staple(this, FreeId(), pose, shape));

    public T Get<T>(int id) where T : Strand =>
        strands[id] as T ?? throw new ArgumentException($"Strand {id} is not a {typeof(T).Name}.", nameof(id));

    /// <summary>The strand must not be used afterwards. Rope ends that were tied to it stay where they are.</summary>
    public void Remove(Strand strand)
    {
        if (strand.Solver != this || strands[strand.Id] != strand)
            throw new ArgumentException("The strand is not in this solver.", nameof(strand));
        foreach (var rope in strands.OfType<Rope>())
            for (var end = RopeEnd.Start; end <= RopeEnd.End; end++)
                if (rope.PostAt(end) == strand) rope.Release(end);
        neighbours.Forget(strand);
        settling.Stir();
        strands[strand.Id] = null;
    }

    /// <summary>An independent solver that goes on exactly as this one would. It costs about as much as a step.</summary>
    public RopeSolver Clone()
    {
        var copy = new RopeSolver { Guarded = Guarded, Nodes = Nodes.Clone() };
        (copy.neighbours, copy.lying, copy.settling) = (neighbours.Clone(), lying.Clone(), settling);
        foreach (var strand in strands) copy.strands.Add(strand?.CloneFor(copy));
        return copy;
    }

    public void Advance()
    {
        BeginStep();
        if (moving.Count == 0) return;
        var (momentum, friction) = (settling.Momentum, settling.Friction);
        settling.CountStep();
        for (int left = Substeps; left > 0; left--)
        {
            RunSubstep(left, momentum, friction);
            AfterSubstep?.Invoke();
        }
    }

    void BeginStep()
    {
        moving.Clear();
        foreach (var strand in strands) strand?.BeginStep();

        // Obstacles go first, because rope ends follow them.
        foreach (var strand in strands)
            if (strand is { Moves: true } and not Rope) moving.Add(strand);
        if (moving.Count > 0) settling.Stir();
        foreach (var strand in strands)
            if (strand is Rope { Moves: true }) moving.Add(strand);
    }

    void RunSubstep(int substepsLeft, float momentum, float friction)
    {
        var all = CollectionsMarshal.AsSpan(strands);
        bool relisted = strands.Exists(strand => strand is { Stale: true });
        if (relisted) neighbours.Refresh(Nodes, all);
        foreach (var strand in moving) strand.Propose(substepsLeft, momentum);
        guard.Clear();
        Contacts.Separate(Nodes, neighbours.Pairs, guard, lying, relisted);
        foreach (var strand in moving)
            if (strand is Rope rope) Motion.Restrain(Nodes, rope, friction);
        if (Guarded) guard.Enforce(Nodes, all);
        foreach (var strand in moving) Motion.Commit(Nodes, strand);
    }

    int FreeId()
    {
        if (!strands.Contains(null)) strands.Add(null);
        Nodes.MakeRoom(strands.Count);
        neighbours.MakeRoom(strands.Count);
        return strands.IndexOf(null);
    }

    T Add<T>(T strand) where T : Strand
    {
        strands[strand.Id] = strand;
        return strand;
    }
}
