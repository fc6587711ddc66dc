using Skeinwork.Harness;

namespace Skeinwork.Devkit;

/// <summary>The loading screen, closing over a level and closed.</summary>
sealed class LoadingChapter : Chapter
{
    public override void Walk(Tour tour)
    {
        using var game = tour.Watch(TestGame.Start());
        game.Run(0.5f);
        game.Assets.Flow.Loader.LoadHome(delayed: true);
        tour.Snap("closing", after: 0.12f);
        tour.Snap("closed", after: 0.2f);
    }
}
