namespace Velmora.Skeinwork;

/// <summary>A rule that counts time, in physics steps or in frames.</summary>
public abstract class TickingComponent : Component
{
    public bool useFixedDeltaTime = true;

    public float DeltaTime => useFixedDeltaTime ? World.Time.PhysicsStep : World.Time.Delta;

    protected sealed override void EachPhysicsStep() { if (useFixedDeltaTime) Tick(); }
    protected sealed override void EachFrame() { if (!useFixedDeltaTime) Tick(); }

    protected abstract void Tick();
}
