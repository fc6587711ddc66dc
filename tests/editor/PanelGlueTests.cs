/*
 * Tests the small components that join widgets to events, in a bare TestWorld without a board.
 * Handlers write words into the shared list heard, and the tests compare the whole list, so they
 * check which events are raised, in what order and how often. xUnit creates a new instance for
 * each test case, so the list starts empty, and Dispose closes the world.
 */
using PersistentSO;
using Skeinwork.Content;
using Velmora.Skeinwork;

namespace Skeinwork.Tests.EditorTests;

public sealed class PanelGlueTests : IDisposable
{
    readonly TestWorld game = new();
    readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// One submission can raise up to three events. "12" reads as text, float and int, "1e-1" is a
    /// float but no int, and "twelve" is only text.
    /// </summary>
    [Theory]
    [InlineData("12", "text real whole")]
    [InlineData("1e-1", "text real")]
    [InlineData("twelve", "text")]
    public void A_field_submits_every_reading_of_its_text(string typed, string expected)
    {
        var box = Widgets.Field("Amount").Its(out TextField field);
        var controller = new InputFieldController
        {
            inputField = field,
            OnSubmit = { _ => heard.Add("text") },
            OnSubmitFloat = { _ => heard.Add("real") },
            OnSubmitInt = { _ => heard.Add("whole") },
        };
        game.Add(Widgets.Screen("Panel", 0, box.With(controller)));
        game.TypeInto("Amount", typed);
        controller.SubmitValue();
        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void A_slider_displayer_maps_clamps_and_reports_even_a_silent_move()
    {
        var row = EditorWidgets.RangeRow("Size", 10, 20, 10, value => heard.Add($"{value}")).Its(out SliderValueDisplayer range);
        game.Add(Widgets.Screen("Panel", 0, row));
        range.Slider.Changed.Add(_ => heard.Add("slider"));

        // 99 is clamped to the upper end, 20. The displayer reports before the slider's own later
        // listener does, the silent move to 12 skips only the slider's event, and the reset goes
        // to the middle of 10 and 20.
        range.SetSliderValue(99);
        range.SetSliderValueWithoutNotify(12);
        range.ResetSliderValue();
        Assert.Equal(["20", "slider", "12", "15", "slider"], heard);
        Assert.Equal($"{15:F1}", range.currentValueText.Text);

        // The ends may not meet or cross. A minimum of 30 stops at 19.99, just under the maximum
        // of 20, and a maximum of 0 then stops 0.01 above that minimum, at 20.
        range.SetMinValue(30);
        Assert.Equal(19.99f, range.minValue, 0.001f);
        range.SetMaxValue(0);
        Assert.Equal(20, range.maxValue, 0.001f);
    }

    [Fact]
    public void Toggles_are_set_together_as_if_by_hand()
    {
        // The first toggle is already on, so setting it changes nothing and raises no event.
        Toggle[] toggles = [new() { IsOn = true, Changed = { _ => heard.Add("first") } }, new() { Changed = { _ => heard.Add("second") } }];
        new AllUIToggleChecker { uiToggles = toggles }.Toggle(true);
        Assert.Equal(["second"], heard);
    }

    [Fact]
    public void A_saved_number_is_reported_at_start_and_then_only_while_enabled()
    {
        var saved = new PersistentFloatVariable { guid = new("0123456789ABCDEF0123456789ABCDEF"), initialValue = 2 };
        var syncer = game.Add(new PersistentFloatSyncer
        {
            floatToSyncTo = saved,
            OnFloatIsChanged = { value => heard.Add($"{value}") },
            OnStart = { value => heard.Add($"start {value}") },
        });
        // Running frames lets the syncer start. It reports the initial value as a change first and
        // through OnStart second.
        game.RunFrames();
        saved.Value = 3;
        syncer.Disable();
        // The variable still takes this value, but the disabled syncer must not pass it on, so no
        // "4" is heard.
        saved.Value = 4;
        Assert.Equal(["2", "start 2", "3"], heard);
    }
}
