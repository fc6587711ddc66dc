/*
 * Draws from one SubtractiveRandom that each setup replaces, so repeating a seed restarts the same
 * sequence.
 */
namespace Velmora.Randomness;

/// <summary>A random source with a generator of its own.</summary>
public sealed class SystemRandomWrapper : IRandom
{
    public SystemRandomWrapper() => Random = new();

    public SystemRandomWrapper(int seed) => Random = new(seed);

    public SubtractiveRandom Random { get; set; }

    public void Setup() => Random = new();

    public void SetupWithSeed(int seed) => Random = new(seed);

    public int Next(int min, int max) => Random.Next(min, max);

    /// <summary>
    /// With min 2, max 6 and a fraction of 0.25, this gives 4 * 0.25 + 2 = 3.
    /// </summary>
    public float NextFloat(float min, float max) => (max - min) * (float)Random.NextDouble() + min;
}
