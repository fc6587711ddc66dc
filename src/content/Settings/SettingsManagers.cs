using PersistentSO;
using Velmora.Audio;
using Velmora.Skeinwork;
using static Skeinwork.Content.Widgets;

namespace Skeinwork.Content;

/// <summary>Fits the run to the player's settings and machine, and says so when the machine cannot keep them.</summary>
static class SettingsManagers
{
    const int OverPopups = 700;

    /// <summary>Real seconds for which the player is told that something saved had to start over.</summary>
    const float StartedOverSeconds = 8;

    public static IEnumerable<SceneObject> Build(SettingsAssets settings, FlowAssets flow) =>
    [
        new("Volume") { new AudioVolumeSetter { audioChannel = settings.Sound } },
        new("Outline check") { new ToonShadeCrashFix() },
        SaveNotice(SavedData.Current.CannotSave),
        StartedOverNotice(SavedData.Current.StartedOver, SavedData.Current.CannotSave, flow.IsCovered),
    ];

    static SceneObject SaveNotice(SharedVariable<bool> cannotSave)
    {
        var words = Row(18, Sticker(Icon.Warning, 48, Palette.Honey), Text("Your progress cannot be saved", 34, Palette.Cream));
        var strip = words.Padded(new(36, 0, 40)).Faced(Surfaces.Badge(Palette.Berry)).Height(72).At(Anchor.Top, 0, -214).PoppingIn();
        var notice = Screen("Notice", OverPopups, strip);
        notice.Active = cannotSave.Value;
        return new("Save notice") { notice, Binding.On(cannotSave.Changed, failing => notice.Active = failing) };
    }

    /// <summary>Once the loading screen has opened, says for a while that something saved was damaged and has started over.</summary>
    static SceneObject StartedOverNotice(SharedVariable<bool> startedOver, SharedVariable<bool> cannotSave, SharedVariable<bool> isCovered)
    {
        var words = Row(18, Sticker(Icon.Warning, 48, Palette.Honey), Text("Some saved progress was damaged and starts over", 32, Palette.Cream));
        var strip = words.Padded(new(36, 0, 40)).Faced(Surfaces.Badge(Palette.Berry)).Height(72).At(Anchor.Top, 0, -214).PoppingIn();
        var notice = Screen("Notice", OverPopups, strip);
        notice.Active = false;
        bool told = false;
        return new("Started over notice") { notice, Binding.On(startedOver.Changed, _ => TellOnce()), Binding.On(isCovered.Changed, _ => TellOnce()) };

        void TellOnce()
        {
            if (told || !startedOver.Value || isCovered.Value) return;
            (told, notice.Active) = (true, true);

            // Under the other notice, which has the same place, when both have something to say.
            if (cannotSave.Value) strip.Rect.AnchoredPosition -= new Vector2(0, 84);
            Tween.After(StartedOverSeconds, () => notice.Active = false).On(TweenClock.Real).TiedTo(notice);
        }
    }
}
