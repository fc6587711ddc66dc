using PersistentSO;
using Velmora.Skeinwork;
using Velmora.SpecialLevels;

namespace Velmora.Challenges;

/// <summary>The rows and boards of one challenge list.</summary>
public sealed class ChallengeLevelsService : SpecialLevelsService<ChallengeLevelsData, ChallengeLevelData>
{
    public required PersistentIntVariable CurrentChallengeLevelNumber;

    /// <summary>The list that this service was given to.</summary>
    public ChallengeLevelSystem? OriginSystem { get; internal set; }

    public override List<ChallengeLevelData> Rows => Data.Levels;

    public ChallengeLevelData? GetCurrentLevelData() => Rows.Numbered(CurrentChallengeLevelNumber.Value);

    /// <summary>None when the row has been withdrawn.</summary>
    public LevelCreatorData? GetCurrentLevelCreatorData() =>
        GetCurrentLevelData() is { } row ? GetLevelCopyWithSettings(BoardOfRow(Rows.IndexOf(row))) : null;

    /// <inheritdoc cref="GetCurrentLevelCreatorData"/>
    public LevelCreatorData? GetLevelCopyWithSettings(LevelCreatorData level) =>
        GetCurrentLevelData() is { } row ? CopyWithMoves(level, row) : null;

    protected override ChallengeLevelsData? ValidateDataInternal(ChallengeLevelsData? data) => data is { Levels: [] } ? null : data;
}
