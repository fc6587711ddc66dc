/*
 * Checks that a group keeps one item selected, how lock state affects clicks, and in which order
 * events reach listeners. The constructor builds a group of a, b and c whose handlers write to the
 * journal, and each item writes its own "on" and "off" there. Reading the journal empties it, so
 * each assertion covers just the events since the last read.
 */
using Velmora.SelectableItems;

namespace Skeinwork.Tests.UiTests;

public sealed class SelectionTests : KitTest
{
    readonly SelectableItemsController group;

    public SelectionTests()
    {
        group = new()
        {
            defaultSelectedIndex = 5,
            OnItemSelected = { Note("chose") },
            OnItemSelectedIndex = { journal.Note<int>(i => $"#{i}") },
        };
        game.Add(new SceneObject("Group") { group, Item("a"), Item("b"), Item("c") });
    }

    [Fact]
    public void One_item_is_selected_at_a_time_and_events_come_in_order()
    {
        Assert.Equal("on:c chose:c #2", journal.Read());
        // Index 2 is already selected and adds no entry. The two calls after it add only one
        // change between them, ending on a.
        group.SelectItem(2);
        group.SelectItem(3);
        group.Items[0].OnClickCallback();
        Assert.Equal("off:c on:a chose:a #0", journal.Read());
        Assert.Equal([true, false, false], group.Items.Select(item => item.selectedObjects[0].Active));
    }

    [Fact]
    public void Listeners_begin_with_the_present_state_and_then_follow()
    {
        var item = group.Items[0];
        // Discards the entries from creation, so that the next read shows only what the listeners
        // report on being added.
        journal.Read();
        game.Add(new SelectableItemListener
        {
            item = item,
            OnSelected = { Note("lit") },
            OnDeselected = { Note("dim") },
            OnLocked = { Note("shut") },
            OnUnlocked = { Note("open") },
        });
        game.Add(new SelectableItemsControllerListener { selectableItemsController = group, OnItemSelected = { Note("relayed") } });
        // The item listener reports its state at once; the group listener stays silent until the
        // next selection.
        Assert.Equal("dim:a open:a", journal.Read());
        item.OnClickCallback();
        item.SetLockState(true);
        // Handlers set at construction run before those added by listeners, and the item's events
        // come before the group's. Locking does not deselect, so no "off:a" follows.
        Assert.Equal("off:c on:a lit:a chose:a relayed:a #0 shut:a", journal.Read());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_locked_item_answers_a_click_only_when_told_to(bool triggerWhenLocked)
    {
        var item = group.Items[1];
        item.triggerWhenLocked = triggerWhenLocked;
        item.SetLockState(true);
        item.OnClickCallback();
        Assert.Equal(triggerWhenLocked, item.IsSelected);
    }

    [Fact]
    public void A_new_list_destroys_only_the_items_that_it_leaves_out()
    {
        // Must still hold all three old items after Setup, since their survival is checked through
        // it.
        var old = group.Items;
        var fresh = group.SceneObject.Add(Item("d")).Get<SelectableItem>();
        group.Setup([fresh, old[0]]);
        game.RunFrames();
        Assert.Equal([true, false, false], old.Select(item => item.IsAlive));
        // The first item of the new list is selected, although defaultSelectedIndex is 5.
        Assert.True(fresh.IsSelected);

        group.Setup([]);
        Assert.Empty(group.Items);
    }

    SceneObject Item(string name)
    {
        // The same tick is both a child and a selected object, so its activity shows the
        // selection.
        var tick = new SceneObject("Tick", active: false);
        return new(name)
        {
            tick,
            new SelectableItem { selectedObjects = { tick }, OnSelected = { Note("on") }, OnDeselected = { Note("off") } },
        };
    }

    Action<SelectableItem> Note(string what) => journal.Note<SelectableItem>(item => $"{what}:{item.Name}");
}
