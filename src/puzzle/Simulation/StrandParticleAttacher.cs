namespace Velmora.Skeinwork;

/// <summary>Keeps its object on one particle of a rope.</summary>
public sealed class StrandParticleAttacher : Component
{
    public RopeActor? actor;

    /// <summary>0 is the rope's start, 1 its end.</summary>
    public float attachPercent;

    /// <summary>Follow every frame, not every physics step.</summary>
    public bool useNormalUpdate;

    public RopeActor? Actor => actor;

    /// <summary>Goes to the particle at once, since a sleeping rope is not followed.</summary>
    public void AttachTo(RopeActor rope)
    {
        actor = rope;
        if (rope.IsLoaded) MoveOnto(rope);
    }

    public void Detach() => actor = null;

    public void SetAttachPercent(float fraction) => attachPercent = fraction;

    protected override void EachPhysicsStep() { if (!useNormalUpdate) Follow(); }
    protected override void EachFrame() { if (useNormalUpdate) Follow(); }

    void Follow()
    {
        if (actor is { IsRunning: true, IsLoaded: true }) MoveOnto(actor);
    }

    void MoveOnto(RopeActor rope)
    {
        Transform.Position = rope.GetParticlePositionAtPercent(attachPercent);
        Transform.Rotation = rope.GetParticleOrientationAtPercent(attachPercent);
    }
}
