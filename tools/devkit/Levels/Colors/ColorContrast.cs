using Skeinwork.Content;
using Velmora.Randomness;
using Velmora.Skeinwork;
using VelmoraCore.Extensions;

namespace Skeinwork.Devkit;

/// <summary>
/// Where a player must tell a board's ropes apart by colour, and how well the colours that the game deals them can be told apart
/// there. Two ropes meet where they cross, or where they run side by side within a slot's reach for a slot or more.
/// </summary>
public sealed class ColorContrast
{
    /// <summary>
    /// Two colours closer than this are look-alikes. Every pair that players mixed up at a crossing lies under it: navy and purple
    /// 14.8, magenta and purple 11.2, navy and blue 14.7, pink and magenta 22.0, mint and green 23.3, gold and orange 25.6, brown and
    /// orange 26.2, navy and sky blue 27.8; the nearest pair of the palette above it is teal and chalk, at 28.6.
    /// </summary>
    public const float LookAlike = 28;

    // Ropes a full slot apart are told apart by where they run; nearer than this, and along a slot's length, by colour.
    const float Near = 0.75f, Stretch = 1;

    // Colours further apart than this are comfortable everywhere; nearer ones count against an order, the nearer the more.
    const float Comfortable = 40;

    readonly int[] chainOf;
    readonly bool[] golden;
    readonly float[,] apart;

    public ColorContrast(LevelCreatorSaveData record, int level)
    {
        Record = record;
        var grid = new SlotGrid(record.MapId);
        float pitch = Vector2.Distance(grid[0], grid[1]);
        var lines = record.ropesData.ConvertAll(rope => rope.Particles.ConvertAll(particle => particle.position.XZ()).ToArray());

        var chains = new Groups(grid.Count);
        foreach (var line in lines) chains.Join(grid.SlotAt(line[0]), grid.SlotAt(line[^1]));
        chainOf = [.. lines.Select(line => chains.Of(grid.SlotAt(line[0])))];
        golden = [.. lines.Select((_, rope) => record.goldenRopesData.Exists(entry => entry.RopeIndex == rope))];
        Palette = PaletteOf(record, level);
        Swatches = [.. Palette, Content.Palette.Gold];
        apart = new float[Swatches.Count, Swatches.Count];
        for (int x = 0; x < Swatches.Count; x++)
            for (int y = 0; y < Swatches.Count; y++) apart[x, y] = ColorDifference.Between(Swatches[x], Swatches[y]);

        var crossing = Crossing.FindAll(lines).Where(at => at.A != at.B).Select(at => (Math.Min(at.A, at.B), Math.Max(at.A, at.B)));
        var beside = Enumerable.Range(0, lines.Count).SelectMany(a => Enumerable.Range(a + 1, lines.Count - a - 1).Select(b => (a, b)))
            .Where(pair => Math.Max(RunBeside(lines[pair.a], lines[pair.b]), RunBeside(lines[pair.b], lines[pair.a])) >= Stretch * pitch);
        Meetings = [.. crossing.Concat(beside).Distinct().Where(pair => chainOf[pair.Item1] != chainOf[pair.Item2]).Order()];

        float RunBeside(Vector2[] line, Vector2[] other) => Enumerable.Range(1, line.Length - 1)
            .Where(i => Flat.Distance((line[i - 1] + line[i]) / 2, other) < Near * pitch)
            .Sum(i => Vector2.Distance(line[i - 1], line[i]));
    }

    public LevelCreatorSaveData Record { get; }

    public int Count => chainOf.Length;

    /// <summary>What the game deals from, in the order that the level's number shuffles it to.</summary>
    public IReadOnlyList<Color> Palette { get; }

    /// <summary>The palette, and gold last.</summary>
    public IReadOnlyList<Color> Swatches { get; }

    /// <summary>Pairs of ropes, by their places in the record and the lower first, that meet and are not tied together by pins.</summary>
    public IReadOnlyList<(int A, int B)> Meetings { get; }

    /// <summary>Golden ropes keep their gold and take no colour from the deal.</summary>
    public bool IsGolden(int rope) => golden[rope];

    public bool AreChained(int a, int b) => chainOf[a] == chainOf[b];

    /// <summary>
    /// The game's deal: taken in order and passing over golden ropes, the rope in the i-th place gets the i-th colour, round again
    /// when they run out, unless a rope that it is tied to by pins has had one already, which it then shares.
    /// </summary>
    /// <param name="order">The ropes by their places in the record, in the order that the deal takes them.</param>
    /// <returns>For each rope by its place in the record, its colour's place among the <see cref="Swatches"/>.</returns>
    public int[] Deal(IReadOnlyList<int> order)
    {
        var swatches = new int[Count];
        var chainSwatches = new Dictionary<int, int>(Count);
        int dealt = 0;
        foreach (int rope in order)
        {
            if (golden[rope])
            {
                swatches[rope] = Palette.Count;
                continue;
            }
            if (!chainSwatches.TryGetValue(chainOf[rope], out int swatch)) chainSwatches[chainOf[rope]] = swatch = dealt % Palette.Count;
            (swatches[rope], dealt) = (swatch, dealt + 1);
        }
        return swatches;
    }

    /// <summary>The ropes in the record's own order.</summary>
    public int[] InPlace => [.. Enumerable.Range(0, Count)];

    public Color[] Colors(IReadOnlyList<int> order) => Array.ConvertAll(Deal(order), swatch => Swatches[swatch]);

    public float Apart(int[] swatches, (int A, int B) pair) => apart[swatches[pair.A], swatches[pair.B]];

    public Verdict Judge(IReadOnlyList<int> order)
    {
        var swatches = Deal(order);
        // The strain is summed in whole thousandths, so that it comes out the same whichever order the ropes are numbered in.
        var (clashes, least, strain) = (0, float.PositiveInfinity, 0);
        foreach (var pair in Meetings)
        {
            float distance = Apart(swatches, pair);
            if (distance < LookAlike) clashes++;
            (least, strain) = (MathF.Min(least, distance), strain + (int)MathF.Round(1000 * MathF.Max(0, Comfortable - distance)));
        }
        return new(clashes, least, strain / 1000f);
    }

    /// <summary>The shuffled palette for an ordinary board, the drawn or the board's own set of near colours for the others.</summary>
    static IReadOnlyList<Color> PaletteOf(LevelCreatorSaveData record, int level)
    {
        var random = new SubtractiveRandom(level);
        if (!record.useNearColors) return Yarns.Colors.ToList().Shuffle(random);
        var drawn = Yarns.NearSets.ToList().GetRandom(random);
        return record is { useCustomNearColors: true, customNearColors.Count: > 0 } ? record.customNearColors : drawn;
    }

    /// <summary>How well an order deals a board's colours: fewer clashes first, then a larger least distance, then less strain.</summary>
    /// <param name="Clashes">Meetings of look-alike colours.</param>
    /// <param name="Least">The smallest distance between the colours of two ropes that meet.</param>
    /// <param name="Strain">How far, summed over the meetings, their colours fall short of comfortably apart.</param>
    public sealed record Verdict(int Clashes, float Least, float Strain) : IComparable<Verdict>
    {
        public int CompareTo(Verdict? other) => other is null ? -1
            : Clashes != other.Clashes ? Clashes.CompareTo(other.Clashes)
            : Least != other.Least ? other.Least.CompareTo(Least)
            : Strain.CompareTo(other.Strain);

        public bool IsBetterThan(Verdict other) => CompareTo(other) < 0;
    }
}
