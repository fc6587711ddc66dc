/*
 * Makes the file system read-only in the middle of a boss, a challenge or a main level and checks
 * that the player still reaches the next scene or level. Each test starts the game and enters the
 * level first, then calls FillDisk, and only then ends the level, so the failing writes are those
 * of the result.
 */
using Skeinwork.Content;
using Velmora.Challenges;
using Velmora.GameStates;

namespace Skeinwork.Tests.SpecialLevelsTests;

/// <summary>A result that cannot be saved must still be shown, and must not shut the player in.</summary>
public sealed class FullDiskTests
{
    /// <summary>
    /// The three ways are winning, being out of the game, and giving up during play. Each has to
    /// lead back to the main level scene.
    /// </summary>
    [Theory]
    [InlineData("Continue")]
    [InlineData("Skip")]
    [InlineData("Skip boss")]
    public void A_boss_can_be_left(string way)
    {
        using var game = TestGame.Start(Tuning.FirstBossLevel, TestGame.EasyBosses);
        game.FightBoss();
        FillDisk(game);
        if (way == "Continue") game.BeatEasyBoss();
        if (way == "Skip boss") game.World.Run(game.Get<GameStateManager>().GameOver);
        game.Reach(way, patience: 5);
        if (way == "Skip")
        {
            // Skip only asks; the button that really leaves is the "Skip boss" of the question, so
            // that becomes the way out.
            game.Press(way);
            way = "Skip boss";
        }

        game.LeaveBy(way);
        Assert.Equal(SceneList.Level, game.ActiveScene);
    }

    [Theory]
    [InlineData(true, "Continue")]
    [InlineData(false, "Back to challenges")]
    public void A_challenge_can_be_left(bool won, string way)
    {
        using var game = TestGame.Start(level: 15, assets =>
        {
            TestGame.EasyChallenges(assets);
            TestGame.SaveChallenges(assets, 1, ChallengeItemState.Unlocked);
        });
        game.OpenChallenges();
        game.LeaveBy("Play");
        FillDisk(game);
        if (won) game.WinEasyChallenge();
        else game.LoseEasyChallenge();
        // Win or lose, a challenge returns to the home screen, unlike a boss.
        game.LeaveBy(way);
        Assert.Equal(SceneList.Home, game.ActiveScene);
    }

    [Fact]
    public void A_main_level_is_won_in_the_middle_of_a_race()
    {
        using var game = TestGame.Play(Boards.TwoCrossedRopes.Record(), Tuning.FirstRaceLevel);
        game.Press("Race!");
        game.Run(1);
        FillDisk(game);
        game.Drag(fromSlot: 4, toSlot: 17);
        game.Reach("Next", patience: 8);
        game.Run(2);
        game.LeaveBy("Next");
        // The level number has to go up even though the progress behind it could not be written.
        Assert.Equal(Tuning.FirstRaceLevel + 1, game.LevelNumber);
    }

    static void FillDisk(TestGame game)
    {
        // Tolerating only messages with "be saved" keeps other logged errors from being excused
        // along with them.
        game.Machine.Files.ReadOnly = true;
        game.Tolerate("be saved");
    }
}
