using Skeinwork.Content;
using Skeinwork.Harness;
using static Velmora.Challenges.ChallengeItemState;

namespace Skeinwork.Devkit;

/// <summary>The reminder, the challenges page in all its states, the heart popup, and a challenge with both of its ends.</summary>
sealed class ChallengeChapter : Chapter
{
    public override void Walk(Tour tour)
    {
        FirstMeeting(tour);
        Results(tour);
        Lists(tour);
    }

    static void FirstMeeting(Tour tour)
    {
        using var game = tour.Watch(TestGame.Start(Tuning.ChallengeSchedules[0].FirstLevel, assets => assets.Economy.Coins.Value = 260));
        game.Reach("Show me");
        Snap(tour, game, "reminder");
        game.LeaveBy("Show me");
        Snap(tour, game, "first");
        game.Press("Locksmith");
        Snap(tour, game, "closed");
        game.Press("Twisters");
        game.Press("Unlock");
        Snap(tour, game, "unlocked");
        game.LeaveBy("Play");
        Snap(tour, game, "first-try");
    }

    static void Results(Tour tour)
    {
        using var game = tour.Watch(TestGame.Start(level: 39, assets =>
        {
            TestGame.EasyChallenges(assets);
            TestGame.SaveChallenges(assets, 1, Best, Best, Best, Best, Unlocked, Unlocked);
            assets.Economy.Coins.Value = 120;
        }));
        game.OpenChallenges();
        game.PressChallenge(5);
        game.FinishLoading();
        game.LoseEasyChallenge();
        Snap(tour, game, "lost");
        game.LeaveBy("Back to challenges");
        game.Scroll(game.Challenge(4).SceneObject.Rect.ScreenCentre, notches: -3);

        game.World.Run(() => game.Assets.Economy.Hearts.SetValue(0));
        game.PressChallenge(6);
        Snap(tour, game, "no-hearts");
        game.Press("Buy");
        Snap(tour, game, "hearts-bought", seconds: 2);
        game.LeaveBy("Play");
        game.WinEasyChallenge();
        Snap(tour, game, "won", seconds: 2);
        game.LeaveBy("Continue");
        Snap(tour, game, "back", seconds: 1.5f);
    }

    static void Lists(Tour tour)
    {
        using var game = tour.Watch(TestGame.Start(level: 61, assets =>
        {
            TestGame.SaveChallenges(assets, 1, Enumerable.Repeat(Best, BoardAssets.ChallengesPerList));
            TestGame.SaveChallenges(assets, 2, Best, Best, Failed, Best);
            TestGame.SaveChallenges(assets, 3, Best, Failed, Unlocked);
        }));
        game.OpenChallenges();
        game.Press("All challenges");
        Snap(tour, game, "folded");
        foreach (int list in new[] { 2, 3 })
        {
            game.Press(BoardAssets.ChallengeNames[list - 1]);
            Snap(tour, game, $"list-{list}");
            game.PressChallenge(3);
            game.FinishLoading();
            Snap(tour, game, $"level-{list}");
            game.LeaveBy(nameof(Icon.House));
        }
    }

    static void Snap(Tour tour, TestGame game, string name, float seconds = 0.8f)
    {
        game.Run(seconds);
        tour.Snap(name);
    }
}
