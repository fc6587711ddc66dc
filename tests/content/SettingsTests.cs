/*
 * Plays whole games through TestGame and checks that the settings screen and the settings assets
 * have their effect on the machine. The machine's sound, vibration and volume are read or changed
 * directly, between presses on the screen. Restart builds a second game from the first, which
 * carries over both the saved settings and the machine, so what the second one shows proves what
 * was kept. The last test leaves the settings for the cover that hides a load.
 */
using PersistentSO;
using Skeinwork.Content;

namespace Skeinwork.Tests.ContentTests;

public sealed class SettingsTests
{
    [Fact]
    public void Sound_and_volume_take_effect_at_once_and_survive_a_restart()
    {
        using var game = TestGame.Start();
        game.OpenSettings();
        game.Slide("Volume", 0.25f);
        Assert.Equal(0.25f, game.Machine.Volume, 0.01f);
        game.Press("Sound");
        Assert.Equal(0, game.Machine.Volume);

        // Puts the machine at full volume, so that the 0 read after the restart must come from the
        // saved setting and not from what the first game left behind.
        game.Machine.Volume = 1;
        using var later = game.Restart();
        Assert.Equal(0, later.Machine.Volume);
        later.OpenSettings();
        // The slider keeps its 0.25 while the sound is off. Muting changes only what reaches the
        // machine, which is why switching the sound on again brings back 0.25.
        Assert.Equal(0.25f, later.Reach("Volume").Get<Slider>().Value, 0.01f);
        later.Press("Sound");
        Assert.Equal(0.25f, later.Machine.Volume, 0.01f);
    }

    [Fact]
    public void Without_a_sound_device_the_settings_say_so_and_keep_the_choice_for_a_machine_with_one()
    {
        using var mute = TestGame.Start(machine: new() { HasSoundDevice = false });
        mute.OpenSettings();
        Assert.True(mute.Shows("No sound device"));
        Assert.False(mute.CanPress("Sound") || mute.CanPress("Volume"));

        // The same machine goes on into the next game, now with a device. Sound must still be
        // active there, so the missing device did not overwrite the choice.
        mute.Machine.HasSoundDevice = true;
        using var heard = mute.Restart();
        heard.OpenSettings();
        Assert.False(heard.Shows("No sound device"));
        Assert.True(heard.Assets.Settings.Sound.Value.Active);
        heard.Press("Sound");
        Assert.Equal(0, heard.Machine.Volume);
    }

    /// <summary>
    /// The expected text holds the kinds of haptics in the order of their first playing, as
    /// Distinct drops the repeats. With nothing played the join gives an empty text.
    /// </summary>
    [Theory]
    [InlineData(true, "Selection LightImpact Success constant:LightImpact")]
    [InlineData(false, "")]
    public void A_winning_move_is_felt_unless_vibration_is_off(bool vibrates, string expected)
    {
        var motor = new RecordingHaptics();
        using var game = TestGame.Play(Boards.TwoCrossedRopes.Record(), machine: new() { Haptics = motor });
        game.Assets.Settings.Haptics.SetActive(vibrates);
        game.Drag(fromSlot: 4, toSlot: 17);
        // Waits for the ropes to be gone as well as for the win, so that haptics played during the
        // winning sequence are recorded too.
        game.RunUntil(() => game.Won && game.Ropes.Count == 0);
        Assert.Equal(expected, string.Join(' ', motor.Played.Distinct()));
    }

    [Fact]
    public void Vibration_is_offered_only_where_there_is_any()
    {
        using var desktop = TestGame.Start();
        desktop.OpenSettings();
        Assert.False(desktop.Shows("Vibration"));

        desktop.Machine.Haptics = new RecordingHaptics();
        using var phone = desktop.Restart();
        phone.OpenSettings();
        phone.Press("Vibration");
        Assert.False(phone.Assets.Settings.Haptics.CanTriggerHaptic());
    }

    [Fact]
    public void Seven_clicks_on_the_version_switch_developer_mode_on_for_good()
    {
        using var game = TestGame.Start();
        game.OpenSettings();
        for (int click = 0; click < 7; click++) game.Press("Version");
        game.RunUntil(() => game.Shows("Developer mode is on"));

        using var later = game.Restart();
        Assert.True(later.Assets.Settings.DeveloperMode.Value);
    }

    [Fact]
    public void The_player_is_told_for_as_long_as_nothing_can_be_saved()
    {
        using var game = TestGame.Start();
        foreach (bool failing in (bool[])[true, false])
        {
            // Sets the flag both ways within one game, so the notice must go again as well as
            // come.
            SavedData.Current.CannotSave.Value = failing;
            game.Run(0.5f);
            Assert.Equal(failing, game.ShowsPart("cannot be saved"));
        }
    }

    [Theory]
    [InlineData(true, "Emblem")]
    [InlineData(false, "Still")]
    public void A_load_is_hidden_until_it_is_over_even_with_time_frozen(bool delayed, string cover)
    {
        using var game = TestGame.Start();
        game.Run(1);
        var covers = game.World.Ui.Canvases.Single(canvas => canvas.Name == "Cover").Transform.Children;
        // With the time scale at 0, a cover that counted on scaled time would never come or go.
        game.World.Time.Scale = 0;
        game.World.Run(() => game.Assets.Flow.Loader.LoadHome(delayed));
        game.RunUntil(() => game.ActiveScene == SceneList.Home);
        Assert.Equal([cover, "Shield"], Showing());

        game.FinishLoading();
        game.Run(1);
        Assert.Empty(Showing());

        // Runs the query afresh at each call, so the two asserts see the cover's active parts at
        // two different moments.
        IEnumerable<string> Showing() => covers.Select(child => child.SceneObject).Where(part => part.Active).Select(part => part.Name);
    }
}
