namespace Skeinwork.Engine;

/// <summary>Two overlapping shapes, the older first, with the touch as the first one sees it.</summary>
readonly record struct ShapePair(ShapeOwner FirstOwner, CollisionShape First, ShapeOwner SecondOwner, CollisionShape Second, Touch Touch)
{
    public bool IsSolid { get; } = !First.IsTrigger && !Second.IsTrigger;

    /// <summary>Names the pair from step to step. It changes with the kind of contact, so one kind ends and the other begins.</summary>
    public long Key => (long)First.Id << 32 | (long)Second.Id << 1 | (IsSolid ? 1L : 0L);
}
