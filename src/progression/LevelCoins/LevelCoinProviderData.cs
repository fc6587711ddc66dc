using Velmora.Randomness;
using VelmoraCore;

namespace Velmora.LevelCoins;

/// <summary>The coins that a level pays. They look irregular but depend only on the level number and the settings.</summary>
public sealed class LevelCoinProviderData : DataAsset
{
    public required LevelSystem levelSystem;
    public required LevelEarnCoinService earCoinService;

    public float GetLevelEarnCoin() => GetLevelEarnCoin(levelSystem.CurrentLevelNumber);

    public float GetLevelEarnCoin(int level)
    {
        var data = earCoinService.Data;
        var random = new SubtractiveRandom(level);
        int offset = random.NextDouble() < data.PositiveOffsetChanceProbability
            ? random.Next(1, (int)(data.MaxOffset + 1))
            : random.Next((int)data.MinOffset, 0);
        return (int)MathF.Floor(data.Increase * level + (data.StartValue + offset));
    }
}
