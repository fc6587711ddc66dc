namespace Velmora.Challenges.Setup;

/// <summary>Tells the scene whether this challenge has ever been played to its end.</summary>
public sealed class ChallengeLevelSaveDataSetup : Component
{
    public required ChallengeLevelSystem challengeLevelSystem;
    public required SharedVariable<bool> firstTimePlaying;

    protected override void AtStart() =>
        firstTimePlaying.Value = challengeLevelSystem.SaveData.GetCurrentChallengeLevelSaveData()?.State.IsPlayedOnce() != true;
}
