/*
 * Checks settings that outlive a session: haptics, volume, switches, cycling options and developer
 * mode. Tests prepare a channel or stored preference, create the control, and then act on it as a
 * player would. The order matters, because switches and option buttons take their stored state
 * when they are created. Results are read from the journal, the preferences, the machine's volume
 * or the recorded haptics.
 */
using PersistentSO;
using Velmora.Audio;
using Velmora.UI;
using Velmora.Vibrations;

namespace Skeinwork.Tests.UiTests;

public sealed class SettingTests : KitTest
{
    [Theory]
    [InlineData(DeviceKind.Android, true, "Warning")]
    [InlineData(DeviceKind.Ios, true, "Success Warning constant:LightImpact")]
    [InlineData(DeviceKind.Ios, false, "")]
    public void Haptics_obey_the_setting_and_the_platforms_gap(DeviceKind device, bool active, string expected)
    {
        var motor = new RecordingHaptics();
        // A world of its own is needed, because the device and motor are given when it is
        // constructed.
        using var phone = new TestWorld(new() { Haptics = motor, Device = new(device, "", "", "") });
        var channel = new HapticChannel { guid = SomeId, initialValue = new(active) };
        foreach (var play in (Action[])[channel.PlaySuccess, channel.PlayWarning, () => channel.PlayConstant(1, 1, 1)])
        {
            // Calls fall at 0.3, 0.6 and 0.9 seconds. On Android the first is too early, the
            // second plays, and the third comes only 0.3 seconds after it, so just "Warning"
            // remains. On Ios this spacing drops none.
            phone.Run(0.3f);
            play();
        }

        Assert.Equal(expected, string.Join(' ', motor.Played));
    }

    [Fact]
    public void Muting_keeps_the_volume_for_later()
    {
        var sound = new AudioChannel { guid = SomeId, initialValue = new(true, 1) };
        game.Add(new AudioVolumeSetter { audioChannel = sound }).UpdateSoundVolume(0.4f);
        // Added after the volume change, so that only muting and unmuting are noted. Note returns
        // an action, hence the extra call; 0.4 * 10 reads as 4.
        sound.OnChanged.Add(_ => journal.Note($"{game.Machine.Volume * 10}")());
        sound.SetActive(false);
        // Repeating the same state must not raise a second event, or the journal would hold
        // another 0.
        sound.SetActive(false);
        sound.SetActive(true);
        Assert.Equal("0 4", journal.Read());
    }

    [Fact]
    public void A_switch_announces_its_stored_state_when_it_is_created()
    {
        var first = Switch();
        Assert.Equal("on True", journal.Read());
        first.Toggle(isOn: false, notify: false);
        // The default of 1 differs from the expected 0, which proves that the silent toggle was
        // stored.
        Assert.Equal(("", 0, false), (journal.Read(), game.World.Preferences.Get("OnOffSwitch_Sound", 1), first.onSwitch.Active));
        // A second switch under the same object name shares the stored key, so it starts off and
        // the toggle turns it on.
        Switch().Toggle();
        Assert.Equal("off False on True", journal.Read());

        OnOffSwitch Switch() => game.Add(new SceneObject("Sound")).Add(new OnOffSwitch
        {
            bgImage = new(),
            onSwitch = new("On"),
            offSwitch = new("Off"),
            onBg = Content.Art.Heart,
            offBg = Content.Art.Padlock,
            OnSwitchOn = { journal.Note("on") },
            OnSwitchedOff = { journal.Note("off") },
            OnSwitchChanged = { journal.Note<bool>(on => $"{on}") },
        });
    }

    [Theory]
    [InlineData(2, "c", "a")]
    [InlineData(7, "a", "b")]
    [InlineData(-1, "a", "b")]
    public void Options_go_round_and_a_stray_stored_index_reads_as_the_first(int stored, string shown, string next)
    {
        // Stored before the button exists, since the button reads it on creation. Both 7 and -1
        // lie outside the three options and give "a", while 2 is valid and its next step wraps to
        // "a".
        game.World.Preferences.Set("ToggleOption_Mode", stored);
        var options = new ToggleOptionTypeGroup
        {
            Name = "Mode",
            optionTypes = [.. "abc".Select(name => new ToggleOptionType { optionName = $"{name}" })],
        };
        var button = game.Add(new ToggleOptionButton
        {
            optionTypeGroup = options,
            buttonImage = new(),
            buttonText = new(),
            buttonSprites = [Content.Art.Key],
        });
        Assert.Equal(shown, button.buttonText.Text);
        button.ToggleNextOption();
        Assert.Equal(next, button.buttonText.Text);
    }

    /// <summary>
    /// The pause is measured between taps, not over the whole run, since seven taps at 0.9 seconds
    /// span 5.4 seconds and still count. Fourteen taps flip twice and end at false, so the count
    /// starts again after each seventh.
    /// </summary>
    [Theory]
    [InlineData(7, 0.9f, true)]
    [InlineData(6, 0.1f, false)]
    [InlineData(7, 1.1f, false)]
    [InlineData(14, 0.1f, false)]
    public void Seven_quick_taps_flip_developer_mode(int taps, float pause, bool expected)
    {
        var button = game.Add(new DeveloperModeButton { developerMode = new PersistentBoolVariable { guid = SomeId } });
        for (int tap = 0; tap < taps; tap++)
        {
            button.OnClicked();
            game.Run(pause);
        }

        Assert.Equal(expected, button.developerMode.Value);
    }
}
