using Skeinwork.Ropes;

namespace Skeinwork.Engine;

/// <summary>Keeps one end of a rope on a scene object: on its post if it has one, otherwise at its position.</summary>
public sealed class RopeAttachment : Component
{
    public required RopeActor actor;
    public required RopeEnd end;

    PostObstacle? post;

    /// <summary>Without one, or once it is destroyed, the end stays where it is.</summary>
    public SceneObject? Target
    {
        get;
        set => (field, post) = (value, value?.FindBelow<PostObstacle>(includeInactive: true));
    }

    /// <summary>Where the end belongs at this moment.</summary>
    internal Vector3? Point =>
        Target is not { IsAlive: true } ? null : post is { IsAlive: true } ? post.TiePoint : Target.Transform.Position;

    internal void Fasten(Rope rope)
    {
        if (post?.Post is { } solid && post.Simulation == actor.Simulation) rope.Tie(end, solid);
        else if (Point is { } point) rope.Lead(end, point);
        else rope.Release(end);
    }

    protected override void AtEnable() => actor.Attach(end, this);

    protected override void AtDisable() => actor.Detach(end, this);
}
