using PersistentSO;
using Skeinwork.Content;
using Skeinwork.Harness;

namespace Skeinwork.Devkit;

/// <summary>The settings popup, the warning about saving, and both ways of changing scene.</summary>
sealed class SettingsChapter : Chapter
{
    public override void Walk(Tour tour)
    {
        using var game = tour.Watch(TestGame.Start(level: 3));
        game.OpenSettings();
        tour.Snap("popup");

        game.Press("Sound");
        SavedData.Current.CannotSave.Value = true;
        game.Run(0.6f);
        tour.Snap("muted-and-unsaved");
        SavedData.Current.CannotSave.Value = false;

        game.World.Run(game.Assets.Flow.Levels.RestartLevel);
        game.FinishLoading();
        game.Run(Tuning.LoadingScreenOpening / 2);
        tour.Snap("still-leaving");

        game.Run(1);
        game.World.Run(() => game.Assets.Flow.Loader.LoadHome(delayed: true));
        game.Run(Tuning.LoadStartDelay * 0.4f);
        tour.Snap("iris");
        game.Run(Tuning.LoadStartDelay * 0.7f);
        tour.Snap("loading");
    }
}
