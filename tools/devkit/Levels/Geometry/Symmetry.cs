namespace Skeinwork.Devkit;

/// <summary>The turns and reflections about a centre that leave a figure as it is.</summary>
public sealed record Symmetry(params Matrix3x2[] Maps)
{
    static readonly Matrix3x2 Same = Matrix3x2.Identity, Flip = Matrix3x2.CreateScale(-1, 1), Tip = Matrix3x2.CreateScale(1, -1);
    static readonly Matrix3x2 Quarter = new(0, 1, -1, 0, 0, 0), Half = Flip * Tip;

    public static readonly Symmetry None = new(Same), Mirror = new(Same, Flip), Pond = new(Same, Tip), HalfTurn = new(Same, Half);
    public static readonly Symmetry Cross = new(Same, Flip, Tip, Half), Pinwheel = new(Same, Quarter, Half, Half * Quarter);
    public static readonly Symmetry Star = new([.. Pinwheel.Maps, .. Pinwheel.Maps.Select(turn => Flip * turn)]);

    public Vector2 Centre { get; init; }

    /// <summary>It then needs a square of slots, and boards are a row taller than that.</summary>
    public bool HasQuarterTurns => Maps.Contains(Quarter);

    public Vector2 Apply(Matrix3x2 map, Vector2 point) => Centre + Vector2.Transform(point - Centre, map);

    /// <summary>The slot and its images, with -1 for those that are off the board.</summary>
    public int[] Orbit(SlotGrid grid, int slot) => [.. Maps.Select(map => grid.SlotAt(Apply(map, grid[slot]))).Distinct()];

    /// <summary>Whatever symmetry the lines happen to have, judged by their ends.</summary>
    public static Symmetry Of(IReadOnlyList<Vector2[]> lines)
    {
        Vector2[] ends = [.. lines.SelectMany(line => new[] { line[0], line[^1] })];
        var all = Star with { Centre = (ends.Aggregate(Vector2.Min) + ends.Aggregate(Vector2.Max)) / 2 };
        return all with { Maps = [.. all.Maps.Where(map => lines.All(line => Has(all.Apply(map, line[0]), all.Apply(map, line[^1]))))] };

        bool Has(Vector2 a, Vector2 b) => lines.Any(line => Near(line[0], a) && Near(line[^1], b) || Near(line[0], b) && Near(line[^1], a));
        static bool Near(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 0.1f;
    }
}
