namespace Skeinwork.Ropes;

/// <summary>
/// Which ropes lie where they were left, and which pairs of ropes cross each other seen from above, somewhere near enough to be
/// listed as neighbours. Crossings seen in one substep are used in the next, so that a pair whose links were just listed afresh,
/// and not yet measured, keeps its crossing.
/// </summary>
sealed class LyingRopes
{
    // A rope tied to a pin that stands in its slot has its ends lower than this; one that is being carried, higher.
    const float CarriedAbove = 0.3f;

    Table seen = new([], 0), known = new([], 0);
    bool[] carried = [];

    /// <summary>Whether the two ropes lie where they are, neither carried by an end, and cross nowhere near.</summary>
    public bool Lying(int nodeA, int nodeB) =>
        !known.Has(nodeA, nodeB) && !carried[Nodes.StrandOf(nodeA)] && !carried[Nodes.StrandOf(nodeB)];

    public void SawCrossing(int nodeA, int nodeB) => seen.Set(nodeA, nodeB);

    /// <summary>The two are known to cross from now on, without waiting to be seen.</summary>
    public void Learn(int nodeA, int nodeB) => known.Set(nodeA, nodeB);

    /// <summary>Starts looking afresh, for as many strands as there now can be.</summary>
    public void Look(Nodes nodes)
    {
        int strands = nodes.Position.Length / Nodes.Stride;
        if (carried.Length != strands) carried = new bool[strands];
        for (int strand = 0; strand < strands; strand++) carried[strand] = nodes.EndAbove(strand, CarriedAbove);
        seen = seen.Cells.Length >= strands * strands ? seen with { Strands = strands } : new(new bool[strands * strands], strands);
        Array.Clear(seen.Cells);
        if (known.Strands != strands) known = known.Resized(strands);
    }

    /// <summary>What was seen becomes what is known.</summary>
    public void Remember() => (known, seen) = (seen, known);

    public LyingRopes Clone() =>
        new() { seen = new([.. seen.Cells], seen.Strands), known = new([.. known.Cells], known.Strands), carried = [.. carried] };

    readonly record struct Table(bool[] Cells, int Strands)
    {
        public bool Has(int nodeA, int nodeB) => Index(nodeA, nodeB) is var cell && cell >= 0 && Cells[cell];

        public void Set(int nodeA, int nodeB) => Cells[Index(nodeA, nodeB)] = true;

        public Table Resized(int strands)
        {
            var resized = new Table(new bool[strands * strands], strands);
            for (int one = 0; one < Math.Min(Strands, strands); one++)
                for (int other = one; other < Math.Min(Strands, strands); other++)
                    resized.Cells[one * strands + other] = Cells[one * Strands + other];
            return resized;
        }

        int Index(int nodeA, int nodeB)
        {
            int one = Nodes.StrandOf(nodeA), other = Nodes.StrandOf(nodeB);
            (one, other) = (Math.Min(one, other), Math.Max(one, other));
            return other < Strands ? one * Strands + other : -1;
        }
    }
}
