using Skeinwork.Content;
using Skeinwork.Harness;
using Velmora.Skeinwork;

namespace Skeinwork.Devkit;

/// <summary>One player's way of moving a pin, at one frame rate.</summary>
public sealed record Hand(string Name, float FrameTime, Action<TestGame, Move> Make)
{
    public static readonly Hand Dragging = new("dragging", 0.02f, (game, move) => game.Drag(move.From, move.To, seconds: 0.35f));
    public static readonly Hand Clicking = new("clicking", 0.02f, (game, move) => game.ClickMove(move.From, move.To));
    public static readonly Hand Dawdling = new("dragging slowly", 1 / 30f, (game, move) => game.Drag(move.From, move.To, seconds: 0.8f));
    public static readonly Hand Flicking = new("flicking", 1 / 60f, (game, move) => game.Drag(move.From, move.To, seconds: 0.2f));
}

/// <summary>Plays a solution in the real game, through the pointer alone.</summary>
public static class Replay
{
    /// <summary>The hands that every check uses.</summary>
    public static readonly Hand[] Checked = [Hand.Dragging, Hand.Clicking];

    /// <summary>A solution is stored only if it holds for all of these, so that it does not hang on the last bit of a number.</summary>
    public static readonly Hand[] Thorough = [.. Checked, Hand.Dawdling, Hand.Flicking];

    /// <summary>Why the solution does not prove the board, or null when it does.</summary>
    public static string? FindFault(LevelCreatorSaveData record, int level, List<Move> solution, Hand[] hands)
    {
        if (solution.Count == 0) return "no solution is stored";
        if (solution.Count > Allowance.LongestSolution(record)) return $"the limits are too tight for {solution.Count} moves";
        return hands.Select(hand => Play(record, level, solution, hand) is { } fault ? $"{hand.Name}, {fault}" : null)
            .FirstOrDefault(fault => fault is not null);
    }

    /// <summary>Why the solution does not win the board that the game has just built from the record, or null when it does.</summary>
    public static string? Play(TestGame game, LevelCreatorSaveData record, List<Move> solution, Hand hand)
    {
        game.FrameTime = hand.FrameTime;
        game.Settle();
        if (game.Ropes.Count != record.ropesData.Count) return "a rope was free from the start";
        foreach (var (number, move) in solution.Index())
        {
            // The game is quicker to free a rope than the search dares to be, and then there is nothing left to move.
            if (game.Won || game.PinIn(move.From) is not { } pin) continue;
            hand.Make(game, move);
            game.Settle();
            if (pin.IsAlive && game.PinIn(move.To) != pin) return $"move {number + 1} was refused";
            if (!game.Won && game.Shows("Golden rope!")) CollectGold(game);
        }
        return game.TryRunUntil(() => game.Won, Tuning.VerdictDelay) ? null : $"{game.Ropes.Count} ropes were left";
    }

    static string? Play(LevelCreatorSaveData record, int level, List<Move> solution, Hand hand)
    {
        try
        {
            // The first level has its tutorial. Later ones would add offers, which have nothing to do with the board.
            using var game = TestGame.Play(record, Math.Min(level, 2));
            return Play(game, record, solution, hand);
        }
        catch (HarnessException failure)
        {
            return failure.Message;
        }
    }

    static void CollectGold(TestGame game)
    {
        game.Press("Collect");
        game.RunUntil(() => !Popup.AnyOpen);
    }
}
