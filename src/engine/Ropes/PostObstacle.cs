using Skeinwork.Ropes;

namespace Skeinwork.Engine;

/// <summary>
/// A pin or a column, with its foot at its object's position. It stays upright and keeps its size, however the object is animated.
/// </summary>
public sealed class PostObstacle : RopeObstacle
{
    public PostShape shape = PostShape.Pin;

    internal Post? Post => Strand as Post;
    internal Vector3 TiePoint => Transform.Position + Vector3.UnitY * shape.TieHeight;

    private protected override Strand AddTo(RopeSolver solver) => solver.AddPost(Transform.Position, shape);

    private protected override void Place() => Post!.Place(Transform.Position);

    private protected override void Follow() => Post!.Target = Transform.Position;
}
