namespace Velmora.Skeinwork;

/// <summary>Hands the builder the current boss's board, with the limits of its row.</summary>
public sealed class BossLevelSetup : Component
{
    public required BossLevelsService bossLevelsService;
    public required LevelCreatorAtStart levelCreatorAtStart;

    protected override void AtCreation() => levelCreatorAtStart.SetCreatorData(bossLevelsService.GetCurrentBossLevelCreatorData());
}
