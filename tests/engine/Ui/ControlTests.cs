/*
 * Puts widgets on a test screen, drives them with simulated pointer, wheel and keys, and checks
 * clicks, scroll offsets and text. Tests build their content through Show and usually keep the
 * control under test through Its. Buttons made by Counting share one clicks counter, so a press
 * that should have been swallowed shows up in it. The framework makes a new instance per test, so
 * the world and the counter start afresh.
 */
using Skeinwork.Content;
using static Skeinwork.Content.Widgets;

namespace Skeinwork.Tests.EngineTests;

public sealed class ControlTests : IDisposable
{
    static readonly Vector2 Middle = new(540, 960);

    readonly TestWorld world = new();
    int clicks;

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_click_must_begin_and_end_on_the_button()
    {
        Show(Counting("Go"));
        // The first drag begins on the button and ends off it, and the second does the reverse.
        // The lost release after them ends a press without a click, even though the pointer is
        // still on the button.
        world.Drag(Middle, default);
        world.Drag(default, Middle);
        world.PointerDown(Middle);
        world.Send(new InputEvent.PointerReleased(Lost: true));
        Assert.Equal(0, clicks);

        // The pointer has not moved since the lost release, so this press and release click in
        // place. The next drag strays 60 but stays on the button and counts too.
        world.Send(new InputEvent.PointerPressed(), new InputEvent.PointerReleased());
        world.Drag(Middle, Middle + new Vector2(60, 0));
        Assert.Equal(2, clicks);
    }

    /// <summary>
    /// A locked group still stops the pointer, so it counts as over the UI although nothing is
    /// clicked. A group that does not block lets the pointer pass as if nothing were there.
    /// </summary>
    [Theory]
    [InlineData(true, true, 1, true)]
    [InlineData(false, true, 0, true)]
    [InlineData(true, false, 0, false)]
    public void A_group_locks_its_buttons_or_lets_the_pointer_through(bool interactable, bool blocks, int wantedClicks, bool overUi)
    {
        Show(Group("Group", Counting("Go")).With(new CanvasGroup { Interactable = interactable, BlocksPointer = blocks }));
        world.Click(Middle);
        Assert.Equal((wantedClicks, overUi), (clicks, world.World.Ui.IsPointerOverUi));
    }

    [Fact]
    public void Pressing_a_covered_button_says_what_is_in_the_way()
    {
        // Cover comes after the button and so lies on top of it. Press must fail and name the
        // obstacle by its path rather than click through.
        Show(Counting("Go"), Group("Cover").Solid());
        Assert.Contains("Screen/Cover", Assert.Throws<HarnessException>(() => world.Press("Go")).Message);
    }

    [Fact]
    public void Dragging_from_a_button_in_a_list_scrolls_it_coasts_and_clicks_nothing()
    {
        var view = ShowList();
        // The list follows the pointer by about 300 and is released while moving, so it coasts on
        // to between 600 and 900.
        world.Drag(Middle, Middle + new Vector2(0, 300), seconds: 0.2f);
        Assert.Equal(300, view.Offset, tolerance: 40);

        world.Run(3);
        Assert.InRange(view.Offset, 600, 900);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_list_springs_back_from_beyond_its_end_and_the_wheel_stops_there()
    {
        var view = ShowList();
        // Pulling 300 beyond the start moves the list only 50 to 150, because it resists there;
        // once released it returns to exactly 0.
        world.Drag(Middle, Middle - new Vector2(0, 300));
        Assert.InRange(view.Offset, -150, -50);
        world.Run(1);
        Assert.Equal(0, view.Offset);

        // The wheel asks for far more than there is and must stop at Range, where VerticalPosition
        // is 0.
        world.Scroll(Middle, -100);
        Assert.Equal((view.Range, 0), (view.Offset, view.VerticalPosition));
    }

    [Fact]
    public void What_is_scrolled_out_of_view_takes_no_clicks_until_it_is_brought_back()
    {
        ShowList();
        // The list is 800 high and centred, so it ends 400 below the middle. Rows cut off beyond
        // that edge must not take the click.
        world.Click(Middle - new Vector2(0, 500));
        Assert.Equal((0, false), (clicks, world.Shows("Item 30")));

        // Press scrolls the item into view before clicking it.
        world.Press("Item 30");
        Assert.Equal((1, true), (clicks, world.Shows("Item 30")));
    }

    [Theory]
    [InlineData(-200, 10, true)]
    [InlineData(-10, 200, false)]
    public void Of_two_nested_lists_the_one_that_runs_the_way_of_the_drag_moves(float x, float y, bool across)
    {
        // The strip's 1800 of content and the outer gap of 4000 leave both lists room to move, so
        // an offset of 0 means the drag was not taken.
        var strip = ScrollingAcross(Row(0, Gap(900), Gap(900))).Height(1200).Its(out ScrollView inner);
        Show(ScrollList(0, strip, Gap(4000)).Its(out ScrollView outer));
        world.Drag(Middle, Middle + new Vector2(x, y));
        Assert.Equal(200, (across ? inner : outer).Offset, tolerance: 30);
        Assert.Equal(0, (across ? outer : inner).Offset);
    }

    [Fact]
    public void A_slider_in_a_list_keeps_the_drag()
    {
        Show(ScrollList(0, SliderBar("Volume").Its(out Slider slider), Gap(4000)).Its(out ScrollView view));
        // The drag is mostly vertical and would scroll the list, but the slider took the press and
        // keeps it; 400 to the right is enough to fill it.
        world.Drag(slider.Rect.ScreenCentre, slider.Rect.ScreenCentre + new Vector2(400, -900));
        Assert.Equal((1, 0), (slider.Value, view.Offset));
    }

    [Fact]
    public void A_recycling_list_shows_any_stretch_with_a_handful_of_rows()
    {
        var source = new Numbers { Count = 1000 };
        Show(LongList(() => Text("").Height(100), 100, spacing: 0).Height(300).Its(out RecyclingList list));
        list.Source = source;
        world.RunFrames();
        list.View.VerticalPosition = 0;
        world.RunFrames();
        Assert.Equal(["997", "998", "999"], world.VisibleTexts().Order());
        // Three rows of 100 fill the view, so five cells serve a thousand items.
        Assert.Equal(5, list.View.Content.Transform.Children.Count);

        // The list is not told of the change. It must notice the smaller count itself and come
        // back from a position that no longer exists.
        source.Count = 2;
        world.Run(1);
        Assert.Equal(["0", "1"], world.VisibleTexts().Order());
    }

    [Fact]
    public void A_joystick_tilts_at_most_fully_and_springs_back()
    {
        Show(Stick().Its(out Joystick stick));
        // A shift of 65 tilts it halfway, so full tilt is at 130; the later 700 is held to a
        // length of 1.
        world.PointerDown(Middle + new Vector2(65, 0));
        Assert.Equal(new(0.5f, 0), stick.Axes);
        world.MovePointer(Middle + new Vector2(0, 700));
        Assert.Equal(new(0, 1), stick.Axes);
        world.PointerUp();
        Assert.Equal(default, stick.Axes);
    }

    [Fact]
    public void A_joystick_that_is_locked_while_held_springs_back()
    {
        Show(Stick().Its(out Joystick stick));
        world.PointerDown(Middle + new Vector2(65, 0));
        // The release reaches a stick that is already locked, and it must still return to the
        // centre.
        stick.Interactable = false;
        world.PointerUp();
        Assert.Equal(default, stick.Axes);
    }

    [Fact]
    public void A_share_of_nothing_shows_as_empty()
    {
        // 0f / 0 is NaN, as when a share is taken of an empty total.
        var (image, group) = (new Image { FillAmount = 0f / 0 }, new CanvasGroup { Alpha = 0f / 0 });
        Assert.Equal((0, 0), (image.FillAmount, group.Alpha));
    }

    /// <summary>
    /// Prefix ^ means Control and + means Shift, and the typed text follows the keys. The emoji is
    /// two UTF-16 units but moves and deletes as one; the limit of 10 counts units, so six digits
    /// fit after "ab😀". Pasting drops line breaks, &lt;b&gt; shows literally, and typing after
    /// Escape is lost.
    /// </summary>
    [Theory]
    [InlineData("Left Backspace", "", "a😀")]
    [InlineData("Backspace", "!", "ab!")]
    [InlineData("Home Delete Right", "<b>", "b<b>😀")]
    [InlineData("Home Backspace End Delete", "", "ab😀")]
    [InlineData("+Left +Left ^X Home ^V", "", "b😀a")]
    [InlineData("^A ^V", "", "pasted")]
    [InlineData("End", "12345678", "ab😀123456")]
    [InlineData("Escape", "lost", "ab😀")]
    public void A_field_is_edited_with_the_usual_keys(string keys, string typed, string result)
    {
        Show(Field("Name").Its(out TextField field));
        (field.MaxLength, world.World.Platform.Clipboard.Text) = (10, "pas\r\nted");
        world.TypeInto("Name", "ab😀");
        foreach (string key in keys.Split(' ')) world.PressKey(Enum.Parse<Key>(key.TrimStart('^', '+')), key[0] == '^', key[0] == '+');
        if (typed != "") world.Type(typed);
        Assert.Equal((result, true), (field.Text, world.Shows(result)));
    }

    [Fact]
    public void A_field_follows_the_caret_through_a_long_text_and_submits_all_of_it()
    {
        // Far too long to fit, so the label may hold only the tail around the caret while the
        // field keeps and submits the full text.
        string text = new string('x', 20000) + "end", submitted = "";
        Show(Field("Code", value => submitted = value).Its(out TextField field));
        world.TypeInto("Code", text);
        Assert.EndsWith("xend", field.Label.Text);
        Assert.True(field.Label.ContentSize.X <= field.Label.Rect.Size.X);

        world.PressKey(Key.Enter);
        Assert.Equal((text, false), (submitted, field.IsEditing));
    }

    void Show(params SceneObject[] content) => world.Add(Screen("Screen", 0, content));

    SceneObject Counting(string text) => TextButton(text, Palette.Leaf, () => clicks++);

    ScrollView ShowList()
    {
        Show(ScrollList(0, Enumerable.Range(0, 40).Select(i => Counting($"Item {i}"))).Height(800).Its(out ScrollView view));
        return view;
    }

    sealed class Numbers : IRecyclingSource
    {
        public int Count { get; set; }

        public int GetItemCount() => Count;

        /// <summary>
        /// Cells are reused for other indexes, so the text has to be set afresh on each call.
        /// </summary>
        public void SetCell(SceneObject cell, int index) => cell.Get<Label>().Text = $"{index}";
    }
}
