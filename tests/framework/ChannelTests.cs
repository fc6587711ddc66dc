/*
 * Covers channels, which are shared lists that announce their changes, and the components that
 * fill, watch or reset them. Handlers write to the journal in the order they are called, and a
 * reading empties it, so each check sees just the events since the last one. The later tests
 * follow scene objects and selectors through registration, deactivation, destruction and a
 * selection mode.
 */
using Velmora.Channels;
using Velmora.Utils;

namespace Skeinwork.Tests.FrameworkTests;

public sealed class ChannelTests : IDisposable
{
    readonly TestWorld test = new();
    readonly Journal journal = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void Changes_are_announced_one_by_one_and_then_as_a_batch()
    {
        var channel = new ObjectsChannel<string> { OnReset = { journal.Note("reset") } };
        test.Add(new ObjectsChannelListener<ObjectsChannel<string>, string>
        {
            objectsChannel = channel,
            OnAdded = { journal.Note<string>(item => $"+{item}") },
            OnRemoved = { journal.Note<string>(item => $"-{item}") },
            OnAddedMultiple = { journal.Note<List<string>>(batch => $"+[{string.Concat(batch)}]") },
            OnRemovedMultiple = { journal.Note<List<string>>(batch => $"-[{string.Concat(batch)}]") },
            OnDataChanged = { journal.Note("!") },
        });

        Assert.Equal([true, false, false], [channel.TryAdd("a"), channel.TryAdd("a"), channel.TryRemove("z")]);
        Assert.Equal("+a !", journal.Read());
        // The batch is made of the items missing before the call: "a" drops out, but both "c"s
        // stay in it, although "c" is added and announced singly just once.
        channel.AddMultiple(["a", "c", "c"]);
        Assert.Equal("+c ! +[cc] !", journal.Read());
        channel.RemoveMultiple(["z", "a"]);
        Assert.Equal("-a ! -[a] !", journal.Read());
        // Adding the controller resets the channel. The list is emptied with one change event and
        // no removal is announced for the "c" it still held.
        test.Add(new ResettableObjectController { resettableDataAssets = [channel] });
        Assert.Equal("reset !", journal.Read());
        Assert.Empty(channel.Objects);
    }

    [Fact]
    public void A_registered_object_stays_while_inactive_and_leaves_when_destroyed()
    {
        var (channel, pin) = (new SceneObjectsChannel(), new SceneObject("Pin"));
        test.Add(pin.With(new SceneObjectChannelObject { channel = channel, data = pin, autoAddOnCreation = true }));
        pin.Deactivate();
        Assert.Equal([pin], channel.Objects);
        // Deactivating has left the pin registered; destruction takes it out at once, without a
        // frame in between.
        pin.DestroyNow();
        Assert.Empty(channel.Objects);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void A_setup_finds_its_children_and_shares_its_list(bool hiddenToo, int found)
    {
        var channel = new ObjectSelectorsChannel();
        var setup = new ObjectSelectorsChannelSetup { objectsChannel = channel, autoFindInChildren = true, includeInactive = hiddenToo };
        // This selector lies outside the board and must not be found, so the counts are 1 for the
        // shown child and 2 with the hidden one.
        test.Add(new ObjectSelector());
        test.Add(new SceneObject("Board")
        {
            setup, new SceneObject("Shown") { new ObjectSelector() }, new SceneObject("Hidden", active: false) { new ObjectSelector() },
        });
        Assert.Equal(found, channel.Objects.Count);
        Assert.Same(setup.data, channel.Objects);
    }

    [Fact]
    public void The_first_pick_ends_a_selection_mode()
    {
        var channel = new ObjectSelectorsChannel();
        var (first, second, late) = (test.Add(new ObjectSelector()), test.Add(new ObjectSelector()), test.Add(new ObjectSelector()));
        channel.AddMultiple([first, second]);
        var mode = test.Add(new SelectorsToggleController
        {
            selectorsChannel = channel,
            OnSelectionToggled = { journal.Note<bool>(on => $"{on}") },
            OnSelectorSelected = { journal.Note<ObjectSelector>(picked => picked == second ? "second" : "other") },
        });

        // No mode is running yet, so this pick goes unreported.
        first.Select();
        mode.ToggleSelection();
        channel.Add(late);
        Assert.All(channel.Objects, selector => Assert.True(selector.isSelecting));
        // A selector that joins during the mode is switched to selecting, but its pick neither
        // ends the mode nor is reported. The pick of "second" does both, with the mode's end
        // announced first, and "first" then comes too late.
        late.Select();
        second.Select();
        first.Select();
        Assert.Equal("True False second", journal.Read());
        Assert.All(channel.Objects, selector => Assert.False(selector.isSelecting));
    }
}
