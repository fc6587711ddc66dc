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

    /// <summary>Accepts the offer, or plays the first boss on the page that can be played.</summary>
    public void FightBoss(string button = "Fight!")
    {
        Press(button);
        FinishLoading();
    }

    /// <summary>Plays until the win panel has paid.</summary>
    public void BeatEasyBoss()
    {
        Drag(fromSlot: 4, toSlot: 17);
        RunUntil(() => Shows("Boss beaten!"), seconds: 10);
        Run(1);
    }

    /// <summary>Goes to a main level as if the ones before it had been played.</summary>
    public void JumpToLevel(int level)
    {
        World.Run(() => Assets.Flow.Loader.LoadLevel(level, delayed: true));
        FinishLoading();
    }
}
