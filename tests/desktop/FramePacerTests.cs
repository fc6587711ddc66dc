/*
 * Feeds FramePacer with made-up times and checks the frame period and the nap that it answers
 * with. Heard reports an event and Showed a presented frame, with a flag for a small change;
 * Period and Napping then judge the present moment against those. The pacer sees only the times it
 * is passed, so no test has to wait.
 */
using Skeinwork.Desktop;

namespace Skeinwork.Tests.DesktopTests;

public sealed class FramePacerTests
{
    static readonly TimeSpan Display = TimeSpan.FromSeconds(1 / 60.0), Slow = TimeSpan.FromSeconds(1.0 / FramePacer.SlowRate);

    static TimeSpan At(double seconds) => TimeSpan.FromSeconds(seconds);

    /// <summary>
    /// Calm is measured from the last event to now. An event at 1 is 1.02 seconds old at 2.02 and
    /// lets the rate drop, one at 1.7 is only 0.32 old and does not. A frame changed as a whole
    /// keeps the display's rate however calm the player is.
    /// </summary>
    [Theory]
    [InlineData("a small change with the player calm", 1, 2, true, 2.02, true)]
    [InlineData("a small change just after an event", 1.7, 2, true, 2.02, false)]
    [InlineData("a whole frame with the player calm", 1, 2, false, 2.02, false)]
    [InlineData("small changes long after the last event", 0, 60, true, 60.01, true)]
    public void Frames_that_change_a_little_come_slowly_only_once_the_player_is_calm(
        string what, double heard, double shown, bool little, double now, bool slowed)
    {
        var pacer = new FramePacer();
        pacer.Heard(At(heard));
        pacer.Showed(At(shown), little);
        Assert.True(pacer.Period(At(now), Display) == (slowed ? Slow : Display), what);
    }

    [Fact]
    public void The_display_rate_comes_back_at_once_on_an_event_or_a_large_change()
    {
        var pacer = new FramePacer();
        pacer.Heard(At(0));
        pacer.Showed(At(1), little: true);
        Assert.Equal(Slow, pacer.Period(At(1), Display));

        pacer.Heard(At(1.02));
        Assert.Equal(Display, pacer.Period(At(1.02), Display));
        // A small change alone does not bring back the slow rate: the event is only 0.02 seconds
        // old here, but almost a second old at 2.
        pacer.Showed(At(1.04), little: true);
        Assert.Equal(Display, pacer.Period(At(1.04), Display));

        pacer.Showed(At(2), little: true);
        Assert.Equal(Slow, pacer.Period(At(2), Display));
        pacer.Showed(At(2.03), little: false);
        Assert.Equal(Display, pacer.Period(At(2.03), Display));

        // A display slower than the slow rate is not slowed further.
        var old = TimeSpan.FromSeconds(1 / 15.0);
        // A period of a fifteenth of a second is longer than the slow one, so the display's own
        // period is returned.
        pacer.Showed(At(3), little: true);
        Assert.Equal(old, pacer.Period(At(3), old));
    }

    [Fact]
    public void The_loop_naps_only_once_nothing_was_heard_or_shown_for_a_while()
    {
        var pacer = new FramePacer();
        // The nap counts from the later of the two times, here the frame at 2. After 0.4 seconds
        // the loop is still awake, after 0.6 it naps, and an event at 2.7 wakes it.
        pacer.Heard(At(1));
        pacer.Showed(At(2), little: true);
        Assert.False(pacer.Napping(At(2.4)));
        Assert.True(pacer.Napping(At(2.6)));
        pacer.Heard(At(2.7));
        Assert.False(pacer.Napping(At(2.8)));
    }
}
