namespace Skeinwork.Ropes;

/// <summary>Two legs and a bar, which close a loop with the floor: a clamp. A rope that runs through it stays there.</summary>
public sealed class Staple : Strand
{
    Matrix4x4 pose;

    internal Staple(RopeSolver solver, int id, in Matrix4x4 pose, StapleShape shape) : base(solver, id, 4, shape.Radius)
    {
        Shape = shape;
        Place(pose);
    }

    public StapleShape Shape { get; }

    private protected override bool WantsToMove
    {
        get
        {
            for (int corner = 0; corner < NodeCount; corner++)
                if (GetPosition(corner) != Corner(corner, pose)) return true;
            return false;
        }
    }

    /// <summary>Sends the staple towards a pose. Its bar lies along the pose's x axis, so ropes run through it along z.</summary>
    public void MoveTo(in Matrix4x4 target)
    {
        for (int corner = 0; corner < NodeCount; corner++) Finite(Corner(corner, target));
        pose = target;
    }

    /// <summary>Stands the staple somewhere at once, over whatever lies there.</summary>
    public void Place(in Matrix4x4 target)
    {
        MoveTo(target);
        for (int corner = 0; corner < NodeCount; corner++) Put(corner, Corner(corner, pose));
    }

    internal override void Propose(int substepsLeft, float momentum)
    {
        for (int corner = 0; corner < NodeCount; corner++)
            Nodes.Wanted[First + corner] = Motion.Chase(Nodes.Position[First + corner], new Vector4(Corner(corner, pose), 0), substepsLeft);
    }

    Vector3 Corner(int corner, in Matrix4x4 at) =>
        Vector3.Transform(new Vector3(corner < 2 ? -Shape.Width / 2 : Shape.Width / 2, corner is 1 or 2 ? Shape.Height : 0, 0), at);
}
