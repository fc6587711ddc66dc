/*
 * Snaps the home menu twice, for a beginner and for a player at level 27 with prepared coins,
 * hearts and calendar. The second game is shared by TopUps and Calendar, so each has to leave the
 * menu free of popups for the next one.
 */
using Skeinwork.Harness;

namespace Skeinwork.Devkit;

/// <summary>The home menu, the daily calendar and the top-up popups.</summary>
sealed class HomeChapter : Chapter
{
    public override void Walk(Tour tour)
    {
        using (var beginner = tour.Watch(TestGame.Start()))
        {
            beginner.OpenHome();
            tour.Snap("first-level");
            Open(beginner, "More hearts");
            tour.Snap("hearts-full");
        }

        using var game = tour.Watch(TestGame.Start(level: 27, prepare: assets =>
        {
            assets.Economy.Coins.Value = 85;
            assets.Economy.Hearts.Value = 3;
            // Two days count as collected, so the first one collected in Calendar is day 3 and its
            // loop goes on from day 4.
            assets.Daily.Progress.Value = new(2, "");
        }));
        game.DeclineOffers();
        game.OpenHome();
        tour.Snap("path");
        TopUps(tour, game);
        Calendar(tour, game);
    }

    static void TopUps(Tour tour, TestGame game)
    {
        Open(game, "More hearts");
        tour.Snap("hearts");
        Open(game, "Close");
        Open(game, "More coins");
        tour.Snap("coins");
        Open(game, "Close");

        game.World.Run(game.Assets.Economy.OfferCuts.Raise);
        game.Run(0.5f);
        // The picture is true to its name only while the cuts cost more than the 85 coins set in
        // Walk.
        Open(game, "Buy");
        tour.Snap("cuts-too-dear");
        game.Press("Close");
        game.Run(3);
    }

    static void Calendar(Tour tour, TestGame game)
    {
        Open(game, "Daily");
        tour.Snap("calendar");
        game.Press("COLLECT!");
        tour.Snap("calendar-collected", after: 0.4f);
        // Each turn closes the calendar, lets a day pass and collects again. It starts by closing,
        // so the calendar is still open after day 7 for the last picture.
        for (int day = 4; day <= 7; day++)
        {
            Open(game, "Close");
            game.Idle(TimeSpan.FromDays(1));
            Open(game, "Daily");
            game.Press("COLLECT!");
        }
        tour.Snap("calendar-finished", after: 1.5f);
    }

    static void Open(TestGame game, string control)
    {
        game.Press(control);
        game.Run(0.6f);
    }
}
