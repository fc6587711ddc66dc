namespace Velmora.Skeinwork;

/// <summary>Tears its rope. It sits on an object of its own, and cuts only while that is active.</summary>
public sealed class RopeCutter : Component
{
    public required RopeActor rope;
    public readonly SceneEvent OnRopeTearStarted = new(), OnRopeTear = new();
    public readonly SceneEvent<Vector3> OnRopeTearPosition = new();

    public bool IsTorn { get; private set; }

    public void TearFromPercent(float percent)
    {
        if (!IsRunning) return;
        OnRopeTearStarted.Raise();
        rope.Tear(Math.Clamp(Maths.RoundToEven(rope.ElementCount * percent), 0, rope.ElementCount - 1));
        IsTorn = true;
        OnRopeTear.Raise();
        OnRopeTearPosition.Raise(rope.GetParticlePositionAtPercent(percent));
    }
}
