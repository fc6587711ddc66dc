/*
 * Builds single widgets in a bare TestWorld, with no game around them, and works them with the
 * pointer and by name. xUnit makes a new instance for each test, so each gets its own world and
 * Dispose ends it. The dialog, popup and button tests watch the states between open and closed or
 * held and released, and the last ones check which texts remain visible.
 */
using Skeinwork.Content;
using static Skeinwork.Content.Widgets;

namespace Skeinwork.Tests.ContentTests;

public sealed class ThemeTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// A time scale of 0 stands for a paused game, in which dialogs must still open and close.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void A_dialog_blocks_everything_behind_it_until_it_is_dismissed(float timeScale)
    {
        List<string> heard = [];
        var dialog = Dialog("Sure?", Text("Words")).Its(out Popup popup);
        popup.Dismissed.Add(() => heard.Add("dismissed"));
        popup.Closed.Add(() => heard.Add("closed"));
        world.Add(Screen("Screen", 0, TextButton("Ask", Palette.Leaf, popup.Open).At(0, -800), dialog));
        world.World.Time.Scale = timeScale;

        world.Press("Ask");
        world.Run(0.5f);
        // A point in the corner, well away from the dialog's body. The pointer counts as over the
        // UI even there, so the dialog covers the whole screen.
        world.MovePointer(new(5, 5));
        Assert.True(Popup.AnyOpen && world.Shows("Words") && world.World.Ui.IsPointerOverUi && !world.CanPress("Ask"));

        world.Press("Close");
        world.Run(0.5f);
        Assert.True(!Popup.AnyOpen && !world.Shows("Words") && world.CanPress("Ask"));
        Assert.Equal(["dismissed", "closed"], heard);
    }

    [Fact]
    public void A_popup_opened_while_it_is_closing_comes_back_whole()
    {
        world.Add(Dialog("Sure?").Its(out Popup popup));
        popup.Open();
        // Three frames are too few for the popup to finish opening or closing, so each call below
        // interrupts the one before it.
        world.RunFrames(3);
        popup.Close();
        world.RunFrames(3);
        popup.Open();
        world.Run(1);
        Assert.Equal((true, 1, Vector3.One), (world.CanPress("Close"), popup.group.Alpha, popup.body.LocalScale));
    }

    [Fact]
    public void A_button_squashes_while_held_and_is_whole_again_after_being_hidden_meanwhile()
    {
        var button = TextButton("Go", Palette.Leaf).Its(out ButtonLook look);
        world.Add(Screen("Screen", 0, button));
        world.PointerDown(button.Rect.ScreenCentre);
        world.Run(0.2f);
        Assert.True(look.face.Transform.LocalScale.Y < 0.95f);

        // The button is hidden while held and the pointer is released meanwhile. No frame runs
        // after Activate, so the button must restore its size at once.
        button.Deactivate();
        world.PointerUp();
        button.Activate();
        Assert.Equal(Vector3.One, look.face.Transform.LocalScale);
    }

    [Fact]
    public void Tabs_show_one_page_at_a_time()
    {
        SceneObject first = Text("First page"), second = Text("Second page");
        world.Add(Screen("Screen", 0, Column(0, Tabs(("One", first), ("Two", second)), first, second).Wide()));
        Assert.Equal(["One", "Two", "First page"], world.VisibleTexts());
        world.Press("Two");
        Assert.Equal(["One", "Two", "Second page"], world.VisibleTexts());
    }

    [Fact]
    public void A_toast_replaces_the_last_and_goes_by_itself()
    {
        // Two seconds in, the first toast is gone because the second took its place. Three seconds
        // after its own start the second has gone too, together with its canvas.
        Toast.Show("One");
        world.Run(1);
        Toast.Show("Two");
        world.Run(1);
        Assert.Equal(["Two"], world.VisibleTexts());
        world.Run(2);
        Assert.Empty(world.World.Ui.Canvases);
    }
}
