/*
 * Lets time pass without input until the player counts as away, then checks that cards, golden
 * ropes and lit slots hold still and start again when the pointer moves. Each test goes through
 * the same stages: motion is seen, the attention span plus a time for fading out is run, stillness
 * is checked twice with a pause between, and a pointer move ends it. Open brings up the cards by
 * playing a board to the point where each one appears.
 */
using Skeinwork.Content;

namespace Skeinwork.Tests.ContentTests;

/// <summary>What moves by itself stops while the player is away, so that a screen left standing costs next to nothing.</summary>
public sealed class StillScreenTests
{
    /// <summary>
    /// Each text is both the title looked for on the screen and the key by which Open picks its
    /// board. A title that has no case there opens the boss card.
    /// </summary>
    public static TheoryData<string> Cards => ["Golden rope!", "Untangled!", "Keep going?", "Handy tip", "Boss level!"];

    [Theory]
    [MemberData(nameof(Cards))]
    public void What_moves_on_a_card_comes_to_rest_while_the_player_is_away_and_moves_again_when_they_stir(string card)
    {
        using var game = Open(card);
        game.RunUntil(() => game.Shows(card), seconds: 8);
        Assert.NotEmpty(Moving());

        // The attention span has to run out before the motion starts to ease off, and the easing
        // has to finish before its strength is 0. The extra tenth is a margin.
        game.Run(Widgets.AttentionSpan + IdleMotion.Easing + 0.1f);
        Assert.Empty(Moving());
        var confetti = Confetti();
        game.Run(1);
        Assert.Equal(confetti, Confetti());

        // Moving the pointer is enough to count as stirring; nothing is pressed, so the card stays
        // up.
        game.MovePointer(game.World.ScreenSize / 3);
        game.Run(IdleMotion.Easing);
        Assert.NotEmpty(Moving());
        // Cards without confetti give two empty lists, which are equal, so they are left out of
        // this check.
        if (confetti.Count > 0) Assert.NotEqual(confetti, Confetti());

        List<IdleMotion> Moving() => [.. Below<IdleMotion>().Where(motion => motion.Strength > 0)];

        List<Vector3> Confetti() => [.. Below<ConfettiFall>().SelectMany(fall => fall.Transform.Children).Select(piece => piece.LocalPosition)];

        IEnumerable<T> Below<T>() where T : class => game.World.Ui.Canvases.SelectMany(canvas => canvas.SceneObject.FindAllBelow<T>());
    }

    [Fact]
    public void A_golden_rope_stops_twinkling_while_the_player_is_away_and_twinkles_again_when_they_stir()
    {
        using var game = TestGame.Play(new BoardSketch().Rope(7, 12, golden: true).Rope(4, 15));
        var sparkle = game.Get<RopeGleam>().sparkle;
        game.Run(1);
        Assert.NotEqual(0, sparkle.Flecks.Length);

        // No new flecks are born once the player is away, but those already there live out their
        // time, so one fleck's life is added to the wait.
        game.Run(Widgets.AttentionSpan + sparkle.life);
        Assert.Equal(0, sparkle.Flecks.Length);
        game.Run(2);
        Assert.Equal(0, sparkle.Flecks.Length);

        game.MovePointer(game.World.ScreenSize / 3);
        game.RunUntil(() => sparkle.Flecks.Length > 0, seconds: 1);
    }

    [Fact]
    public void The_slots_lit_for_a_lifted_pin_stop_breathing_while_the_player_is_away_and_breathe_again_when_they_stir()
    {
        using var game = TestGame.Play(Boards.TwoCrossedRopes);
        // A click, unlike a drag, leaves the pin lifted, so the slots it could go to stay lit for
        // the whole test.
        game.ClickSlot(4);
        game.Run(0.5f);
        var lit = game.World.Scenes.FindAll<PopAndPulse>();
        Assert.NotEmpty(lit);

        game.Run(Widgets.AttentionSpan + IdleMotion.Easing);
        var scales = lit.ConvertAll(pulse => pulse.Transform.LocalScale);
        // At rest the slots are exactly at their full size, not stopped halfway through a breath.
        Assert.All(scales, scale => Assert.Equal(Vector3.One, scale));
        game.Run(1);
        Assert.Equal(scales, lit.ConvertAll(pulse => pulse.Transform.LocalScale));

        game.MovePointer(game.World.ScreenSize / 3);
        game.Run(IdleMotion.Easing);
        // One slot out of its resting size is enough, as a breathing slot may pass through that
        // size in the very frame looked at.
        Assert.Contains(lit, pulse => pulse.Transform.LocalScale != Vector3.One);
    }

    static TestGame Open(string card)
    {
        switch (card)
        {
            case "Golden rope!":
                return TestGame.Play(Boards.GoldenAndCrossed);
            case "Untangled!":
                {
                    var game = TestGame.Play(Boards.TwoCrossedRopes);
                    // This move uncrosses the two ropes and wins. The cases below that need an
                    // unsolved board move the same pin to slot 0.
                    game.Drag(fromSlot: 4, toSlot: 17);
                    return game;
                }
            case "Keep going?":
                {
                    // With a limit of one move, a move that does not solve the board uses up the
                    // last one and brings the card.
                    var game = TestGame.Play(Boards.TwoCrossedRopes, moveLimit: 1);
                    game.Drag(fromSlot: 4, toSlot: 0);
                    return game;
                }
            case "Handy tip":
                {
                    var game = TestGame.Play(Boards.TwoCrossedRopes.Record(), machine: TestGame.WithConstantBreaks());
                    game.Drag(fromSlot: 4, toSlot: 0);
                    return game;
                }
            default:
                {
                    // Bosses begin at level 3, so winning level 2 and going on leads straight to
                    // one.
                    var bosses = TestGame.ConfiguredWith("""{ "bossOffer": { "Enable": true, "FirstLevel": 3, "Interval": 10 } }""");
                    var game = TestGame.Play(Boards.TwoCrossedRopes.Record(), level: 2, TestGame.EasyBosses, bosses);
                    game.WinAndGoOn();
                    return game;
                }
        }
    }
}
