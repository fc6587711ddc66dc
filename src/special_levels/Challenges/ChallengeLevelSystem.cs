using System.Diagnostics.CodeAnalysis;
using Velmora.SpecialLevels;
using VelmoraCore;
using VelmoraCore.Utils;

namespace Velmora.Challenges;

/// <summary>What a challenge list is called, and the scene that plays it.</summary>
public sealed class ChallengeType : DataAsset
{
    public required SharedConstant<string> Id;
    public required string DisplayName;
    public required SceneField Scene;
}

/// <summary>Everything that makes up one challenge list.</summary>
public sealed class ChallengeLevelSystem : DataAsset
{
    public required ChallengeType ChallengeType;
    public required ChallengeLevelSettingsService SettingsService;
    public required ChallengeLevelsSaveDataListPersistentVariable SaveData;
    public required ItemGroupRequirementService GroupRequirementService;
    public ChallengeLevelSystem? PreviousTierSystem;

    public required ChallengeLevelsService LevelsService
    {
        get;
        init
        {
            field = value;
            value.OriginSystem = this;
        }
    }

    [MemberNotNullWhen(true, nameof(PreviousTierSystem))]
    public bool HasPreviousTier => PreviousTierSystem is not null;

    /// <summary>A win whose row has been withdrawn does not count.</summary>
    public int WinsInPreviousTier => PreviousTierSystem is { } previous
        ? previous.SaveData.Value.Count(entry =>
            entry.State.IsCompleted() && previous.LevelsService.Rows.Numbered(entry.LevelNumber) is not null)
        : 0;

    public bool IsOpen => IsOpenUnder(SettingsService.Data);

    internal bool IsOpenUnder(ChallengeLevelSettingsData settings) =>
        !HasPreviousTier || WinsInPreviousTier >= settings.PreviousTierCompleteCount;
}

/// <summary>The challenge lists, in the order of their tabs.</summary>
public sealed class ChallengeLevelSystemsGroup : DataAsset
{
    public required List<ChallengeLevelSystem> List;
}

/// <summary>One challenge among all the lists.</summary>
public sealed record ChallengeLevelIdentityData(ChallengeLevelSystem OriginSystem, ChallengeLevelData LevelData);
