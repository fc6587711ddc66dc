/*
 * Checks the random sources: a seeded generator against fixed numbers and against the runtime's
 * own, then the shuffles, picks, weighted lists and channels that draw random values. Seeded tests
 * compare exact sequences, so a change in the number or order of draws breaks them. Unseeded tests
 * claim only what holds for any outcome, or what so many draws make practically certain.
 */
using Velmora.Randomness;
using VelmoraCore.Extensions;

namespace Skeinwork.Tests.FrameworkTests;

public sealed class RandomTests : IDisposable
{
    readonly TestWorld test = new();

    public void Dispose() => test.Dispose();

    /// <summary>
    /// Seeds 5 and -5 share an expected value, so the sign of a seed makes no difference.
    /// </summary>
    [Theory]
    [InlineData(0, int.MaxValue, new[] { 1559595546 })]
    [InlineData(42, 100, new[] { 66, 14, 12, 52, 16 })]
    [InlineData(12345, int.MaxValue, new[] { 143337951, 150666398, 1663795458 })]
    [InlineData(5, int.MaxValue, new[] { 726643700 })]
    [InlineData(-5, int.MaxValue, new[] { 726643700 })]
    public void A_seed_fixes_the_integers(int seed, int max, int[] expected)
    {
        var random = new SubtractiveRandom(seed);
        // The expected array only sets how many draws are made, and its values are ignored until
        // the comparison.
        Assert.Equal(expected, expected.Select(_ => random.Next(0, max)).ToArray());
    }

    [Theory]
    [InlineData(1, new[] { 0.24866858415709278 })]
    [InlineData(7, new[] { 0.38322046929189024, 0.8712556827213874 })]
    public void A_seed_fixes_the_reals_bit_for_bit(int seed, double[] expected)
    {
        var random = new SubtractiveRandom(seed);
        // The doubles are compared without a tolerance, so even a change in the order of
        // arithmetic that alters the last bit fails here.
        Assert.Equal(expected, expected.Select(_ => random.NextDouble()).ToArray());
    }

    // The runtime's seeded generator follows the same published method today, which makes it an independent check of long runs.
    [Theory]
    [InlineData(3)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void Long_runs_of_narrow_empty_and_wide_ranges_stay_in_step(int seed)
    {
        // Both generators must receive the same calls in the same order. If one used up more draws
        // than the other in any call, the later comparisons would drift apart.
        var (ours, reference) = (new SubtractiveRandom(seed), new Random(seed));
        for (int i = 0; i < 200; i++)
        {
            Assert.Equal(reference.Next(-7, 90), ours.Next(-7, 90));
            // An empty range returns its lower bound. The comparisons after it also show whether
            // it uses up a draw as the reference does.
            Assert.Equal(reference.Next(4, 4), ours.Next(4, 4));
            // This span is 4,294,967,295, more than an int can hold, so the width has to be worked
            // out in a larger type.
            Assert.Equal(reference.Next(int.MinValue, int.MaxValue), ours.Next(int.MinValue, int.MaxValue));
        }

        // Only reversed bounds are refused, since equal ones are accepted above.
        Assert.Throws<ArgumentOutOfRangeException>(() => ours.Next(1, 0));
    }

    /// <summary>
    /// Each draw picks the partner for the last place not yet settled: abcde becomes abced, then
    /// ebcad, then cbead, and the final swap leaves b where it is.
    /// </summary>
    [Fact]
    public void A_seeded_shuffle_fills_the_list_from_the_back()
    {
        // Seed 42 draws 3 of 5, 0 of 4, 0 of 3 and 1 of 2.
        Assert.Equal("cbead", string.Concat("abcde".ToList().Shuffle(42)));
        Assert.Equal("cbead", string.Concat("abcde".ToListShuffled(new SystemRandomWrapper(42))));
    }

    [Fact]
    public void Distinct_picks_stop_when_only_repeats_are_left()
    {
        List<int> list = [1, 1, 2, 2, 3];
        // Five are asked for, but the list holds three different values, so the picking has to end
        // early instead of waiting for a fourth.
        Assert.Equal([1, 2, 3], list.GetRandomAmountDistinct(5).Order());
        Assert.Equal([1, 2, 3], list.GetRandomWeightedAmountDistinct(Curve.Through((0, 1), (1, 1)), 9).Order());
        // A curve that is zero throughout gives no entry any weight, so the result is empty.
        Assert.Empty(list.GetRandomWeightedAmountDistinct(Curve.Through((0, 0), (1, 0)), 9));
    }

    [Fact]
    public void An_entry_without_weight_is_never_picked()
    {
        var list = new WeightedRandomList<string> { list = [new(0, "never"), new(1, "a"), new(1, "b")] };
        Assert.Equal(["a", "b"], Enumerable.Range(0, 50).Select(_ => list.GetRandom()).Distinct().Order());
        // With nothing but weightless entries there is no valid pick, and the answer is null.
        Assert.Null(list.Where(entry => entry.weight == 0).GetRandom());
    }

    [Fact]
    public void A_randomized_list_deals_everything_and_then_repeats_that_order()
    {
        var deck = new ColorRandomizedList { list = [Color.White, Color.Black, Color.Clear] };
        deck.ResetData();
        var dealt = Enumerable.Range(0, 6).Select(_ => deck.GetNext()).ToList();
        // Three colours among six cards do not yet prove a full deal. Together with the equal
        // halves below they do, as each half must then hold all three.
        Assert.Equal(3, dealt.Distinct().Count());
        Assert.Equal(dealt[..3], dealt[3..]);
    }

    [Fact]
    public void Both_kinds_of_channel_repeat_after_reseeding()
    {
        foreach (var channel in new RandomChannel[] { new SystemRandomChannel(), new EngineRandomChannel() })
        {
            channel.SetupWithSeed(9);
            // Whole and real draws are taken in the same order after each seeding, so the seed has
            // to rewind both.
            var first = (channel.Next(0, 1000), channel.NextFloat(2, 3));
            channel.SetupWithSeed(9);
            Assert.Equal(first, (channel.Next(0, 1000), channel.NextFloat(2, 3)));
            Assert.InRange(first.Item2, 2, 3);
        }
    }
}
