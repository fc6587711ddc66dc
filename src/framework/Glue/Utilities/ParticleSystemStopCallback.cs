namespace VelmoraCore.Utils;

/// <summary>Tells when the particle effect on its own object has stopped.</summary>
public sealed class ParticleSystemStopCallback : Component
{
    public readonly SceneEvent onParticleSystemStopped = new();

    protected override void AtCreation() => WhileAlive(SceneObject.Get<ParticleEffect>().OnStopped, onParticleSystemStopped.Raise);
}
