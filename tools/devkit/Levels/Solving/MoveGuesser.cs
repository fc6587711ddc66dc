using Skeinwork.Content;

namespace Skeinwork.Devkit;

/// <summary>
/// Picks the moves that are worth simulating. A lifted pin draws its rope off whatever it lies on, back to where it is held down;
/// from there the rope runs straight to the new slot, over everything in between.
/// </summary>
static class MoveGuesser
{
    const int MostPerPin = 3;
    const float Reach = Tuning.PinReach - 0.05f, Elbow = 0.55f;

    /// <summary>Every legal move, the likeliest first, with no pin taking up too much of the front.</summary>
    public static IEnumerable<Move> Rank(ModelBoard board, Random random)
    {
        var (view, free) = (board.Look(), board.FreeSlots.ToList());
        return board.Pins.Where(pin => !board.Record.pinsData[pin].IsLocked)
            .SelectMany(pin => Guess(board, view, pin, free, random).OrderBy(guess => guess.Cost)
                .Select((guess, rank) => (guess.Move, Cost: guess.Cost + 0.25f * rank + (rank < MostPerPin ? 0 : 1))))
            .OrderBy(guess => guess.Cost).Select(guess => guess.Move);
    }

    static IEnumerable<(Move Move, float Cost)> Guess(ModelBoard board, BoardView view, int pin, List<int> free, Random random)
    {
        var tails = board.RopesOn(pin).Select(rope => Tail.Of(board, view, rope, pin)).ToList();
        return
            from slot in free
            let to = board.Grid[slot]
            where tails.TrueForAll(tail => Vector2.Distance(tail.Partner, to) <= Reach)
            select (new Move(board.SlotOf(pin), slot), tails.Sum(tail => Cost(board, view, tail, to)) + 0.5f * random.NextSingle());
    }

    static float Cost(ModelBoard board, BoardView view, Tail tail, Vector2 to)
    {
        float cost = 0.05f * Vector2.Distance(tail.Anchor, to) - tail.Crossed;
        foreach (int other in board.Ropes.Where(other => !view.AreChained(tail.Rope, other)))
            cost += Flat.CountMeetings(tail.Anchor, to, view.Lines[other]) + (Flat.Distance(to, view.Lines[other]) < Elbow ? 0.3f : 0);
        return cost * (board.Clamps.Any() && board.Record.keysData[0].RopeIndex == tail.Rope ? 1.5f : 1);
    }

    /// <summary>The loose part of a rope at one of its pins: where it is held down, and how many ropes it lies on until there.</summary>
    sealed record Tail(int Rope, Vector2 Partner, Vector2 Anchor, int Crossed)
    {
        public static Tail Of(ModelBoard board, BoardView view, int rope, int pin)
        {
            bool fromStart = board.PinsOf(rope).Start == pin;
            Vector2[] line = fromStart ? view.Lines[rope] : [.. view.Lines[rope].Reverse()];
            var ahead = view.Crossings.Where(at => at.Involves(rope))
                .Select(at => (Along: fromStart ? at.Along(rope) : line.Length - 1 - at.Along(rope), OnTop: view.IsOnTop(rope, at)))
                .ToList();
            float held = ahead.Where(at => !at.OnTop).Select(at => at.Along - 0.3f)
                .Concat(line.Index().Where(point => view.IsHeld(point.Item)).Select(point => (float)point.Index))
                .Append(line.Length - 1.01f).Min();
            held = Math.Max(held, 0);
            return new(rope, line[^1], Vector2.Lerp(line[(int)held], line[(int)held + 1], held % 1), ahead.Count(at => at.Along < held));
        }
    }
}
