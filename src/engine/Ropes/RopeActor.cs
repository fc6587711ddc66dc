using Skeinwork.Ropes;

namespace Skeinwork.Engine;

/// <summary>
/// A simulated rope. It begins straight along its object's x axis, and lies still until an end is attached. While disabled it sleeps:
/// it does not move, but stays solid for the others. All positions are world positions.
/// </summary>
public sealed class RopeActor : RopeSimulationMember, IRopeLine
{
    /// <summary>
    /// Over so many particles the drawn rope is eased towards the drawn pin, which is up to two steps ahead of the solver's.
    /// </summary>
    const int EasedParticles = 10;

    readonly Vector3[] previous = new Vector3[Rope.ParticleCount], rendered = new Vector3[Rope.ParticleCount];
    readonly Quaternion?[] writtenOrientations = new Quaternion?[Rope.ParticleCount];
    readonly RopeAttachment?[] attachments = new RopeAttachment?[2];

    /// <summary>Assigning one reloads the rope with its thickness. The particles stay where they are, so the tangle is kept.</summary>
    public RopeBlueprint Blueprint
    {
        get;
        set
        {
            if (IsLoaded) Rope.Radius = value.Thickness;
            if (IsLoaded && value.Length != field.Length) Rope.RestLength = value.Length;
            field = value;
        }
    } = new();

    /// <summary>Off, the rope collides with nothing, whatever its filters say. A tear switches it off.</summary>
    public bool Solid { get; set; } = true;

    public int ParticleCount => Rope.ParticleCount;

    /// <summary>All particles are always in use: a change of length spaces them differently, and a tear falls between two.</summary>
    public int ActiveParticleCount => IsLoaded ? ParticleCount : 0;

    /// <summary>Element i joins particles i and i + 1.</summary>
    public int ElementCount => Rope.ElementCount;

    public float Radius => Blueprint.Thickness;
    public float RestLength => Rope.RestLength;

    /// <summary>Where to draw the particles in this frame.</summary>
    public ReadOnlySpan<Vector3> RenderedPositions => rendered;

    internal Rope Rope => Strand as Rope ?? throw new InvalidOperationException($"{this} is not loaded into a rope simulation.");

    public float CalculateLength() => Rope.CalculateLength();

    /// <summary>The particle's number among all those of the simulation.</summary>
    public int SolverIndex(int particle) => Rope.Id * ParticleCount + particle;

    public Vector3 GetPosition(int particle) => Rope.GetPosition(particle);

    /// <summary>Puts a particle somewhere at once, at rest. A position that is not finite is refused.</summary>
    public void SetPosition(int particle, Vector3 position)
    {
        Rope.SetPosition(particle, position);
        previous[particle] = position;
    }

    public Vector3 GetRenderedPosition(int particle) => rendered[particle];

    /// <summary>Holds until the next frame works the rendered positions out again.</summary>
    public void SetRenderedPosition(int particle, Vector3 position) => rendered[particle] = float.IsFinite(position.LengthSquared())
        ? position
        : throw new ArgumentException($"The position {position} is not finite.", nameof(position));

    /// <summary>Faces along the rope, as upright as it can.</summary>
    public Quaternion GetOrientation(int particle) => writtenOrientations[particle]
        ?? Rotations.Facing(GetPosition(Math.Min(particle + 1, ElementCount)) - GetPosition(Math.Max(particle - 1, 0)));

    /// <summary>Holds until the rope is next simulated.</summary>
    public void SetOrientation(int particle, Quaternion orientation) => writtenOrientations[particle] = orientation;

    /// <summary>Parts the rope at an element. From the next step on, the halves spring back to their ends.</summary>
    public void Tear(int element)
    {
        Rope.Tear(element);
        Solid = false;
    }

    public bool IsTorn(int element) => Rope.IsTorn(element);

    internal void Attach(RopeEnd end, RopeAttachment attachment) => attachments[(int)end] = attachment;

    internal void Detach(RopeEnd end, RopeAttachment attachment)
    {
        if (attachments[(int)end] == attachment) attachments[(int)end] = null;
    }

    internal override void BeforeStep()
    {
        var rope = Rope;
        (rope.Awake, rope.Solid) = (IsRunning, Solid && SceneObject.IsActiveInScene);
        for (int i = 0; i < previous.Length; i++) previous[i] = rope.GetPosition(i);
        if (IsRunning) Array.Clear(writtenOrientations);
        for (var end = RopeEnd.Start; end <= RopeEnd.End; end++)
        {
            if (attachments[(int)end] is { } attachment) attachment.Fasten(rope);
            else rope.Release(end);
        }
    }

    internal void Interpolate(float blend)
    {
        var rope = Rope;
        for (int i = 0; i < rendered.Length; i++) rendered[i] = previous[i] + (rope.GetPosition(i) - previous[i]) * blend;
        EaseTowardsTarget(RopeEnd.Start, first: 0, direction: 1);
        EaseTowardsTarget(RopeEnd.End, first: ElementCount, direction: -1);
    }

    private protected override Strand AddTo(RopeSolver solver)
    {
        Vector3 middle = Transform.Position + Vector3.UnitY * Radius, half = Transform.Right * (Blueprint.Length / 2);
        var rope = solver.AddRope(middle - half, middle + half);
        (rope.Radius, rope.RestLength) = (Radius, Blueprint.Length);
        for (int i = 0; i < rendered.Length; i++) rendered[i] = previous[i] = rope.GetPosition(i);
        return rope;
    }

    void EaseTowardsTarget(RopeEnd end, int first, int direction)
    {
        if (attachments[(int)end]?.Point is not { } point) return;
        var lag = point - rendered[first];
        for (int i = 0; i < EasedParticles; i++)
        {
            float share = 1 - i / (float)EasedParticles;
            rendered[first + i * direction] += lag * (share * share);
        }
    }
}
