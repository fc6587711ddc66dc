using Velmora.Skeinwork;
using VelmoraCore;

namespace Velmora.Challenges.Setup;

/// <summary>Hands the builder the board of the chosen challenge, or sends the player home when its row has been withdrawn.</summary>
public sealed class ChallengeLevelSetup : Component
{
    public required ChallengeLevelSystem challengeLevelSystem;
    public required LevelCreatorAtStart levelCreatorAtStart;
    public required LoaderChannel loaderChannel;

    protected override void AtCreation()
    {
        var service = challengeLevelSystem.LevelsService;
        levelCreatorAtStart.creatorData = service.GetCurrentLevelCreatorData();
        if (levelCreatorAtStart.creatorData is not null) return;

        World.Log.Error($"{challengeLevelSystem.ChallengeType.DisplayName} has no challenge {service.CurrentChallengeLevelNumber.Value}.");
        RunRoutine(GoHome());
    }

    IEnumerable<Wait> GoHome()
    {
        // The loader takes no request until it has finished with this scene.
        yield return Wait.Until(() => !loaderChannel.IsLoading);
        loaderChannel.LoadHome(delayed: true);
    }
}
