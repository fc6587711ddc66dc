/*
 * Joins a button's title and pictures to an upgrade, and passes on that upgrade's two levelled
 * floats for the button to read.
 */
namespace Velmora.Leveling;

/// <summary>An upgrade and how its button looks.</summary>
public sealed class LevelingButtonData : DataAsset
{
    public required UpgradeLevelingData upgradeLevelingData;
    public required string title;
    public required Picture icon;
    public Picture? background;

    public LevelingFloat FeatureLeveling => upgradeLevelingData.featureLeveling;
    public LevelingFloat CostLeveling => upgradeLevelingData.costLeveling;
}
