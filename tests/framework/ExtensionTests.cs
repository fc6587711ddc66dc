/*
 * Tests extension methods and small data types, each against values worked out by hand. Only the
 * tests that need scene objects use the world. Random results are made repeatable by fixed seeds,
 * except for the box positions, which are checked against their limits.
 */
using Velmora.Randomness;
using Velmora.Utils;
using VelmoraCore.Extensions;

namespace Skeinwork.Tests.FrameworkTests;

public sealed class ExtensionTests : IDisposable
{
    readonly TestWorld test = new();

    public void Dispose() => test.Dispose();

    /// <summary>
    /// With three sets the index is the order less one, taken round: 4 gives 3, which is 0 again,
    /// and 0 gives -1, which wraps to the last set, 2.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(4, 0)]
    [InlineData(5, 1)]
    [InlineData(0, 2)]
    public void Sets_of_near_colours_are_counted_from_one_and_go_round(int order, int set)
    {
        var sets = new NearColorsListData { ColorListData = [new([]), new([]), new([])] };
        Assert.Same(sets.ColorListData[set].Colors, sets.GetColorDataByOrder(order));

        // The first draw of this seed is 0.668.
        Assert.Same(sets.ColorListData[2].Colors, sets.GetRandomColors(new(42)));
    }

    /// <summary>
    /// The first draw of seed 1 lies between 0.24 and 0.25, so these two rows pin the comparison;
    /// chances above one or below zero need no clamping by the caller.
    /// </summary>
    [Theory]
    [InlineData(1.5f, true)]
    [InlineData(0.25f, true)]
    [InlineData(0.24f, false)]
    [InlineData(-1, false)]
    public void A_chance_is_a_share_of_one(float chance, bool comesUp) =>
        Assert.Equal(comesUp, new SubtractiveRandom(1).PercentChance(chance));

    [Fact]
    public void A_shared_list_survives_being_copied_from_itself_and_is_thinned_from_the_back()
    {
        var journal = new Journal();
        SharedList<int> list = [1, 2, 3, 4];
        // Clearing the target before reading the source would empty the list here, as both are the
        // same.
        list.CopyFrom(list);
        list.Removed.Add(journal.Note<int>(item => $"{item}"));
        list.RemoveAll(item => item % 2 == 0);
        Assert.Equal([1, 3], list);
        Assert.Equal("4 2", journal.Read());
    }

    [Fact]
    public void Points_are_kept_inside_a_box()
    {
        // The two arguments are the lowest and highest corners, so x runs from 1 to 2 and -5 is
        // moved to 1.
        var box = new Bounds(new(1, 10, 100), new(2, 20, 200));
        Assert.Equal(new(1, 15, 200), box.ClosestPoint(new(-5, 15, 900)));
        Assert.All(Enumerable.Range(0, 20), _ => Assert.True(box.Contains(box.GetRandomPosition())));
    }

    [Fact]
    public void A_component_reaches_its_object_and_all_below_it()
    {
        var (marker, leaf) = (new GridLayout(), new SceneObject("Leaf", active: false));
        test.Add(new SceneObject("Root") { marker, new SceneObject("Branch") { leaf } });
        marker.SetLayerRecursively(3);
        // The mask has one bit, and shifting an int counts modulo 32, so 35 selects layer 3, the
        // one given to the inactive leaf two levels down.
        Assert.True(35.ToLayerMask().IsLayerInMask(leaf.Layer));
        Assert.Null(marker.GetRigidbody());
        Assert.Same(marker.GetOrAddRigidbody(), marker.GetOrAddRigidbody());
    }

    [Fact]
    public void A_copied_texture_is_opaque_and_outlives_the_original()
    {
        var original = Texture.Generate(2, 2, (_, _) => new(1, 1, 1, 0.5f));
        var copy = original.CopyTexture();
        original.Destroy();
        Assert.Equal((2, 1), (copy.Width, copy.PixelAt(1, 1).a));
    }
}
