/*
 * Offers a random source as an asset in two forms, one with its own generator and one on the
 * world's state. SystemRandomChannel throws on a draw until Setup or SetupWithSeed has run;
 * EngineRandomChannel can be drawn from without either.
 */
namespace Velmora.Randomness;

/// <summary>A random source that components share by reference.</summary>
public abstract class RandomChannel : DataAsset, IRandom
{
    public abstract void Setup();

    public abstract void SetupWithSeed(int seed);

    public abstract int Next(int min, int max);

    public abstract float NextFloat(float min, float max);
}

/// <summary>Shares a generator of its own, which exists once the channel has been set up.</summary>
public sealed class SystemRandomChannel : RandomChannel
{
    SystemRandomWrapper? systemRandomWrapper;

    /// <summary>
    /// Draws made on this object advance the same sequence as Next and NextFloat. A reference kept
    /// across a setup still points to the previous generator.
    /// </summary>
    public SubtractiveRandom Random => Wrapper.Random;

    SystemRandomWrapper Wrapper => systemRandomWrapper ?? throw new InvalidOperationException("The random channel has not been set up.");

    public override void Setup() => systemRandomWrapper = new();

    public override void SetupWithSeed(int seed) => systemRandomWrapper = new(seed);

    public override int Next(int min, int max) => Wrapper.Next(min, max);

    public override float NextFloat(float min, float max) => Wrapper.NextFloat(min, max);
}

/// <summary>Shares the world's random state.</summary>
public sealed class EngineRandomChannel : RandomChannel
{
    readonly EngineRandomWrapper engineRandomWrapper = new();

    public override void Setup() => engineRandomWrapper.Setup();

    /// <summary>
    /// Reseeds the state that the whole world shares, so other code drawing from it is affected
    /// too.
    /// </summary>
    public override void SetupWithSeed(int seed) => engineRandomWrapper.SetupWithSeed(seed);

    public override int Next(int min, int max) => engineRandomWrapper.Next(min, max);

    public override float NextFloat(float min, float max) => engineRandomWrapper.NextFloat(min, max);
}
