/*
 * Copies a chosen challenge's name, number, cost and reward into shared variables and keeps its
 * identity, so that PlayLevel can load it later. SetItemData has to come before PlayLevel.
 */
using VelmoraCore.Utils;

namespace Velmora.Challenges;

/// <summary>Opens one challenge from outside its list. It charges nothing: a spender's success should call it.</summary>
public sealed class ChallengeItemPlayButton : Component
{
    public required SpecialLevelLoader specialLevelLoader;
    public readonly SharedVariable<string> DisplayName = new("");
    public readonly SharedVariable<int> LevelNumber = new();
    public readonly SharedVariable<float> PlayCost = new(), Reward = new();

    public ChallengeLevelIdentityData? Data { get; private set; }

    public void SetItemData(ChallengeLevelIdentityData data)
    {
        Data = data;
        DisplayName.Value = data.OriginSystem.ChallengeType.DisplayName;
        (LevelNumber.Value, PlayCost.Value, Reward.Value) = (data.LevelData.LevelNumber, data.LevelData.PlayCost, data.LevelData.Reward);
    }

    public void PlayLevel()
    {
        // Data is null until SetItemData has run, and then the pattern does not match and nothing
        // loads. The scene comes from the challenge's own list, because the number only has
        // meaning within that list.
        if (Data is var (list, row)) specialLevelLoader.LoadSceneWithSceneAndNumber(list.ChallengeType.Scene, row.LevelNumber);
    }
}
