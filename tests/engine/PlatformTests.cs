/*
 * Drives pointer input and saved preferences end to end through a TestWorld. The preference tests
 * share one TestMachine between successive worlds. Its files outlast the first world, so whatever
 * a later world reads must have come from storage. Between the two, a test makes a file operation
 * fail or overwrites a file with cut-off JSON, then checks the value, the log and the files left
 * behind.
 */
using System.Text;

namespace Skeinwork.Tests.EngineTests;

public sealed class PlatformTests
{
    [Fact]
    public void Two_quick_clicks_in_one_frame_both_count_where_they_happened()
    {
        using var test = new TestWorld();
        var input = test.World.Input;
        List<(Vector2, bool, bool)> frames = [];
        // Draw adds one entry per drawn frame, so the length of the list also shows how many
        // frames the input took.
        test.Draw = () => frames.Add((input.Pointer, input.PointerPressed, input.PointerReleased));

        InputEvent down = new InputEvent.PointerPressed(), up = new InputEvent.PointerReleased();
        // Six events arrive in one batch. Had they been merged into one frame, the second click
        // would hide the first and only (2, 2) would be seen; the expected two entries need the
        // second click held over to a frame of its own.
        test.Send(new InputEvent.PointerMoved(new(1, 1)), down, up, new InputEvent.PointerMoved(new(2, 2)), down, up);

        Assert.Equal([(new(1, 1), true, true), (new(2, 2), true, true)], frames);
    }

    [Theory]
    [InlineData(1, 4)] // The copy, first written and then moved into place.
    [InlineData(2, 4)]
    [InlineData(3, 4)] // The file itself.
    [InlineData(4, 4)]
    [InlineData(5, 5)]
    public void A_preference_reads_as_old_or_new_whichever_operation_fails(int failing, int survives)
    {
        var machine = new TestMachine();
        using (var first = new TestWorld(machine))
        {
            first.Tolerate("could not be saved");
            first.World.Preferences.Set("Level", 4);
            // Counted from the operations already done, so that 1 is the first operation after
            // this point. Cases 1 to 4 must log the error and keep the old 4; in case 5 the new
            // value is already stored and no error may appear.
            int failAt = machine.Files.Operations + failing;
            machine.Files.Fails = operation => operation == failAt;
            first.World.Preferences.Set("Level", 5);
            Assert.Equal(survives == 4, first.Logged(LogKind.Error, "could not be saved"));
        }

        // Faults are lifted first, so the second world's reading tests only what the failed save
        // left on disk.
        machine.Files.Fails = _ => false;
        using var second = new TestWorld(machine);
        Assert.Equal(survives, second.World.Preferences.Get("Level", 0));
    }

    [Fact]
    public void Damaged_preferences_are_set_aside_and_the_game_goes_on()
    {
        var machine = new TestMachine();
        machine.Files.Put("/data/preferences.json", [.. "{\"Level\":"u8]);
        using var test = new TestWorld(machine);

        Assert.Equal((1, true), (test.World.Preferences.Get("Level", 1), test.World.Preferences.StartedOver));
        // Assert.Single also proves that the damaged file was moved, since a copy would leave two
        // entries.
        Assert.Equal("/data/unreadable/preferences.json", Assert.Single(machine.Files.Contents).Key);
        Assert.True(test.Logged(LogKind.Warning, "could not be read"));
    }

    /// <summary>
    /// With a sound copy the level is 6 and both regular files exist again beside the damaged one.
    /// With both damaged, both are set aside and Get falls back on its default, 1.
    /// </summary>
    [Theory]
    [InlineData("{\"Level\":6}", 6, false, "/data/preferences.json /data/preferences.json.last-good /data/unreadable/preferences.json")]
    [InlineData("{\"Level\"", 1, true, "/data/unreadable/preferences.json /data/unreadable/preferences.json.last-good")]
    public void Damaged_preferences_fall_back_on_their_last_good_copy(string copy, int level, bool startedOver, string files)
    {
        var machine = new TestMachine();
        using (var first = new TestWorld(machine)) first.World.Preferences.Set("Level", 6);
        machine.Files.Put("/data/preferences.json.last-good", Encoding.UTF8.GetBytes(copy));
        machine.Files.Put("/data/preferences.json", [.. "{\"Lev"u8]);

        using var test = new TestWorld(machine);
        Assert.Equal((level, startedOver), (test.World.Preferences.Get("Level", 1), test.World.Preferences.StartedOver));
        Assert.Equal(files, string.Join(' ', machine.Files.Contents.Keys));

        // Recovery must leave the store writable: a third world has to find the 7 saved after the
        // damage.
        test.World.Preferences.Set("Level", 7);
        using var later = new TestWorld(machine);
        Assert.Equal(7, later.World.Preferences.Get("Level", 1));
    }
}
