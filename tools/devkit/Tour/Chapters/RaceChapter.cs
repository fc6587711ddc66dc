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
        game.Run(1.2f);
        tour.Snap("offer");
        game.Press("Race!");
        game.Run(1);
        tour.Snap("standing");

        Score(game, 6);
        game.Idle(TimeSpan.FromMinutes(13));
        game.OpenHome();
        game.Run(2);
        tour.Snap("home");

        game.Idle(TimeSpan.FromMinutes(Tuning.RaceMinutes));
        game.Run(1.2f);
        tour.Snap("result");
        game.Press("Continue");
        game.Run(1);
        tour.Snap("invitation");

        game.Press("Join");
        Score(game, Tuning.RaceGoal);
        game.Idle(TimeSpan.FromMinutes(13));
        game.Run(1.5f);
        tour.Snap("won");
    }

    static void Score(TestGame game, int points)
    {
        for (int i = 0; i < points; i++) game.World.Run(game.Get<RaceServiceLocalBackendBehaviour>().AddPlayerPoint);
    }
}
