using Velmora.Skeinwork;

namespace Skeinwork.Devkit;

/// <summary>
/// A greedy search over simulated moves. It plays a board for each pace and takes a move only if it does the same on all of them,
/// because a solution found at a single pace often fails at another. Nor does it take a move that breaks one of the rules that a
/// player reads from the board (<see cref="BoardRule"/>), so that the way it finds is one that a player can foresee.
/// </summary>
public static class SolutionSearch
{
    const int Batch = 10, Batches = 4, Patience = 4, Searches = 2;
    const float Headway = 0.6f;

    static readonly float[] Paces = [.. RuleTrial.Paces.Select(pace => pace.Seconds)];

    /// <summary>The better of a few searches.</summary>
    public static List<Move>? Shortest(LevelCreatorSaveData record, int mostMoves, Random random)
    {
        List<Move>? best = null;
        for (int search = 0; search < Searches; search++) best = Find(record, best?.Count - 1 ?? mostMoves, random) ?? best;
        return best;
    }

    /// <summary>Null when it gives up.</summary>
    public static List<Move>? Find(LevelCreatorSaveData record, int mostMoves, Random random)
    {
        List<Move> solution = [];
        ModelBoard[] boards = [.. Paces.Select(_ => RuleTrial.Start(record))];
        var (lowest, sinceLowest) = (Cost(boards[0]), 0);
        while (boards[0].Ropes.Count > 0)
        {
            if (solution.Count >= mostMoves || sinceLowest > Patience) return null;
            if (Choose(boards, solution, random) is not var (move, after)) return null;
            solution.Add(move);
            boards = after;
            float cost = Cost(boards[0]);
            (lowest, sinceLowest) = cost < lowest - Headway / 2 ? (cost, 0) : (lowest, sinceLowest + 1);
        }
        return solution;
    }

    // Further guesses are simulated only while none has made real headway.
    static (Move, ModelBoard[])? Choose(ModelBoard[] boards, List<Move> made, Random random)
    {
        var guesses = MoveGuesser.Rank(boards[0], random).Where(move => !made.Contains(new(move.To, move.From)));
        var batches = guesses.Chunk(Batch).Take(Batches).ToList();
        List<(Move Move, ModelBoard Board, float Cost)> outcomes = [];
        float now = Cost(boards[0]);
        foreach (var batch in batches)
        {
            foreach (var move in batch)
                if (After(boards[0], move, Paces[0]) is { } board) outcomes.Add((move, board, Cost(board)));

            var worthwhile = outcomes.Where(next => next.Cost < now - Headway || batch == batches[^1]);
            foreach (var outcome in worthwhile.OrderBy(next => next.Cost).ToList())
            {
                if (IsClean(boards, outcome.Move) && AtOtherPaces(boards, outcome.Move, outcome.Board) is { } after)
                    return (outcome.Move, after);
                outcomes.Remove(outcome);
            }
        }
        return null;
    }

    static bool IsClean(ModelBoard[] boards, Move move) =>
        boards.Zip(Paces).All(pair => RuleTrial.Judge(pair.First, move, pair.Second) is ({ Fault: null }, _));

    static ModelBoard[]? AtOtherPaces(ModelBoard[] boards, Move move, ModelBoard first)
    {
        List<ModelBoard> after = [first];
        foreach (var (board, pace) in boards.Zip(Paces).Skip(1))
        {
            if (After(board, move, pace) is not { } next || !next.Ropes.SequenceEqual(first.Ropes)) return null;
            if (!Tangle(next).SequenceEqual(Tangle(first))) return null;
            after.Add(next);
        }
        return [.. after];

        static IEnumerable<(int, int)> Tangle(ModelBoard board) => board.Look().Crossings.Select(at => (at.A, at.B)).Order();
    }

    static ModelBoard? After(ModelBoard board, Move move, float pace)
    {
        var next = new ModelBoard(board);
        return next.Play(move, pace) ? next : null;
    }

    // In crossings. While there are clamps, digging out the key comes first.
    static float Cost(ModelBoard board)
    {
        var crossings = board.Look().Crossings;
        int onKeys = board.Record.keysData.Sum(key => crossings.Count(at => at.Involves(key.RopeIndex)));
        float clamps = board.Clamps.Any() ? 3 + 0.7f * onKeys : 0;
        return crossings.Count + clamps + board.Ropes.Sum(rope => 1 + 0.04f * board.Length(rope));
    }
}
