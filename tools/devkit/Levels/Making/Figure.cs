namespace Skeinwork.Devkit;

/// <summary>The picture that a board's ropes make, before anything is twisted or woven.</summary>
public abstract record Figure
{
    /// <summary>A line for each rope, from pin to pin, and the flaws of the picture, which are infinite if it is of no use.</summary>
    /// <param name="isNew">Whether pins in these slots would make a board that no other board is already.</param>
    public abstract (List<Vector2[]> Lines, float Flaws) Draw(SlotGrid grid, Random random, Func<IEnumerable<int>, bool> isNew);
}

/// <summary>A figure drawn by hand: "a1-d5 d1-c3-a5" is a straight rope, and one that is laid by way of c3.</summary>
public sealed record Drawing(string Ropes) : Figure
{
    public override (List<Vector2[]> Lines, float Flaws) Draw(SlotGrid grid, Random random, Func<IEnumerable<int>, bool> isNew)
    {
        List<Vector2[]> lines = [.. Ropes.Split(' ').Select(rope => rope.Split('-').Select(name => grid[grid.Parse(name)]).ToArray())];

        // A bend that lies exactly on another rope would be on neither side of it.
        foreach (var line in lines)
            for (int i = 1; i < line.Length - 1; i++) line[i] += new Vector2(random.NextSingle(), random.NextSingle()) * 0.05f;
        return (lines, 0);
    }

    /// <summary>The text for neighbouring ropes that change places at every step, from a slot downwards or to the right.</summary>
    public static string Plait(string corner, int strands, int steps, bool across = false) =>
        string.Join(' ', Enumerable.Range(0, strands).Select(lane => string.Join('-', Enumerable.Range(0, steps + 1).Select(step =>
        {
            var (column, row) = across ? (step, lane) : (lane, step);
            lane = Math.Clamp(lane + ((lane + step) % 2 == 0 ? 1 : -1), 0, strands - 1);
            return $"{(char)(corner[0] + column)}{(char)(corner[1] + row)}";
        }))));
}

/// <summary>The directions that the ropes of a pattern may take.</summary>
[Flags]
public enum Slants
{
    Square = 1,
    Diagonal = 2,

    /// <summary>Two slots along for one across.</summary>
    Knight = 4,

    Other = 8,
    Any = Square | Diagonal | Knight | Other,
}

/// <summary>A figure of straight ropes that is searched for, with a given symmetry.</summary>
public sealed record Pattern(Symmetry Symmetry, int Ropes, Slants Slants = Slants.Any) : Figure
{
    public float CrossingsPerRope { get; init; } = 1.6f;

    /// <summary>How many rope ends are tied to a pin that has one already.</summary>
    public int Joins { get; init; }

    /// <summary>How many pairs of ropes it must have that run side by side, with room between them for a hook or wind drawn flat.</summary>
    public int Pairs { get; init; }

    public override (List<Vector2[]> Lines, float Flaws) Draw(SlotGrid grid, Random random, Func<IEnumerable<int>, bool> isNew) =>
        new PatternSearch(this, grid, random).Run(isNew);
}
