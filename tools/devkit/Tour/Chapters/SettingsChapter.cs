using PersistentSO;
using Skeinwork.Content;
using Skeinwork.Harness;

namespace Skeinwork.Devkit;

/// <summary>The settings popup, the warning about saving, and the still that hides a sudden load.</summary>
sealed class SettingsChapter : Chapter
{
    public override void Walk(Tour tour)
    {
        using var game = tour.Watch(TestGame.Start(level: 3));
        game.OpenSettings();
        tour.Snap("popup");

        game.Press("Sound");
        SavedData.Current.CannotSave.Value = true;
        tour.Snap("muted-and-unsaved", after: 0.6f);
        SavedData.Current.CannotSave.Value = false;

        // From inside a frame, as a button would: the still is taken when that frame ends.
        Tween.After(0, game.Assets.Flow.Levels.RestartLevel);
        game.RunFrames();
        game.FinishLoading();
        tour.Snap("still-leaving", after: Tuning.LoadingScreenOpening / 2);
    }
}
