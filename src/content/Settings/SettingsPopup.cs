using Velmora.Audio;
using Velmora.UI;
using static Skeinwork.Content.Widgets;

namespace Skeinwork.Content;

/// <summary>The player's settings. Each scene with a gear button builds its own, closed.</summary>
public static class SettingsPopup
{
    public static SceneObject Build(GameAssets assets) => Dialog("Settings",
    [
        .. SoundRows(assets.Settings.Sound),
        .. HapticsRows(assets.Settings),
        .. FeedbackRows.Build(assets.Analytics.Feedback),
        Divider(),
        DeveloperRow.Build(assets, out var revealer),
        Version(assets.Settings).With(revealer),
    ]);

    static IEnumerable<SceneObject> SoundRows(AudioChannel sound)
    {
        // The player's choice is kept for a machine that can be heard; here it would only mislead.
        if (!World.Current.Audio.HasDevice) return [Setting(Icon.Sound, "Sound", Text("No sound device", 40, Palette.Oak))];

        // Saved when the knob is let go, rather than written to a file for every pixel that it travels.
        var setter = new AudioVolumeSetter { audioChannel = sound };
        var volume = SliderBar("Volume", sound.Value.Volume).Width(400).With(setter).Its(out Slider slider);
        var triggers = volume.Get<PointerTriggers>();
        triggers.Entries.Insert(0, new() { Kind = PointerEventKind.Up, Raised = { () => setter.UpdateSoundVolume(slider.Value) } });

        var dimmer = new CanvasGroup();
        return
        [
            Setting(Icon.Sound, "Sound", SavedSwitch("Sound", sound.Value.Active, on =>
            {
                sound.SetActive(on);
                dimmer.SetLit(on);
            })),
            Setting(Icon.Music, "Volume", volume).With(dimmer),
        ];
    }

    static IEnumerable<SceneObject> HapticsRows(SettingsAssets settings) => World.Current.Platform.Haptics is null
        ? []
        : [Setting(Icon.Phone, "Vibration", SavedSwitch("Vibration", settings.Haptics.Value.Active, settings.Haptics.SetActive))];

    /// <summary>Looks like plain small print, and is the way into developer mode.</summary>
    static SceneObject Version(SettingsAssets settings)
    {
        var secret = new DeveloperModeButton { developerMode = settings.DeveloperMode };
        string version = typeof(SettingsPopup).Assembly.GetName().Version!.ToString(3);
        return new SceneObject(nameof(Version))
        {
            secret,
            new Button { Clicked = { secret.OnClicked } },
            Binding.On(settings.DeveloperMode.OnChanged, on => Toast.Show(on ? "Developer mode is on" : "Developer mode is off")),
            Text($"Skeinwork {version}", 36, Palette.Oak),
        }.Sized(480, 60);
    }
}
