/*
 * Plays two races in one game: the first runs out of time, and the second, joined from the
 * invitation, is won by points. The steps share that game's clock and race state, so their order
 * matters.
 */
using Skeinwork.Content;
using Skeinwork.Harness;
using Velmora.RaceSystem;

namespace Skeinwork.Devkit;

/// <summary>A race that is lost on time, and one that is won.</summary>
sealed class RaceChapter : Chapter
{
    public override void Walk(Tour tour)
    {
        using var game = tour.Watch(TestGame.Start(Tuning.FirstRaceLevel));
        tour.Snap("offer", after: 1.2f);
        game.Press("Race!");
        tour.Snap("standing", after: 1);

        Score(game, 6);
        game.Idle(TimeSpan.FromMinutes(13));
        game.OpenHome();
        tour.Snap("home", after: 2);

        // Thirteen minutes have already passed, so idling for a whole race length surely goes
        // beyond its end.
        game.Idle(TimeSpan.FromMinutes(Tuning.RaceMinutes));
        tour.Snap("result", after: 1.2f);
        game.Press("Continue");
        tour.Snap("invitation", after: 1);

        game.Press("Join");
        Score(game, Tuning.RaceGoal);
        game.Idle(TimeSpan.FromMinutes(13));
        tour.Snap("won", after: 1.5f);
    }

    static void Score(TestGame game, int points)
    {
        for (int i = 0; i < points; i++) game.World.Run(game.Get<RaceServiceLocalBackendBehaviour>().AddPlayerPoint);
    }
}
