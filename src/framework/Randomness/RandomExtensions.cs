using Velmora.Randomness;

namespace VelmoraCore.Extensions;

public static class RandomExtensions
{
    /// <summary>True with the given probability, from 0 to 1.</summary>
    public static bool RollPercent(this SubtractiveRandom random, float probability) => random.NextDouble() < probability;
}

public static class SystemRandomExtensions
{
    /// <summary>True with the given probability, which is held to 0..1.</summary>
    public static bool PercentChance(this SubtractiveRandom random, float probability) => random.RollPercent(Math.Clamp(probability, 0, 1));
}
