using PersistentSO;
using Velmora.Offers;
using Velmora.SpecialLevels;
using VelmoraCore;

namespace Velmora.Skeinwork;

/// <summary>The rows and boards of a boss list, and the place in it that the main level has reached.</summary>
public sealed class BossLevelsService : SpecialLevelsService<BossLevelsData, BossLevelData>
{
    public required LevelSystem LevelSystem;
    public required OfferPopUpLevelSettingsDataService BossSettingsService;
    public required BossLevelsSaveDataListPersistentVariable BossLevelsSaveData;

    /// <summary>The boss that is being offered or played.</summary>
    public required PersistentIntVariable CurrentBossLevelNumber;

    public override List<BossLevelData> Rows => Data.Levels;

    /// <summary>The current boss's row; the last one stands in for a boss that has none.</summary>
    public BossLevelData RowInPlay => GetCurrentBossLevelData() ?? Rows[^1];

    public BossLevelData? GetCurrentBossLevelData() => Rows.Numbered(CurrentBossLevelNumber.Value);

    /// <summary>A number without a row is reported, and takes the last row.</summary>
    public int GetBossLevelDataIndex(int levelNumber)
    {
        int index = Rows.FindIndex(row => row.LevelNumber == levelNumber);
        if (index >= 0) return index;
        World.Log.Error($"No boss level data found for level number {levelNumber}");
        World.Services.SecondAnalytics?.Send("BossLevelDataNotFound", "Boss_LevelNumber", levelNumber);
        return Math.Max(Rows.Count - 1, 0);
    }

    public LevelCreatorData GetCurrentBossLevelCreatorData() =>
        GetLevelCopyWithSettings(BoardOfRow(GetBossLevelDataIndex(CurrentBossLevelNumber.Value)));

    public LevelCreatorData GetLevelCopyWithSettings(LevelCreatorData level)
    {
        var copy = CopyWithMoves(level, RowInPlay);
        copy.SaveData.TimeLimit = RowInPlay.Time;
        return copy;
    }

    public int GetFlooredBossLevelIndexClosestToLevelNumber() =>
        GetFlooredBossLevelIndexClosestToLevelNumberWithCustomStartLevel(BossSettingsService.Data.FirstLevel);

    /// <summary>Which offer, counted from 0 at the start level, was the latest to come due.</summary>
    public int GetFlooredBossLevelIndexClosestToLevelNumberWithCustomStartLevel(int startLevel)
    {
        var (level, interval) = (LevelSystem.CurrentLevelNumber, BossSettingsService.Data.Interval);
        int index = Math.Max(0, (level - startLevel) / interval);
        World.Log.Message(
            $"Level index {index}, level number {level}, closest level {startLevel + index * interval}" +
            $", first level {startLevel}, interval {interval}");
        return index;
    }

    /// <summary>Brings a number past the highest boss back into the list.</summary>
    public int GetLoopedBossLevelNumber(int levelNumber) => (levelNumber - 1) % Rows.Max(row => row.LevelNumber) + 1;

    public void SetInitialTimeDataFromLevels()
    {
        foreach (var (row, board) in RowsWithBoards) row.Time = board.TimeLimit;
    }

    protected override string? FindFault(BossLevelsData data) =>
        data.Levels.Exists(row => row.LevelNumber > 0) ? null : "It lists no boss.";
}
