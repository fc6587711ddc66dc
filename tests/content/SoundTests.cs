/*
 * Checks that each clip in Sounds.All peaks between 0.05 and 0.8 and has its last sample within
 * 0.002 of zero.
 */
using Skeinwork.Content;

namespace Skeinwork.Tests.ContentTests;

public sealed class SoundTests
{
    [Fact]
    public void Every_sound_is_audible_unclipped_and_ends_without_a_click()
    {
        var clips = Sounds.All.ToList();
        // Assert.All passes on an empty list.
        Assert.NotEmpty(clips);
        Assert.All(clips, clip =>
        {
            Assert.InRange(clip.Samples.Max(Math.Abs), 0.05f, 0.8f);
            Assert.InRange(clip.Samples[^1], -0.002f, 0.002f);
        });
    }
}
