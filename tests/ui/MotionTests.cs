/*
 * Checks timed interface motion: a panel entering, an element under a finger, a button's sequences
 * and the end-of-level panels. Tests build a small scene, send pointer or game events, and advance
 * the world's clock with game.Run before reading transforms or the journal. The length of each run
 * matters, because many checks depend on a motion being finished, or not yet begun, at that
 * moment.
 */
using Velmora.GameStates;
using Velmora.UI;

namespace Skeinwork.Tests.UiTests;

public sealed class MotionTests : KitTest
{
    [Fact]
    public void A_panel_hidden_half_way_comes_in_again_to_its_designed_state()
    {
        var sheet = new SceneObject("Sheet", scale: new(2)) { new CanvasGroup { Alpha = 0.4f } }.Sized(300, 200).At(30, 12);
        var fade = sheet.Get<CanvasGroup>();
        var panel = Show(new("Panel")
        {
            sheet,
            new AnimatedPanel { bottomSlideTargets = { sheet.Rect }, scaleTargets = { sheet.Rect }, fadeTargets = { fade } },
        });
        // The entrance starts one sheet height (200) below, at no scale and fully transparent.
        Assert.Equal((new Vector2(0, -200), Vector3.Zero, 0), (sheet.Rect.AnchoredPosition, sheet.Transform.LocalScale, fade.Alpha));

        game.Run(0.1f);
        // Hiding at 0.1 seconds leaves the sheet between states. The next entrance must still aim
        // at y = 12 and scale 2, not at the half-way values it was left with. The slide ends at x
        // = 0 and the fade at alpha 1, whatever the sheet had.
        panel.Deactivate();
        panel.Activate();
        game.Run(0.3f);
        Assert.Equal((new Vector2(0, 12), new Vector3(2), 1), (sheet.Rect.AnchoredPosition, sheet.Transform.LocalScale, fade.Alpha));
    }

    [Fact]
    public void A_pressed_element_follows_the_finger_out_and_back_and_ends_at_full_size()
    {
        var tile = new SceneObject("Tile") { new Image { BlocksPointer = true } }.Sized(200, 200);
        Show(tile.With(new AnimatedRaycastTarget { animationTarget = tile.Rect }));
        var middle = tile.Rect.ScreenCentre;

        Assert.Equal(0.85f, ScaleAfter(() => game.PointerDown(middle)));
        Assert.Equal(1, ScaleAfter(() => game.MovePointer(Vector2.Zero)));
        Assert.Equal(0.85f, ScaleAfter(() => game.MovePointer(middle)));
        game.PointerUp();
        game.MovePointer(Vector2.Zero);
        // Read without a game.Run, while the release punch still holds the scale above 1. The
        // empty action below then only lets time pass, so the punch can settle.
        Assert.True(tile.Transform.LocalScale.X > 1.02f, "Leaving must not cut the punch short.");
        Assert.Equal(1, ScaleAfter(() => { }));

        // Waits 0.2 seconds after the action, long enough for the press and release scaling to
        // finish.
        float ScaleAfter(Action action)
        {
            action();
            game.Run(0.2f);
            return tile.Transform.LocalScale.X;
        }
    }

    /// <summary>
    /// Two clicks with no game.Run between them still move hop by 1 + 1 = 2, so neither move is
    /// lost. The dimming motion plays once for two equal SetInteractable calls, and the last click
    /// is ignored.
    /// </summary>
    [Fact]
    public void A_button_clicks_and_animates_only_while_it_is_interactable()
    {
        AnimationSequencePlayer hop = Mover(Vector3.UnitY), dim = Mover(Vector3.UnitX);
        var button = new AnimatedButton { clickAnimation = hop, notInteractableAnimation = dim, OnClicked = { journal.Note("click") } };
        var middle = Show(new("Button") { new Image { BlocksPointer = true }, new Button(), button }).Rect.ScreenCentre;

        game.Click(middle);
        game.Click(middle);
        button.SetInteractable(false);
        button.SetInteractable(false);
        game.Click(middle);
        game.Run(1);
        Assert.Equal("click click", journal.Read());
        Near(new(0, 2, 0), hop.Transform.Position);
        Near(new(1, 0, 0), dim.Transform.Position);

        AnimationSequencePlayer Mover(Vector3 by) => game.Add(new AnimationSequencePlayer { steps = { new(Motions.MoveBy(by), 0.5f) } });
    }

    [Theory]
    [InlineData(true, 2.5f)]
    [InlineData(false, 0.5f)]
    public void Only_the_first_outcome_opens_its_panel_even_with_time_frozen(bool won, float delay)
    {
        var events = new GameStateEvents();
        var menu = game.Add(new GameMenu
        {
            levelSystem = new Skeinwork.Content.FlowAssets().Levels,
            gameStateEvents = events,
            winPanel = game.Add(new SceneObject("Win", active: false)),
            gameOverPanel = game.Add(new SceneObject("Lose", active: false)),
        });
        var (opened, other) = won ? (menu.winPanel, menu.gameOverPanel) : (menu.gameOverPanel, menu.winPanel);
        // With the scale at 0, the delay can only pass in unscaled time.
        game.World.Time.Scale = 0;
        (won ? events.OnWin : events.OnGameOver).Raise();
        (won ? events.OnGameOver : events.OnWin).Raise();

        game.Run(delay - 0.1f);
        Assert.False(opened.Active);
        // The total, at least 0.4 + 3 = 3.4 seconds, outlasts both delays, so the second outcome's
        // panel would be open by now if it had been accepted.
        game.Run(3);
        Assert.Equal((true, Vector3.One, false), (opened.Active, opened.Transform.LocalScale, other.Active));
    }
}
