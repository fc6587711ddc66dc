namespace Skeinwork.Ropes;

/// <summary>An upright obstacle with a round top: a pin or a column. Ropes can be tied to it, and pass freely through their own.</summary>
public sealed class Post : Strand
{
    const float HopHeight = 1, StuckTravel = 0.05f;

    Vector3 lastFoot, lastTarget;
    bool hopping;

    internal Post(RopeSolver solver, int id, Vector3 foot, PostShape shape) : base(solver, id, 2, shape.Radius)
    {
        Shape = shape;
        Place(foot);
    }

    public PostShape Shape { get; }

    /// <summary>Where the foot is now. It trails <see cref="Target"/> when that moves very fast or something is in the way.</summary>
    public Vector3 Foot => GetPosition(0);

    /// <summary>Where the foot should be at the end of the next step.</summary>
    public Vector3 Target { get; set => field = Finite(value).AsVector3(); }

    private protected override bool WantsToMove => Foot != Target;

    /// <summary>Stands the post somewhere at once, whatever lies between.</summary>
    public void Place(Vector3 foot)
    {
        Put(0, foot);
        Put(1, foot + Vector3.UnitY * Shape.AxisHeight);
        Nodes.Leader[First + 1] = First;
        Target = lastFoot = lastTarget = foot;
    }

    // Slid along the floor, a post can jam its own rope's end against another post or a sleeping rope. It then hops over.
    internal override void BeginStep()
    {
        base.BeginStep();
        hopping = Across(Foot - lastTarget) > Radius && (hopping || Across(Foot - lastFoot) < StuckTravel);
        (lastFoot, lastTarget) = (Foot, Target);

        static float Across(Vector3 offset) => new Vector2(offset.X, offset.Z).Length();
    }

    internal override void Propose(int substepsLeft, float momentum)
    {
        var aim = new Vector4(Target.X, hopping ? Target.Y + HopHeight : Target.Y, Target.Z, 0);
        Nodes.Wanted[First] = Motion.Chase(Nodes.Position[First], aim, substepsLeft);
        Nodes.Wanted[First + 1] = Nodes.Wanted[First] + Vector4.UnitY * Shape.AxisHeight;
    }
}
