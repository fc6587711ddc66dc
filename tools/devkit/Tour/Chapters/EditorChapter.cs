using Skeinwork.Harness;

namespace Skeinwork.Devkit;

/// <summary>The level editor's pages.</summary>
sealed class EditorChapter : Chapter
{
    public override void Walk(Tour tour)
    {
        using var game = tour.Watch(TestGame.Edit(Boards.Sampler));
        foreach (string tab in (string[])["Add rope", "Level", "Share", "Hand"])
        {
            game.Press(tab);
            game.Run(1);
            tour.Snap(tab.ToLowerInvariant().Replace(" ", "-"));
        }
    }
}
