using PersistentSO;
using Velmora.Audio;
using Velmora.Skeinwork;
using static Skeinwork.Content.Widgets;

namespace Skeinwork.Content;

/// <summary>Fits the run to the player's settings and machine, and says so when the machine cannot keep them.</summary>
static class SettingsManagers
{
    const int OverPopups = 700;

    public static IEnumerable<SceneObject> Build(SettingsAssets settings) =>
    [
        new("Volume") { new AudioVolumeSetter { audioChannel = settings.Sound } },
        new("Outline check") { new ToonShadeCrashFix() },
        SaveNotice(SavedData.Current.CannotSave),
    ];

    static SceneObject SaveNotice(SharedVariable<bool> cannotSave)
    {
        var words = Row(18, Sticker(Icon.Warning, 48, Palette.Honey), Text("Your progress cannot be saved", 34, Palette.Cream));
        var strip = words.Padded(new(36, 0, 40)).Faced(Surfaces.Badge(Palette.Berry)).Height(72).At(Anchor.Top, 0, -214).PoppingIn();
        var notice = Screen("Notice", OverPopups, strip);
        notice.Active = cannotSave.Value;
        return new("Save notice") { notice, Binding.On(cannotSave.Changed, failing => notice.Active = failing) };
    }
}
