using Velmora.Skeinwork.Boss;

namespace Velmora.Skeinwork;

/// <summary>With tiers on, swaps the board that <see cref="BossLevelSetup"/> chose for the play tier's.</summary>
public sealed class BossTierLevelSetup : Component
{
    public required SharedVariable<bool> bossTiersEnabled;
    public required BossTierSystemGroup bossTierSystemGroup;
    public required LevelCreatorAtStart levelCreatorAtStart;

    public override int ExecutionOrder => 1;

    protected override void AtCreation()
    {
        if (bossTiersEnabled.Value)
            levelCreatorAtStart.SetCreatorData(bossTierSystemGroup.PlayBossTierSystem.LevelsService.GetCurrentBossLevelCreatorData());
    }
}
