namespace Velmora.Skeinwork;

// The entries of a level record. A rope is named by its place in the record's rope list, a slot by its place in reading order.

public sealed class PinData
{
    public Vector3 Position;
    public bool IsLocked;
}

/// <summary>A rope's shape. Its pins are not stored: each end ties itself to the pin that it lies at.</summary>
public sealed class RopeData
{
    public Vector3 Position;
    public List<RopeParticleData> Particles = [];

    public List<Vector3> ParticlePositions => [.. Particles.Select(particle => particle.position)];
}

public sealed class RopeParticleData
{
    public Vector3 position;
}

public sealed class ColumnData
{
    public Vector3 Position;
}

public sealed class ClampData
{
    public Vector3 Position;
    public Quaternion Rotation = Quaternion.Identity;
}

public sealed class KeyData
{
    public int RopeIndex;
}

public sealed class LockSlotData
{
    public int Index;
}

public sealed class GoldenRopeData
{
    public int RopeIndex;
}

public sealed class RopeWidthData
{
    public int RopeIndex;

    [OlderKeys("WidthScale", "Width")]
    public float Scale;
}
