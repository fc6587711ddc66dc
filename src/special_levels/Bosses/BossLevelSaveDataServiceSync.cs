using Velmora.SpecialLevels;

namespace Velmora.Skeinwork;

/// <summary>The saved entries before and after the list's new bosses were added.</summary>
public sealed record BossLevelSaveDataSyncedArgs(List<BossLevelSaveData> PreviousData, List<BossLevelSaveData> NewData);

/// <summary>Gives every boss of the list a saved entry.</summary>
public sealed class BossLevelSaveDataServiceSync : Component
{
    public required BossLevelsService bossLevelsService;
    public readonly SceneEvent<BossLevelSaveDataSyncedArgs> OnSaveDataSynced = new();

    public override int ExecutionOrder => -100;

    protected override void AtCreation() => bossLevelsService.Get(OnGetLevels);

    void OnGetLevels(BossLevelsData list)
    {
        var saved = bossLevelsService.BossLevelsSaveData;
        List<BossLevelSaveData> previous = [.. saved.Value], entries = [.. previous];
        foreach (var row in list.Levels)
        {
            if (entries.Numbered(row.LevelNumber) is null) entries.Add(new(row.LevelNumber));
        }
        saved.Value = entries;
        OnSaveDataSynced.Raise(new(previous, entries));
    }
}
