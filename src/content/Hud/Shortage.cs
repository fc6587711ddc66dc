namespace Skeinwork.Content;

/// <summary>What a level ran out of, as the offer and the lose panel put it.</summary>
sealed record Shortage(Icon Icon, string Unit, string Title, string Reason, string Placement)
{
    public static readonly Shortage
        Moves = new(Icon.Move, "moves", "Out of moves", "You have used your last move.", "extra_moves"),
        Time = new(Icon.Stopwatch, "seconds", "Out of time", "The clock has run down.", "extra_time");

    public static Shortage Of(PuzzleRules rules) => rules.Moves.IsOutOfMoves ? Moves : Time;
}
