namespace Skeinwork.Ropes;

/// <summary>
/// Pushes links out of each other. Links collide, not particles, because a stretched rope has gaps between its particles.
/// </summary>
static class Contacts
{
    // Seen from above, links nearer than this share of their gap lie one on the other rather than side by side.
    const float BesideFrom = 0.5f;

    // Lying ropes that do not cross are kept apart while one is less than this many gaps above the other, so that neither hangs
    // over the other's edge from a heap; and a little more than their gap apart, so that a squeeze leaves them plainly apart.
    const float Overhang = 1.5f, Spacing = 1.1f;

    /// <summary>Resolves every pair once, and tells the guard of those whose centre lines are within a substep of meeting.</summary>
    public static void Separate(Nodes nodes, Span<LinkPair> pairs, CrossingGuard guard, LyingRopes lying, bool relisted)
    {
        var (wanted, weight, mileage) = (nodes.Wanted, nodes.Weight, nodes.Mileage);
        lying.Look(nodes);

        // Ropes met for the first time may cross already, and must not be pushed apart level before that is known. Pairs that were
        // just listed come last, and have never been measured.
        if (relisted)
            for (int fresh = pairs.Length - 1; fresh >= 0 && pairs[fresh].Due < 0; fresh--)
            {
                var (a, b) = (pairs[fresh].A, pairs[fresh].B);
                if (pairs[fresh].BothRopes && Segments.CrossFromAbove(nodes.Position, a, b)) lying.Learn(a, b);
            }
        foreach (ref var pair in pairs)
        {
            float covered = mileage[pair.A] + mileage[pair.B];
            if (covered > pair.Due || pair.Close && pair.BothRopes)
            {
                bool bothLying = pair.BothRopes && lying.Lying(pair.A, pair.B);
                if (covered > pair.Due || pair.Lying != bothLying) Measure(ref pair, nodes.Position, covered, bothLying);
            }
            if (pair.Crosses) lying.SawCrossing(pair.A, pair.B);
            if (!pair.Close) continue;
            if (pair.Distance < pair.Core + CrossingGuard.Reach) guard.Watch(pair);
            Resolve(pair, wanted, weight);
        }
        lying.Remember();
    }

    // Directions come from the start of the substep, when each rope was certainly still on its own side.
    static void Measure(ref LinkPair pair, Vector4[] position, float covered, bool lying)
    {
        var apart = Segments.Between(position, pair.A, pair.B, out pair.AlongA, out pair.AlongB);
        var flat = apart with { Y = 0 };
        float distance = apart.Length(), beside = flat.Length(), range = LinkPair.CloseRange(pair.Gap), spare = distance - range;

        // Lying ropes are near from further above, where one would hang over the other.
        if (lying) spare = float.MinNative(spare, float.MaxNative(beside - range, MathF.Abs(apart.Y) - Overhang * pair.Gap));

        // Links that lie still are never measured again. Trusting close ones for even a little motion made heaps shiver.
        pair.Due = covered + float.MaxNative(spare, 0);
        pair.Close = spare < 0;
        pair.Lying = lying;
        pair.Crosses = pair.BothRopes && Segments.CrossFromAbove(position, pair.A, pair.B);
        if (!pair.Close) return;

        // Centre lines that were laid through each other have no sides yet: a rope goes over a rope, and beside a post.
        var push = distance > CrossingGuard.Coincident ? apart / distance : pair.WithPost ? -Vector4.UnitY : Vector4.UnitY;
        if (pair.WithPost && push.Y < -0.7f) push = Sideways(push, position[pair.A + 1] - position[pair.A]);
        float clearance = pair.Gap - distance + Vector4.Dot(push, apart);

        // Two lying ropes that nowhere cross lie beside each other, pushed apart level, and never up each other's flanks: a rope
        // pressed sideways would otherwise ride halfway onto its neighbour, where nobody looking from above can tell whether the
        // two touch. A rope that is being carried still climbs over what it sweeps into, and crossing ropes still drape.
        if (lying && !pair.Crosses && beside >= BesideFrom * pair.Gap) (push, clearance) = (flat / beside, Spacing * pair.Gap);
        (pair.Distance, pair.Push, pair.Clearance) = (distance, push, clearance);
    }

    // A post that comes down on a rope would pinch it against the floor; shed the rope to one side instead.
    static Vector4 Sideways(Vector4 push, Vector4 along)
    {
        var side = new Vector4(-along.Z, 0, along.X, 0);
        if (side.LengthSquared() < 1e-10f) return push;
        side = Vector4.Normalize(side);
        return (Vector4.Dot(side, push) < -1e-3f ? -side : side) * 0.714f - Vector4.UnitY * 0.7f;
    }

    static void Resolve(in LinkPair pair, Vector4[] p, float[] weight)
    {
        var (a, b, s, t) = (pair.A, pair.B, pair.AlongA, pair.AlongB);
        float depth = pair.Clearance - Vector4.Dot(pair.Push, p[a] - p[b] + (p[a + 1] - p[a]) * s - (p[b + 1] - p[b]) * t);
        if (depth <= 0) return;
        float a0 = weight[a] * (1 - s), a1 = weight[a + 1] * s, b0 = weight[b] * (1 - t), b1 = weight[b + 1] * t;

        // Next to a tied end there is almost nothing to move; without the floor on the sum its neighbour would be flung.
        var push = pair.Push * (depth / float.MaxNative(0.5f, a0 * (1 - s) + a1 * s + b0 * (1 - t) + b1 * t));
        p[a] += push * a0;
        p[a + 1] += push * a1;
        p[b] -= push * b0;
        p[b + 1] -= push * b1;
    }
}
