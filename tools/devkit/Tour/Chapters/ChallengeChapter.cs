/*
 * Plays three games, each started at a level and with saved progress that bring up the states to
 * be snapped. The first meets the challenges as a newcomer, the second loses one and wins another,
 * and the third leafs through longer lists. Within a game the steps build on each other, as coins,
 * hearts and results carry over.
 */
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
        tour.Snap("reminder", after: 0.8f);
        game.LeaveBy("Show me");
        tour.Snap("first", after: 0.8f);
        game.Press("Locksmith");
        tour.Snap("closed", after: 0.8f);
        game.Press("Twisters");
        game.Press("Unlock");
        tour.Snap("unlocked", after: 0.8f);
        game.LeaveBy("Play");
        tour.Snap("first-try", after: 0.8f);
    }

    static void Results(Tour tour)
    {
        using var game = tour.Watch(TestGame.Start(level: 39, assets =>
        {
            // The win further down relies on these easy challenges.
            TestGame.EasyChallenges(assets);
            // The states stand for challenges 1 to 6 of the first list. Numbers 5 and 6 are
            // unlocked but not yet won, and are the two played below.
            TestGame.SaveChallenges(assets, 1, Best, Best, Best, Best, Unlocked, Unlocked);
            assets.Economy.Coins.Value = 120;
        }));
        game.OpenChallenges();
        game.PressChallenge(5);
        game.FinishLoading();
        tour.Snap("untouched", after: 0.8f);
        game.Drag(fromSlot: 4, toSlot: 0);
        tour.Snap("touched", after: 0.8f);
        // Takes the rope's end back to where it came from, so the level is given up with the rope
        // in its first slot.
        game.Drag(fromSlot: 0, toSlot: 4);
        game.GiveUp();
        game.Reach("Try again", patience: 5);
        tour.Snap("lost", after: 0.8f);
        game.LeaveBy("Back to challenges");
        game.Scroll(game.Challenge(4).SceneObject.Rect.ScreenCentre, notches: -3);

        // Emptied only now, since challenge 5 had to be entered first. Pressing challenge 6 then
        // brings up the heart popup instead of the level, and Play is pressed after hearts are
        // bought.
        game.World.Run(() => game.Assets.Economy.Hearts.SetValue(0));
        game.PressChallenge(6);
        tour.Snap("no-hearts", after: 0.8f);
        game.Press("Buy");
        tour.Snap("hearts-bought", after: 2);
        game.LeaveBy("Play");
        game.WinEasyChallenge();
        tour.Snap("won", after: 2);
        game.LeaveBy("Continue");
        tour.Snap("back", after: 1.5f);
    }

    static void Lists(Tour tour)
    {
        using var game = tour.Watch(TestGame.Start(level: 61, assets =>
        {
            TestGame.SaveChallenges(assets, 1, Enumerable.Repeat(Best, BoardAssets.ChallengesPerList));
            // In this list and the next the third challenge is the one opened below, and in
            // neither has it been won.
            TestGame.SaveChallenges(assets, 2, Best, Best, Failed, Best);
            TestGame.SaveChallenges(assets, 3, Best, Failed, Unlocked);
        }));
        game.OpenChallenges();
        game.Press("All challenges");
        tour.Snap("folded", after: 0.8f);
        foreach (int list in new[] { 2, 3 })
        {
            // Lists are numbered from 1 and their names from 0, so list 2 is name 1.
            game.Press(BoardAssets.ChallengeNames[list - 1]);
            tour.Snap($"list-{list}", after: 0.8f);
            game.PressChallenge(3);
            game.FinishLoading();
            tour.Snap($"level-{list}", after: 0.8f);
            // This has to lead back to the page of lists, where the next turn presses another
            // list's name.
            game.LeaveBy(nameof(Icon.House));
        }
    }
}
