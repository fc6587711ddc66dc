using Velmora.Skeinwork;
using static Skeinwork.Content.Palette;
using static Skeinwork.Content.Widgets;

namespace Skeinwork.Content;

/// <summary>The row of the settings that developer mode reveals.</summary>
static class DeveloperRow
{
    /// <param name="revealer">Shows and hides the row, and so belongs on an object that stays active.</param>
    public static SceneObject Build(GameAssets assets, out Component revealer)
    {
        var row = Row(24).Hidden();
        row.With(
            TextButton("<icon=Pencil> Editor", Teal, () => assets.Flow.Loader.LoadScene(SceneList.Editor), 350, 108),
            TextButton("<icon=Bug> Debug", Plum, OpenDebugPanel, 350, 108));
        revealer = new PersistentBoolSyncer
        {
            boolToSyncTo = assets.Settings.DeveloperMode,
            OnBoolIsTrue = { row.Activate },
            OnBoolIsFalse = { row.Deactivate },
        };
        return row;

        void OpenDebugPanel()
        {
            row.FindAbove<Popup>()!.Close();
            DebugPanel.Open(assets);
        }
    }
}
