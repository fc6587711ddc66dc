using Velmora.Skeinwork;
using static Skeinwork.Content.Palette;
using static Skeinwork.Content.Widgets;

namespace Skeinwork.Content;

/// <summary>The row of the settings that developer mode reveals.</summary>
static class DeveloperRow
{
    public static SceneObject Build(GameAssets assets, out Component revealer)
    {
        var row = Row(24,
            TextButton("<icon=Pencil> Editor", Teal, () => assets.Flow.Loader.LoadScene(SceneList.Editor), 350, 108)).Hidden();
        revealer = new PersistentBoolSyncer { boolToSyncTo = assets.Settings.DeveloperMode, OnBoolIsTrue = { row.Activate }, OnBoolIsFalse = { row.Deactivate } };
        return row;
    }
}
