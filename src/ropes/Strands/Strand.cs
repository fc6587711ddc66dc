namespace Skeinwork.Ropes;

/// <summary>A chain of round links in a solver: a rope, or an obstacle that ropes cannot pass.</summary>
public abstract class Strand
{
    const float RestingSpeed = 0.02f;

    private protected Strand(RopeSolver solver, int id, int nodeCount, float radius)
    {
        (Solver, Id, NodeCount) = (solver, id, nodeCount);
        Radius = radius;
    }

    /// <summary>Names the same strand in every clone of the solver. The id of a removed strand is given out again.</summary>
    public int Id { get; }

    public int NodeCount { get; }

    /// <summary>Changing it moves nothing; whatever then overlaps is eased apart.</summary>
    public float Radius
    {
        get;
        set
        {
            if (!float.IsFinite(value) || value <= 0)
                throw new ArgumentOutOfRangeException(nameof(value), value, "A radius must be positive.");
            if (field != value) Disturb();
            field = value;
        }
    }

    /// <summary>Off, the strand collides with nothing.</summary>
    public bool Solid
    {
        get;
        set
        {
            if (field != value) Disturb();
            field = value;
        }
    } = true;

    internal RopeSolver Solver { get; private set; }
    internal Nodes Nodes => Solver.Nodes;
    internal int First => Id * Nodes.Stride;

    /// <summary>Whether the strand takes part in the current step. Two strands that do not are never compared.</summary>
    internal bool Moves { get; private set; }

    /// <summary>Its neighbours must be listed again before the next substep.</summary>
    internal bool Stale { get; set; } = true;

    internal bool IsAtRest
    {
        get
        {
            foreach (var travel in Nodes.Travel.AsSpan(First, NodeCount))
                if (travel.Length() > RestingSpeed * RopeSolver.Substep) return false;
            return true;
        }
    }

    private protected abstract bool WantsToMove { get; }

    public Vector3 GetPosition(int node) => Nodes.Position[NodeAt(node)].AsVector3();

    /// <summary>Says where its nodes would go in this substep if nothing were in the way.</summary>
    internal abstract void Propose(int substepsLeft, float momentum);

    internal virtual void BeginStep()
    {
        if (Moves == WantsToMove) return;
        (Moves, Stale) = (!Moves, true);
        Halt();
        if (Moves) Solver.Settling.Stir();
    }

    internal Strand CloneFor(RopeSolver solver)
    {
        var copy = (Strand)MemberwiseClone();
        copy.Solver = solver;
        return copy;
    }

    /// <summary>Puts a node somewhere without travelling there.</summary>
    private protected void Put(int node, Vector3 position)
    {
        int at = NodeAt(node);
        Nodes.Position[at] = Nodes.Wanted[at] = Finite(position);
        (Nodes.Travel[at], Nodes.Weight[at], Nodes.Leader[at]) = (default, 0, at);
        Disturb();
    }

    private protected int NodeAt(int node) => (uint)node < (uint)NodeCount
        ? First + node
        : throw new ArgumentOutOfRangeException(nameof(node), node, $"There are only {NodeCount} particles.");

    private protected static Vector4 Finite(Vector3 position) => float.IsFinite(position.LengthSquared())
        ? new Vector4(position, 0)
        : throw new ArgumentException($"The position {position} is not finite.", nameof(position));

    void Halt()
    {
        for (int node = First; node < First + NodeCount; node++)
            (Nodes.Wanted[node], Nodes.Travel[node], Nodes.Weight[node]) = (Nodes.Position[node], default, 0);
    }

    void Disturb()
    {
        Stale = true;
        Solver.Settling.Calm();
    }
}
