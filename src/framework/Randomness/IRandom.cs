namespace Velmora.Randomness;

/// <summary>A source of random numbers that can be reseeded.</summary>
public interface IRandom
{
    void Setup();

    void SetupWithSeed(int seed);

    /// <summary><paramref name="max"/> itself is never returned.</summary>
    int Next(int min, int max);

    float NextFloat(float min, float max);
}
