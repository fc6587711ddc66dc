using System.Runtime.CompilerServices;

namespace Skeinwork.Ropes;

/// <summary>
/// An elastic chain of particles. It lies still until one of its ends is fastened, and an end that is not fastened stays where it
/// is, so a stretched rope can be laid out from stored positions and tied later without losing its tangle.
/// </summary>
public sealed class Rope : Strand
{
    public const int ParticleCount = 32, ElementCount = ParticleCount - 1;
    public const float StandardRadius = 0.12f, StandardLength = 2.4f;

    const float OnPostTolerance = 1e-3f;

    Fastenings fastenings;
    uint tornElements;

    internal Rope(RopeSolver solver, int id, Vector3 start, Vector3 end) : base(solver, id, ParticleCount, StandardRadius)
    {
        // A slight bow tells a slack rope which way to buckle.
        var bow = Vector3.Cross(end - start, Vector3.UnitY) * 0.04f;
        for (int i = 0; i < ParticleCount; i++)
        {
            float along = i / (float)ElementCount;
            Put(i, start + (end - start) * along + bow * (along * (1 - along)));
            Nodes.Filter[First + i] = CollisionFilter.Normal;
        }
    }

    /// <summary>A sleeping rope does not move and costs next to nothing, but stays solid for the others.</summary>
    public bool Awake { get; set; } = true;

    public float RestLength
    {
        get;
        set
        {
            if (!float.IsFinite(value) || value < 0)
                throw new ArgumentOutOfRangeException(nameof(value), value, "A rest length must be zero or more.");
            if (field != value) Solver.Settling.Stir();
            field = value;
        }
    } = StandardLength;

    private protected override bool WantsToMove => Awake && (fastenings[0].IsSet || fastenings[1].IsSet);

    /// <summary>The present length, not counting the gaps of tears.</summary>
    public float CalculateLength()
    {
        float length = 0;
        for (int i = 0; i < ElementCount; i++)
            if (!IsTorn(i)) length += Vector4.Distance(Nodes.Position[First + i], Nodes.Position[First + i + 1]);
        return length;
    }

    /// <summary>Puts a particle somewhere at once, at rest.</summary>
    public void SetPosition(int particle, Vector3 position) => Put(particle, position);

    public uint GetFilter(int particle) => Nodes.Filter[NodeAt(particle)];

    /// <summary>See <see cref="CollisionFilter"/>.</summary>
    public void SetFilter(int particle, uint filter)
    {
        if (GetFilter(particle) == filter) return;
        (Nodes.Filter[First + particle], Stale) = (filter, true);
        Solver.Settling.Stir();
    }

    /// <summary>The end goes to the post, by the same careful steps as everything else, and then moves with it.</summary>
    public void Tie(RopeEnd end, Post post) => Fasten(end, new Fastening(IsSet: true, post.Id, default));

    /// <summary>The end follows a bare point, which the caller keeps up to date.</summary>
    public void Lead(RopeEnd end, Vector3 point) => Fasten(end, new Fastening(IsSet: true, null, Finite(point)));

    public void Release(RopeEnd end) => Fasten(end, default);

    public Post? PostAt(RopeEnd end) => fastenings[(int)end].PostId is { } id ? Solver.Get<Post>(id) : null;

    /// <summary>
    /// Parts the rope between two particles. The halves spring back to their ends, through whatever they were wound around.
    /// </summary>
    public void Tear(int element)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(element);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(element, ElementCount);
        tornElements |= 1u << element;
        Solver.Settling.Stir();
        Solid = false;
    }

    public bool IsTorn(int element) => (tornElements >> element & 1) != 0;

    public bool SharesPostWith(Rope other) => other.IsTiedTo(fastenings[0].PostId) || other.IsTiedTo(fastenings[1].PostId);

    internal bool IsTiedTo(int? postId) => postId is not null && (fastenings[0].PostId == postId || fastenings[1].PostId == postId);

    internal override void BeginStep()
    {
        base.BeginStep();
        if (Moves) Nodes.Weight.AsSpan(First + 1, ParticleCount - 2).Fill(1);
        for (var end = RopeEnd.Start; end <= RopeEnd.End; end++)
        {
            int node = NodeOf(end);
            Nodes.Leader[node] = Moves && PostAt(end) is { } post
                && Vector4.Distance(Nodes.Position[node], TiePoint(post, Nodes.Position)) < OnPostTolerance ? post.First : node;
        }
    }

    internal override void Propose(int substepsLeft, float momentum)
    {
        ProposeEnd(RopeEnd.Start, substepsLeft);
        ProposeEnd(RopeEnd.End, substepsLeft);
        RopeForces.Apply(Nodes, First, RestLength / ElementCount, tornElements, momentum);
    }

    void ProposeEnd(RopeEnd end, int substepsLeft)
    {
        int node = NodeOf(end);
        var (from, fastening) = (Nodes.Position[node], fastenings[(int)end]);
        Nodes.Wanted[node] = PostAt(end) switch
        {
            { } post when Nodes.Leader[node] == post.First => TiePoint(post, Nodes.Wanted),
            { } post => Motion.Limit(from, TiePoint(post, Nodes.Wanted)),
            null => fastening.IsSet ? Motion.Chase(from, fastening.Point, substepsLeft) : from,
        };
    }

    void Fasten(RopeEnd end, Fastening fastening)
    {
        if (fastenings[(int)end] == fastening) return;
        Solver.Settling.Stir();
        Stale |= fastenings[(int)end].PostId != fastening.PostId;
        fastenings[(int)end] = fastening;
    }

    int NodeOf(RopeEnd end) => First + (int)end * ElementCount;

    static Vector4 TiePoint(Post post, Vector4[] positions) => positions[post.First] + Vector4.UnitY * post.Shape.TieHeight;

    readonly record struct Fastening(bool IsSet, int? PostId, Vector4 Point);

    [InlineArray(2)]
    struct Fastenings
    {
        Fastening first;
    }
}
