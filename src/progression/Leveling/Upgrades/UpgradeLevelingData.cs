namespace Velmora.Leveling;

/// <summary>What an upgrade gives at its level, and what the next one costs.</summary>
public sealed class UpgradeLevelingData : DataAsset
{
    public required LevelingFloat featureLeveling, costLeveling;
}
