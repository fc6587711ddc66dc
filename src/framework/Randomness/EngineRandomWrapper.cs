namespace Velmora.Randomness;

/// <summary>A random source that draws from the world's shared random state.</summary>
public sealed class EngineRandomWrapper : IRandom
{
    /// <summary>The world's state is always ready, so there is nothing to set up.</summary>
    public void Setup() { }

    public void SetupWithSeed(int seed) => World.Current.Random.Reseed(seed);

    public int Next(int min, int max) => World.Current.Random.Next(min, max);

    public float NextFloat(float min, float max) => World.Current.Random.NextFloat(min, max);
}
