using Velmora.Challenges;
using Velmora.DataServices;

namespace Skeinwork.Content;

/// <summary>Brings the saved challenges up to date with the main level: at home, and in the levels for the reminder's sake.</summary>
static class ChallengeProgress
{
    public static SceneObject Build(ChallengeAssets challenges) => new("Challenge progress")
    {
        new DataServicesSetup { dataServices = [challenges.GroupRequirement], getOnCreation = true },
        challenges.Lists.Select(list => new ChallengeLevelsSaveDataServiceSync { challengeLevelSystem = list }),
    };
}
