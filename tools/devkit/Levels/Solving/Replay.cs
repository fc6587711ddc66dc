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

    /// <summary>How many differently jittered plays each hand makes, besides its own steady one.</summary>
    public const int JitterSeeds = 3;

    /// <summary>The shortest and the longest frame of a jittered play, in seconds.</summary>
    public const float ShortestFrame = 1 / 240f, LongestFrame = 1 / 15f;

    /// <summary>
    /// Why the solution does not prove the board, or null when it does. Each hand also plays it with frames whose length changes
    /// at random every frame, once for each seed, and must win and leave the board as it does at its steady pace after every move.
    /// </summary>
    public static string? FindFault(LevelCreatorSaveData record, int level, List<Move> solution, Hand[] hands, int jitterSeeds = 0) =>
        FindFaults(record, level, solution, hands, jitterSeeds).FirstOrDefault();

    /// <summary>Every play that does not prove the board, found as they are asked for.</summary>
    public static IEnumerable<string> FindFaults(LevelCreatorSaveData record, int level, List<Move> solution, Hand[] hands, int jitterSeeds)
    {
        if (solution.Count == 0) return ["no solution is stored"];
        if (solution.Count > Allowance.LongestSolution(record)) return [$"the limits are too tight for {solution.Count} moves"];
        return hands.SelectMany(hand => FindFaults(record, level, solution, hand, jitterSeeds));
    }

    /// <summary>Why the solution does not win the board that the game has just built from the record, or null when it does.</summary>
    /// <param name="arrangements">Gets the board's <see cref="Arrangement"/> after every move that was made.</param>
    public static string? Play(TestGame game, LevelCreatorSaveData record, List<Move> solution, Hand hand, List<string>? arrangements = null)
    {
        game.FrameTime = hand.FrameTime;
        return Play(game, record, solution, hand.Make, arrangements);
    }

    static string? Play(TestGame game, LevelCreatorSaveData record, List<Move> solution, Action<TestGame, Move> make, List<string>? arrangements)
    {
        game.Settle();
        if (game.Ropes.Count != record.ropesData.Count) return "a rope was free from the start";
        var named = Arrangement.Name(game);
        foreach (var (number, move) in solution.Index())
        {
            // The game is quicker to free a rope than the search dares to be, and then there is nothing left to move.
            if (game.Won || game.PinIn(move.From) is not { } pin) continue;
            make(game, move);
            Rest(game);
            arrangements?.Add(Arrangement.Of(named));
            if (pin.IsAlive && game.PinIn(move.To) != pin) return $"move {number + 1} was refused";
            if (!game.Won && game.Shows("Golden rope!")) CollectGold(game);
        }
        return game.TryRunUntil(() => game.Won, Tuning.VerdictDelay) ? null : $"{game.Ropes.Count} ropes were left";
    }

    static IEnumerable<string> FindFaults(LevelCreatorSaveData record, int level, List<Move> solution, Hand hand, int jitterSeeds)
    {
        List<string> steady = [];
        if (Play(record, level, game => Play(game, record, solution, hand, steady)) is { } fault)
        {
            yield return $"{hand.Name}, {fault}";
            yield break;
        }
        for (int seed = 1; seed <= jitterSeeds; seed++)
        {
            List<string> jittered = [];
            fault = PlayJittered(record, level, solution, hand, (seed, ShortestFrame, LongestFrame), jittered)
                ?? Arrangement.Difference(steady, jittered);
            if (fault is not null) yield return $"{hand.Name} with jittered frames (seed {seed}), {fault}";
        }
    }

    /// <summary>Plays the solution with frames whose length is drawn at random from the range every frame.</summary>
    /// <returns>Why the solution did not win, or null when it did.</returns>
    public static string? PlayJittered(
        LevelCreatorSaveData record, int level, List<Move> solution, Hand hand, (int Seed, float Shortest, float Longest) frames,
        List<string> arrangements) => Play(record, level, game =>
        {
            game.JitterFrames(frames.Seed, frames.Shortest, frames.Longest);
            return Play(game, record, solution, hand.Make, arrangements);
        });

    static string? Play(LevelCreatorSaveData record, int level, Func<TestGame, string?> play)
    {
        try
        {
            // The first level has its tutorial. Later ones would add offers, which have nothing to do with the board.
            using var game = TestGame.Play(record, Math.Min(level, 2));
            return play(game);
        }
        catch (HarnessException failure)
        {
            return failure.Message;
        }
    }

    /// <summary>
    /// Runs until nothing has left or moved for a while, so that whatever the move set off has happened: a rope that drifts clear
    /// late is freed before the board is looked at, and two plays are compared at rest.
    /// </summary>
    static void Rest(TestGame game)
    {
        const float Creep = 0.05f, Patience = 30;
        var last = RopePoints(game);
        for (float still = 0, waited = 0; still < Tuning.VerdictDelay && waited < Patience;)
        {
            game.RunFrames();
            float seconds = game.World.Time.RealDelta;
            var now = RopePoints(game);
            bool moved = game.Puzzle.IsAnythingLeaving || now.Length != last.Length
                || now.Zip(last).Any(pair => Vector3.Distance(pair.First, pair.Second) > Creep * seconds);
            (still, waited, last) = (moved ? 0 : still + seconds, waited + seconds, now);
        }
    }

    static Vector3[] RopePoints(TestGame game) =>
        [.. game.Ropes.SelectMany(rope => Enumerable.Range(0, rope.Rope.ParticleCount).Select(rope.Rope.GetPosition))];

    static void CollectGold(TestGame game)
    {
        game.Press("Collect");
        game.RunUntil(() => !Popup.AnyOpen);
    }
}
