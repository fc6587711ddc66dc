/*
 * Holds the settings of the coin formula and checks them for contradictions. LevelCoinProviderData
 * floors Increase * level + StartValue + offset: with the defaults, level 10 and an offset of 3
 * pay 4 + 15 + 3 = 22.
 */
using Velmora.DataServices;

namespace Velmora.LevelCoins;

/// <summary>What a level pays: a line that rises with the level number, and a little jitter around it.</summary>
public sealed record LevelEarnCoinData
{
    public int StartValue = 15;
    public float Increase = 0.4f;
    /// <summary>
    /// Offsets are whole numbers: the provider drops the fraction, so -2.9 acts as -2.
    /// </summary>
    public float MinOffset = -2;
    public float MaxOffset = 5;
    public int PositiveOffsetChancePercentage = 95;

    public float PositiveOffsetChanceProbability => PositiveOffsetChancePercentage / 100f;
}

public sealed class LevelEarnCoinService : DataReadService<LevelEarnCoinData>
{
    /// <summary>
    /// Gives the message of the first rule broken, or null. The sign of a bound matters only if its
    /// side can be drawn: at 0 percent, a MaxOffset of -1 passes with a MinOffset of -2.
    /// </summary>
    protected override string? FindFault(LevelEarnCoinData data) => data switch
    {
        _ when data.MinOffset > data.MaxOffset => "MinOffset is above MaxOffset.",
        { MaxOffset: < 0, PositiveOffsetChancePercentage: > 0 } => "MaxOffset leaves no positive offset to draw.",
        { MinOffset: >= 1, PositiveOffsetChancePercentage: < 100 } => "MinOffset leaves no negative offset to draw.",
        _ => null,
    };
}

public sealed class LevelEarnCoinServiceRemoteConfigProvider : RemoteConfigDataProvider<LevelEarnCoinData>;
