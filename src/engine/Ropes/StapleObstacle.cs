using Skeinwork.Ropes;

namespace Skeinwork.Engine;

/// <summary>
/// A clamp: its bar lies along its object's x axis, so ropes run through it along z. It turns and scales with the object.
/// </summary>
public sealed class StapleObstacle : RopeObstacle
{
    public StapleShape shape = StapleShape.Clamp;

    Staple Staple => (Staple)Strand!;

    private protected override Strand AddTo(RopeSolver solver) => solver.AddStaple(Transform.ToWorld, shape);

    private protected override void Place() => Staple.Place(Transform.ToWorld);

    private protected override void Follow() => Staple.MoveTo(Transform.ToWorld);
}
