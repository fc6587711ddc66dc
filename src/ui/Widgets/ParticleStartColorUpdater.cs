namespace Velmora.UI;

/// <summary>Colours the particles that an effect has yet to send out.</summary>
public sealed class ParticleStartColorUpdater : Component
{
    public required ParticleEffect particleSystem;

    public void UpdateStartColor(Color color) => particleSystem.StartColor = color;
}
