using Skeinwork.Content;
using Velmora.Skeinwork;

namespace Skeinwork.Harness;

public sealed partial class TestGame
{
    /// <summary>Puts every boss on a board that <see cref="BeatEasyBoss"/> clears. As in the game, the last tier is timed.</summary>
    public static void EasyBosses(GameAssets assets)
    {
        foreach (var tier in assets.Boss.Group.Tiers)
        {
            int? timeLimit = tier == assets.Boss.Group.LastTier ? 1 : null;
            tier.LevelsService.levels = [new LevelCreatorData { saveData = Boards.TwoCrossedRopes.Record(moveLimit: 1, timeLimit) }];
        }
    }

    public void BeatEasyBoss() => WinEasyBoard("Boss beaten!");

    /// <summary>Accepts the offer, or plays the first boss on the page that can be played.</summary>
    public void FightBoss(string button = "Fight!")
    {
        Press(button);
        FinishLoading();
    }
}
