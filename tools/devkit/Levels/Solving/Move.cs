namespace Skeinwork.Devkit;

/// <summary>The pin in one slot goes to another.</summary>
public readonly record struct Move(int From, int To)
{
    /// <summary>Reads moves written like "a1-c2 d4-d1".</summary>
    public static List<Move> Parse(string text, SlotGrid grid) =>
    [
        .. text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(move => move.Split('-') is [var from, var to]
            ? new Move(grid.Parse(from), grid.Parse(to))
            : throw new FormatException($"\"{move}\" is not a move.")),
    ];

    public static string Write(IEnumerable<Move> moves, SlotGrid grid) =>
        string.Join(' ', moves.Select(move => $"{grid.Name(move.From)}-{grid.Name(move.To)}"));
}
