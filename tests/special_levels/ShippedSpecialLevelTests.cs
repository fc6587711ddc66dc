/*
 * Plays bosses and a challenge on the boards, limits and schedules that the game comes with, and
 * checks that the stored solutions win within the allowed moves. Solve looks up a board's plan by
 * name and replays its solution by dragging, after the test has entered the level in the same way
 * as a player. The last test works without play, on the tools that copy limits between rows and
 * boards.
 */
using Skeinwork.Content;
using Skeinwork.Devkit;
using Velmora.Challenges;
using Velmora.Skeinwork;

namespace Skeinwork.Tests.SpecialLevelsTests;

/// <summary>The game's own boards, rows and schedules together, with no fixture in place of any of them.</summary>
public sealed class ShippedSpecialLevelTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 10)]
    [InlineData(3, 1)]
    public void A_boss_is_beaten_from_its_offer_within_its_limits(int tier, int number)
    {
        const int TierLength = BoardAssets.BossesPerTier * Tuning.BossInterval;
        // Tiers and numbers count from 1, so tier 2, number 10 lies one tier length and nine boss
        // intervals after the first boss level.
        int level = Tuning.FirstBossLevel + (tier - 1) * TierLength + (number - 1) * Tuning.BossInterval;
        using var game = TestGame.Start(level: 2);
        // Stops on the last level before each following tier begins, so that earlier tiers are
        // passed one after another. Tier 1 needs no stop.
        for (int passed = 1; passed < tier; passed++) game.JumpToLevel(Tuning.FirstBossLevel + passed * TierLength - 1);
        game.JumpToLevel(level);
        game.FightBoss();
        Assert.Equal(game.Assets.Boards.BossLimits(tier, number).MoveCount, game.Puzzle.MovesLeft.Value);

        Solve(game, BoardFiles.Boss(tier, number));
        game.Reach("Continue", patience: 10);
        Assert.True(game.ShowsPart($"+{Tuning.BossReward(tier, number)}"));
        game.LeaveBy("Continue");
        // Beating a boss leaves the main level number where it was.
        Assert.Equal((SceneList.Level, level), (game.ActiveScene, game.LevelNumber));
        Assert.True(game.Assets.Boss.Group.Tiers[tier - 1].LevelsSaveData.Value[number - 1].IsCompleted);
        // The last boss of a tier opens the next tier; any other leaves it as it is.
        Assert.Equal(number == BoardAssets.BossesPerTier ? tier + 1 : tier, game.Assets.Boss.CurrentTier.Value);
    }

    [Fact]
    public void A_challenge_is_won_from_its_row_within_its_moves()
    {
        using var game = TestGame.Start(level: 15, assets => TestGame.SaveChallenges(assets, 1, ChallengeItemState.Unlocked));
        game.OpenChallenges();
        game.LeaveBy("Play");
        Solve(game, BoardFiles.Challenge(1, 1));
        game.Reach("Continue", patience: 10);
        game.LeaveBy("Continue");
        Assert.True(game.Shows("Won!"));
    }

    [Fact]
    public void The_designers_tools_carry_limits_between_rows_and_boards_as_far_as_both_go()
    {
        using var game = TestGame.Start();
        var list = game.Assets.Boss.Core;
        list.levels = [Board(moves: 7, seconds: 70), Board(moves: 8, seconds: 80)];
        // A copy, because comparing the row with itself would hide a change.
        var third = list.Rows[2] with { };

        list.CopyMoveCountFromLevelsToInitialData();
        list.SetInitialTimeDataFromLevels();
        // Two boards fill the first two rows, and the third row has no board and keeps its limits.
        Assert.Equal([(7, 70), (8, 80), (third.MoveCount, third.Time)], list.Rows.Take(3).Select(row => (row.MoveCount, row.Time)));

        list.Rows[1].MoveCount = 21;
        list.CopyMoveCountsFromInitialDataToLevels();
        // In the other direction the rows beyond the second find no board and are passed over.
        Assert.Equal([7, 21], list.levels.Select(level => level.SaveData.MoveCount));

        static LevelCreatorData Board(int moves, int seconds) => new() { saveData = new() { MoveCount = moves, TimeLimit = seconds } };
    }

    static void Solve(TestGame game, string board)
    {
        // Single throws unless exactly one plan has this name, so a missing or doubled board stops
        // the test here.
        var (shelf, plan) = (new BoardShelf(), BoardPlan.All.Single(plan => plan.Name == board));
        Assert.Null(Replay.Play(game, shelf.Record(plan), shelf.Solution(plan), Hand.Dragging));
    }
}
