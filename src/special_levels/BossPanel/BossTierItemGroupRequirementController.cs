using Velmora.SpecialLevels;
using VelmoraCore.Utils;

namespace Velmora.Skeinwork.Boss;

/// <summary>Shows a tier's bosses up to the first group that the player is not done with.</summary>
public sealed class BossTierItemGroupRequirementController : GroupRequirementController<BossLevelData, BossTierLevelSaveData>
{
    public required BossTierSystem bossTierSystem;

    protected override ItemGroupRequirementData Requirement => bossTierSystem.GroupRequirementService.Data;

    protected override Hurdle? FindHurdle(List<BossLevelData[]> groups, List<BossTierLevelSaveData> entries) =>
        FirstUnfinished(groups, row =>
            entries.Numbered(row.LevelNumber) is { } entry && bossTierSystem.IsDone(entry, entry.DisplayLevelNumber));
}
