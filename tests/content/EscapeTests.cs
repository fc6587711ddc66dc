/*
 * Checks that one press of Escape undoes only the topmost thing: a card or popup, a field being
 * typed in, armed scissors, a pin or tool in the hand, a menu page. Each test sets up one such
 * state, presses the key, and checks both what ended and what stayed. Several then press again to
 * see that the next layer gets its turn. Scene changes and animations take time, so the tests run
 * the game on before they look.
 */
using Skeinwork.Content;
using Velmora.HomeMenu;
using Velmora.Skeinwork;

namespace Skeinwork.Tests.ContentTests;

public sealed class EscapeTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Escape_puts_down_a_pin_in_the_hand_and_only_then_leaves_the_level(bool held)
    {
        using var game = TestGame.Play(Boards.TwoCrossedRopes);
        // Kept so that the end can show this very pin back in slot 4.
        var pin = game.PinIn(4)!;
        if (held) game.Hold(fromSlot: 4, overSlot: 17);
        else game.ClickSlot(4);
        game.Run(0.1f);

        game.PressKey(Key.Escape);
        // The pointer is still over slot 17 when it lets go, yet the pin must not land there after
        // the Escape.
        if (held) game.PointerUp();
        game.WaitForPins();
        Assert.Same(pin, game.PinIn(4));
        Assert.Null(game.Puzzle.TapMoves.SelectedPin);
        Assert.Equal(SceneList.Level, game.ActiveScene);
        if (!held) Assert.Equal(0, game.Puzzle.MovesMade.Value); // A drag ends as a move, however it ends.

        // With nothing in the hand, the same key now leaves for the home menu.
        game.PressKey(Key.Escape);
        game.FinishLoading();
        Assert.Equal(SceneList.Home, game.ActiveScene);
    }

    [Fact]
    public void Escape_disarms_the_scissors_before_anything_else()
    {
        using var game = TestGame.Play(Boards.TwoCrossedRopes);
        game.Press("Scissors");
        Assert.True(game.Get<CutController>().IsArmed);

        game.PressKey(Key.Escape);
        Assert.False(game.Get<CutController>().IsArmed);
        Assert.Equal(SceneList.Level, game.ActiveScene);
    }

    [Fact]
    public void Escape_closes_the_topmost_popup_and_leaves_what_lies_below()
    {
        using var game = TestGame.Play(Boards.TwoCrossedRopes);
        // The pin is picked up before the settings open, so an Escape that went past the popup
        // would put it down.
        game.ClickSlot(4);
        game.OpenSettings();
        game.PressKey(Key.Escape);
        game.Run(0.5f);
        Assert.False(game.Shows("Settings"));
        Assert.NotNull(game.Puzzle.TapMoves.SelectedPin);
        Assert.Equal(SceneList.Level, game.ActiveScene);
    }

    [Fact]
    public void Escape_leaves_a_card_that_is_still_coming_in_and_closes_it_once_it_is_in()
    {
        using var game = TestGame.Start(Tuning.FirstRaceLevel);
        // AnyOpen already holds while the card is coming in, so the next key press arrives too
        // early on purpose.
        game.RunUntil(() => Popup.AnyOpen);
        game.PressKey(Key.Escape);
        // A second lets the card finish coming in, and shows that the early press was not saved up
        // to close it.
        game.Run(1);
        Assert.True(game.Shows("Race!"));

        game.PressKey(Key.Escape);
        game.RunUntil(() => !Popup.AnyOpen);
        Assert.Equal(SceneList.Level, game.ActiveScene);
    }

    [Fact]
    public void Escape_in_a_field_only_ends_the_typing_and_the_next_one_closes_the_popup()
    {
        // Developer mode is switched on before the game starts, as the test goes through the Debug
        // button.
        using var game = TestGame.Start(level: 3, assets => assets.Settings.DeveloperMode.Value = true);
        game.Press("Gear");
        game.Press("Debug");
        game.TypeInto("Coins", "12");
        game.PressKey(Key.Escape);
        game.Run(0.5f);
        // Losing the focus proves that the first Escape reached the field, while the popup stays.
        Assert.Null(game.World.Ui.Focus);
        Assert.True(game.Shows("Debug"));

        game.PressKey(Key.Escape);
        game.Run(0.5f);
        Assert.False(game.Shows("Debug"));
    }

    [Fact]
    public void Escape_turns_the_home_menu_back_to_its_front_page_and_goes_no_further()
    {
        using var game = TestGame.Start();
        game.OpenHome();
        var pages = game.Get<PagesController>();
        game.World.Run(() => game.Assets.Home.OpenPage.Raise("Shop"));
        game.Run(0.4f);
        Assert.Equal("Shop page", pages.ActivePage?.Name);

        game.PressKey(Key.Escape);
        game.Run(0.4f);
        Assert.Equal("Home page", pages.ActivePage?.Name);

        // On the front page there is nothing left to go back to, so this press must change neither
        // page nor scene.
        game.PressKey(Key.Escape);
        game.Run(0.4f);
        Assert.Equal((SceneList.Home, "Home page"), (game.ActiveScene, pages.ActivePage?.Name));
    }

    [Fact]
    public void Escape_in_the_editor_puts_the_tool_down_and_leaves_the_work_open()
    {
        using var game = TestGame.Edit(Boards.TwoCrossedRopes);
        game.Press("Clamp");
        Assert.NotNull(game.Bench.Tools.InHand.Value);

        game.PressKey(Key.Escape);
        Assert.Null(game.Bench.Tools.InHand.Value);
        game.PressKey(Key.Escape);
        // Half a second gives a wrongly started change of scene time to show.
        game.Run(0.5f);
        Assert.Equal(SceneList.Editor, game.ActiveScene);
    }
}
