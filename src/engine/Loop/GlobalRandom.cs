namespace Skeinwork.Engine;

/// <summary>The random state that a whole world shares.</summary>
public sealed class GlobalRandom(int seed)
{
    Random state = new(seed);

    public void Reseed(int newSeed) => state = new(newSeed);

    /// <summary>From min up to, but without, max. An empty range gives min.</summary>
    public int Next(int min, int max) => max > min ? state.Next(min, max) : min;

    public float NextFloat(float min = 0, float max = 1) => min + (max - min) * state.NextSingle();
}
