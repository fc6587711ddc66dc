/*
 * Checks when a level is declared won or lost as its moves or its time run out. Each test sets a
 * tight limit, spends it by clicks or drags and then runs the game until the verdict shows or the
 * pins have come to rest. The cases turn on order: a win must come before a loss for want of
 * moves, and whatever happens after the end must change nothing.
 */
namespace Skeinwork.Tests.PuzzleTests;

public sealed class VerdictTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Clearing_the_board_with_the_last_move_wins(bool byDragging)
    {
        using var game = TestGame.Play(Boards.TwoCrossedRopes, moveLimit: 1);
        if (byDragging) game.Drag(fromSlot: 4, toSlot: 17);
        else game.ClickMove(fromSlot: 4, toSlot: 17);

        // No moves are left at this point and the win is still to come, so an empty count alone
        // must not lose the level.
        Assert.Equal(0, game.Puzzle.MovesLeft.Value);
        game.RunUntil(() => game.Won, seconds: 2);
        game.RunUntil(() => game.Ropes.Count == 0 && game.Puzzle.Pins.Objects.Count == 0);
        Assert.All(game.Puzzle.Holders.Objects, holder => Assert.True(holder.IsEmpty));
    }

    [Fact]
    public void The_verdict_waits_for_all_that_the_last_move_sets_off()
    {
        // The key opens two clamps in turn, which frees a chain of three ropes whose middle one must wait for the other two.
        var board =
            new BoardSketch(map: 2).Rope(25, 15).Clamp(0.25f).Rope(15, 18).Rope(18, 28).Clamp(0.75f).Rope(0, 7, key: true).Rope(5, 2);
        using var game = TestGame.Play(board, moveLimit: 1);
        game.Puzzle.Keys.Objects[0].jumpDuration = 2 * Content.Tuning.VerdictDelay; // Meanwhile no rope stirs.
        game.Drag(fromSlot: 5, toSlot: 4);

        // A verdict that came too soon would not lose the level at once, but offer more moves.
        game.RunUntil(() => game.Won || game.Shows("Give up"), seconds: 12);
        // The wait ends with either outcome, so this line tells them apart.
        Assert.True(game.Won);
    }

    [Fact]
    public void A_wasted_last_move_loses_and_no_pin_moves_afterwards()
    {
        using var game = TestGame.Play(Boards.TwoCrossedRopes, moveLimit: 1);
        game.Drag(fromSlot: 4, toSlot: 0);
        // This would clear the board if a move were left; the pin has to stay in slot 0.
        game.Drag(fromSlot: 0, toSlot: 17);

        Assert.NotNull(game.PinIn(0));
        game.GiveUp();
    }

    [Fact]
    public void The_last_move_cannot_be_spent_twice_while_it_flies()
    {
        using var game = TestGame.Play(Boards.TwoCrossedRopes, moveLimit: 1);
        // Pin 4 is lifted and sent to 2, which uses the last move. The clicks on 15 and 3 come
        // while it flies and must not move a second pin.
        foreach (int slot in (int[])[4, 2, 15, 3]) game.ClickSlot(slot);
        game.WaitForPins();

        Assert.NotNull(game.PinIn(2));
        Assert.NotNull(game.PinIn(15));
    }

    [Fact]
    public void The_countdown_starts_with_the_first_move_and_its_end_takes_the_pin_from_the_hand()
    {
        using var game = TestGame.Play(Boards.TwoCrossedRopes, timeLimit: 2);
        // Five seconds pass against a limit of two, and nothing may have run off before the first
        // move.
        game.Run(5);
        Assert.Equal(2, game.Puzzle.SecondsLeft.Value);

        game.Hold(fromSlot: 4, overSlot: 0);
        game.RunUntil(() => game.Shows("Give up"), seconds: 5);
        // The button is let go after time has run out, so this must not count as a drop.
        game.PointerUp();
        Assert.Equal(0, game.Puzzle.SecondsLeft.Value);
        Assert.Equal(game.Slot(4).Transform.Position, game.PinIn(4)!.Transform.Position);
    }

    [Fact]
    public void The_end_of_the_countdown_shuts_the_scissors()
    {
        using var game = TestGame.Play(Boards.TwoCrossedRopes, timeLimit: 2);
        // Starts the countdown, and leaves both ropes on the board to be cut.
        game.Drag(fromSlot: 4, toSlot: 0);
        game.Press("Scissors");
        // The scissors were taken up in time; the cut is tried after the end.
        game.RunUntil(() => game.Get<Velmora.Skeinwork.TimeLimitController>().IsOutOfTime);

        game.ClickRope(game.Ropes[0], along: 0.8f);
        Assert.DoesNotContain(game.Ropes, rope => rope.IsLeaving);
    }
}
