/*
 * Keeps the list of link pairs that the contact step goes through, so that it need not measure
 * each link against the rest in every substep. Once Motion.Commit has marked a strand stale, the
 * next Refresh boxes it anew, removes its old pairs and pairs it again, narrowing from strand
 * boxes to chunk boxes to single links. Distances are measured between the places in
 * Nodes.ListedAt, so both strands may wander within the leeway before a pair is out of date.
 * MakeRoom must cover a strand's id before the strand is refreshed or forgotten.
 */
using System.Runtime.InteropServices;

namespace Skeinwork.Ropes;

/// <summary>
/// Every pair of links that could come close before one of them strays more than <see cref="Leeway"/> from where it was listed.
/// Only a strand that has strayed is listed again, so a drag costs the same on a large board as on a small one.
/// </summary>
sealed class NeighbourList
{
    public const float Leeway = 0.12f;

    const int LinksPerChunk = 4, ChunksPerStrand = Nodes.Stride / LinksPerChunk;

    List<LinkPair> pairs = [];
    Box[] strandBoxes = [], chunkBoxes = [];
    bool[] dropped = [];

    /// <summary>
    /// A view straight into the list's storage, so take it after Refresh and let it go before the
    /// next Refresh or Forget.
    /// </summary>
    public Span<LinkPair> Pairs => CollectionsMarshal.AsSpan(pairs);

    public void MakeRoom(int strands)
    {
        if (strands <= strandBoxes.Length) return;
        Array.Resize(ref strandBoxes, strands + 7);
        Array.Resize(ref dropped, strandBoxes.Length);
        Array.Resize(ref chunkBoxes, strandBoxes.Length * ChunksPerStrand);
    }

    public NeighbourList Clone() =>
        new() { pairs = [.. pairs], strandBoxes = [.. strandBoxes], chunkBoxes = [.. chunkBoxes], dropped = [.. dropped] };

    /// <summary>
    /// Drops the pairs at once, because the freed id can go to a new strand, which would otherwise
    /// inherit them.
    /// </summary>
    public void Forget(Strand strand)
    {
        dropped[strand.Id] = true;
        RemoveDropped();
    }

    public void Refresh(Nodes nodes, ReadOnlySpan<Strand?> strands)
    {
        // All stale strands are surveyed before the one sweep, and the sweep comes before any
        // pairing, or it would throw out the new pairs as well.
        foreach (var strand in strands)
            if (strand is { Stale: true }) Survey(nodes, strand);
        RemoveDropped();
        foreach (var strand in strands)
        {
            if (strand is not { Stale: true }) continue;
            strand.Stale = false;
            if (!strand.Solid) continue;

            // A neighbour that is still stale will find this strand when its own turn comes.
            var box = strandBoxes[strand.Id];
            // The strand meets itself here too, and Pair turns that away. Two strands that both
            // lie still get no pairs.
            for (int id = 0; id < strands.Length; id++)
                if (box.Overlaps(strandBoxes[id]) && strands[id] is { Solid: true, Stale: false } other && (strand.Moves || other.Moves))
                    Pair(nodes, strand, other);
        }
    }

    void Survey(Nodes nodes, Strand strand)
    {
        dropped[strand.Id] = true;
        var listedAt = nodes.ListedAt.AsSpan(strand.First, strand.NodeCount);
        nodes.Position.AsSpan(strand.First, strand.NodeCount).CopyTo(listedAt);
        // Mileage counts from the listed place, so it restarts together with ListedAt.
        nodes.Mileage.AsSpan(strand.First, strand.NodeCount).Clear();
        float padding = LinkPair.CloseRange(2 * strand.Radius) / 2 + Leeway;
        strandBoxes[strand.Id] = Box.Around(listedAt, padding);
        // Four links span five nodes, hence the extra one: links 0 to 3 need nodes 0 to 4. A
        // rope's last chunk has only links 28 to 30 and stops at node 31.
        for (int link = 0; link < listedAt.Length - 1; link += LinksPerChunk)
            chunkBoxes[(strand.First + link) / LinksPerChunk] =
                Box.Around(listedAt[link..Math.Min(link + LinksPerChunk + 1, listedAt.Length)], padding);
    }

    void RemoveDropped()
    {
        var all = Pairs;
        // Survivors move down in place and keep their order; the write index never passes the read
        // position, so no unread pair is overwritten.
        int kept = 0;
        while (kept < all.Length && !IsDropped(all[kept])) kept++;
        foreach (ref var pair in all[kept..])
            if (!IsDropped(pair)) all[kept++] = pair;
        CollectionsMarshal.SetCount(pairs, kept);
        Array.Clear(dropped);
    }

    bool IsDropped(in LinkPair pair) => dropped[Nodes.StrandOf(pair.A)] | dropped[Nodes.StrandOf(pair.B)];

    void Pair(Nodes nodes, Strand one, Strand other)
    {
        // Puts a rope first, which leaves out two obstacles, since neither is a rope.
        if (one is not Rope) (one, other) = (other, one);
        if (one is not Rope rope || other == rope || rope.IsTiedTo(other.Id)) return;
        bool filtered = other is Rope second && rope.SharesPostWith(second);
        int endA = rope.First + Rope.ElementCount, endB = other.First + other.NodeCount - 1;
        var kind = new LinkPair(0, 0, rope.Radius + other.Radius, other is Post, other is Rope);
        for (int a = rope.First; a < endA; a += LinksPerChunk)
        {
            var box = chunkBoxes[a / LinksPerChunk];
            if (!box.Overlaps(strandBoxes[other.Id])) continue;
            for (int b = other.First; b < endB; b += LinksPerChunk)
                if (box.Overlaps(chunkBoxes[b / LinksPerChunk]))
                    PairLinks(nodes, a, Math.Min(a + LinksPerChunk, endA), b, Math.Min(b + LinksPerChunk, endB), kind, filtered);
        }
    }

    void PairLinks(Nodes nodes, int firstA, int endA, int firstB, int endB, in LinkPair kind, bool filtered)
    {
        var p = nodes.ListedAt;
        // Both links may stray by the leeway, each towards the other, so it counts twice.
        float range = LinkPair.CloseRange(kind.Gap) + 2 * Leeway;
        for (int a = firstA; a < endA; a++)
        {
            // Spheres around the links, at twice their size to save the halving.
            var middle = p[a] + p[a + 1];
            float reach = 2 * range + Vector4.Distance(p[a], p[a + 1]);
            for (int b = firstB; b < endB; b++)
            {
                // The middles are sums, not halves, so their distance is doubled, and so is the
                // range; each link adds its whole length instead of half.
                float near = reach + Vector4.Distance(p[b], p[b + 1]);
                if (Vector4.DistanceSquared(middle, p[b] + p[b + 1]) >= near * near) continue;
                if (filtered && !CollisionFilter.LinksCollide(nodes.Filter, a, b)) continue;
                if (Segments.Between(p, a, b, out _, out _).LengthSquared() < range * range)
                    pairs.Add(new LinkPair(a, b, kind.Gap, kind.WithPost, kind.BothRopes));
            }
        }
    }

    readonly record struct Box(Vector4 Min, Vector4 Max)
    {
        public static Box Around(ReadOnlySpan<Vector4> points, float padding)
        {
            Vector4 min = points[0], max = min;
            foreach (var point in points) (min, max) = (Vector4.MinNative(min, point), Vector4.MaxNative(max, point));
            return new Box(min - new Vector4(padding), max + new Vector4(padding));
        }

        public bool Overlaps(in Box other) =>
            Vector4.LessThanOrEqualAll(Vector4.MaxNative(Min, other.Min), Vector4.MinNative(Max, other.Max));
    }
}
