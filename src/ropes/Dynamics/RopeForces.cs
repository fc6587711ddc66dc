/*
 * Works out where a rope's particles would go if nothing were in the way, writing only to
 * Nodes.Wanted. Rope.Propose sets the two ends there first, since Coast leaves them out while
 * Stretch and Smooth read them. Contacts and the speed limit then correct the result before it is
 * committed.
 */
namespace Skeinwork.Ropes;

/// <summary>What a rope does by itself in a substep: it coasts, falls, pulls towards its rest length and smooths its kinks.</summary>
static class RopeForces
{
    const float Stiffness = 60_000f, Gravity = 60f, Bending = 0.08f;
    const float SubstepSquared = RopeSolver.Substep * RopeSolver.Substep;
    /// <summary>
    /// With a substep of 0.002 s this is 1 / 0.24, about 4.17. Between two nodes of weight 1, each
    /// takes 1 / 6.17 of the excess length, about 16%, in one pass.
    /// </summary>
    const float Compliance = 1 / (Stiffness * SubstepSquared);

    public static void Apply(Nodes nodes, int first, float linkLength, uint tornLinks, float momentum)
    {
        var wanted = nodes.Wanted.AsSpan(first, Rope.ParticleCount);
        var weight = nodes.Weight.AsSpan(first, Rope.ParticleCount);
        Coast(wanted, nodes.Position.AsSpan(first, Rope.ParticleCount), nodes.Travel.AsSpan(first, Rope.ParticleCount), momentum);
        Stretch(wanted, weight, linkLength, tornLinks);
        Smooth(wanted, weight, tornLinks);
    }

    static void Coast(Span<Vector4> wanted, Span<Vector4> position, Span<Vector4> travel, float momentum)
    {
        var fall = new Vector4(0, -Gravity * SubstepSquared, 0, 0);
        for (int i = 1; i < Rope.ElementCount; i++) wanted[i] = position[i] + (travel[i] * momentum + fall);
    }

    // Even links, then odd ones: the links of one pass are independent of each other, and neither end is favoured.
    static void Stretch(Span<Vector4> p, Span<float> weight, float linkLength, uint tornLinks)
    {
        for (int parity = 0; parity < 2; parity++)
            for (int i = parity; i < Rope.ElementCount; i += 2)
            {
                if ((tornLinks >> i & 1) != 0) continue;
                var link = p[i + 1] - p[i];
                // The tiny addition keeps a link of no length from dividing by zero.
                float length = link.Length() + 1e-9f;
                var pull = link * ((length - linkLength) / (length * (weight[i] + weight[i + 1] + Compliance)));
                p[i] += pull * weight[i];
                p[i + 1] -= pull * weight[i + 1];
            }
    }

    static void Smooth(Span<Vector4> p, Span<float> weight, uint tornLinks)
    {
        // Triples three apart share no node, so the order within a phase does not matter.
        for (int phase = 1; phase <= 3; phase++)
            for (int i = phase; i < Rope.ElementCount; i += 3)
            {
                // Both links of the triple, i - 1 and i, must be whole.
                if ((tornLinks >> (i - 1) & 3) != 0) continue;
                // With weights of 1, a node 0.06 out of line gives a kink of 0.0016: it moves back
                // 0.0032 and its neighbours 0.0016 the other way, taking 8% off the bend.
                var kink = (p[i - 1] - p[i] + (p[i + 1] - p[i])) * (Bending / 6);
                p[i - 1] -= kink * weight[i - 1];
                p[i] += kink + kink;
                p[i + 1] -= kink * weight[i + 1];
            }
    }
}
