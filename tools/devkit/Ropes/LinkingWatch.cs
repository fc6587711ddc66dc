using Skeinwork.Ropes;

namespace Skeinwork.Devkit;

/// <summary>
/// Notices strands passing through each other without trusting the solver's contacts: the linking integral of two curves changes
/// smoothly as they move, and jumps by 1 at the moment one goes through the other. It looks after every substep, because over a
/// whole step honest motion can look like a jump.
/// </summary>
public sealed class LinkingWatch
{
    readonly Trace[] traces;

    /// <summary>Watches the strands that the solver holds now.</summary>
    public LinkingWatch(RopeSolver solver)
    {
        traces = [.. solver.Strands.Select(strand => new Trace(strand))];
        solver.AfterSubstep += Observe;
    }

    public int ThroughRopes { get; private set; }
    public int ThroughPosts { get; private set; }
    public int ThroughStaples { get; private set; }

    void Observe()
    {
        foreach (var trace in traces) trace.Update();
        foreach (var a in traces)
            foreach (var b in traces)
            {
                if (a.Strand is not Rope rope || !MustStayApart(rope, b.Strand) || !CouldHaveMet(a, b)) continue;
                if (Math.Abs(Integral(rope, b.Strand, a.Now, b.Now) - Integral(rope, b.Strand, a.Before, b.Before)) < 0.7) continue;
                if (b.Strand is Rope) ThroughRopes++;
                else if (b.Strand is Post) ThroughPosts++;
                else ThroughStaples++;
            }
    }

    static bool MustStayApart(Rope rope, Strand other) =>
        other is Rope ? other.Id > rope.Id : rope.PostAt(RopeEnd.Start) != other && rope.PostAt(RopeEnd.End) != other;

    // The integral is dear, and cannot jump unless two links swept the same space.
    static bool CouldHaveMet(Trace a, Trace b)
    {
        if (!Overlap((a.Min, a.Max), (b.Min, b.Max))) return false;
        for (int i = 0; i < a.Boxes.Length; i++)
            for (int j = 0; j < b.Boxes.Length; j++)
                if (Overlap(a.Boxes[i], b.Boxes[j]) && !AreSharedEnds((Rope)a.Strand, i, b.Strand, j) && LinesCrossed(a, i, b, j))
                    return true;
        return false;

        static bool Overlap(in (Vector3 Min, Vector3 Max) one, in (Vector3 Min, Vector3 Max) other) =>
            Vector3.LessThanOrEqualAll(Vector3.MaxNative(one.Min, other.Min), Vector3.MinNative(one.Max, other.Max));
    }

    // The volume between two links is zero when they meet. Touching links that stay well clear of zero cannot have met.
    static bool LinesCrossed(Trace a, int i, Trace b, int j)
    {
        float before = Volume(a.Before, b.Before), now = Volume(a.Now, b.Now);
        return before * now <= 0 || MathF.Min(MathF.Abs(before), MathF.Abs(now)) < 1e-4f;

        float Volume(Vector3[] p, Vector3[] q) => Vector3.Dot(p[i] - q[j], Vector3.Cross(p[i + 1] - p[i], q[j + 1] - q[j]));
    }

    static bool AreSharedEnds(Rope rope, int link, Strand other, int otherLink) =>
        other is Rope second && IsSharedEnd(rope, link) && IsSharedEnd(second, otherLink) && rope.SharesPostWith(second);

    static bool IsSharedEnd(Rope rope, int link) =>
        rope.GetFilter(link) == CollisionFilter.SharedEnd || rope.GetFilter(link + 1) == CollisionFilter.SharedEnd;

    static double Integral(Rope rope, Strand other, Vector3[] p, Vector3[] q)
    {
        double sum = 0;
        for (int i = 0; i < p.Length - 1; i++)
            for (int j = 0; j < q.Length - 1; j++)
            {
                if (AreSharedEnds(rope, i, other, j)) continue;
                Vector3 a = Vector3.Normalize(p[i] - q[j]), b = Vector3.Normalize(p[i + 1] - q[j]);
                Vector3 c = Vector3.Normalize(p[i + 1] - q[j + 1]), d = Vector3.Normalize(p[i] - q[j + 1]);
                sum += SolidAngle(a, b, c) + SolidAngle(a, c, d);
            }
        return sum / (4 * Math.PI);
    }

    static double SolidAngle(Vector3 a, Vector3 b, Vector3 c) =>
        2 * Math.Atan2(Vector3.Dot(a, Vector3.Cross(b, c)), 1 + Vector3.Dot(a, b) + Vector3.Dot(b, c) + Vector3.Dot(c, a));

    /// <summary>A strand before and after the last substep, with a box around the space that each link swept.</summary>
    sealed class Trace(Strand strand)
    {
        public Vector3[] Before = PracticeBoard.Points(strand), Now = PracticeBoard.Points(strand);
        public Vector3 Min, Max;

        public Strand Strand => strand;
        public (Vector3 Min, Vector3 Max)[] Boxes { get; } = new (Vector3, Vector3)[strand.NodeCount - 1];

        public void Update()
        {
            (Before, Now) = (Now, Before);
            for (int i = 0; i < Now.Length; i++) Now[i] = strand.GetPosition(i);
            (Min, Max) = (Now[0], Now[0]);
            for (int i = 0; i < Boxes.Length; i++)
            {
                Boxes[i].Min = Vector3.MinNative(Vector3.MinNative(Before[i], Before[i + 1]), Vector3.MinNative(Now[i], Now[i + 1]));
                Boxes[i].Max = Vector3.MaxNative(Vector3.MaxNative(Before[i], Before[i + 1]), Vector3.MaxNative(Now[i], Now[i + 1]));
                (Min, Max) = (Vector3.MinNative(Min, Boxes[i].Min), Vector3.MaxNative(Max, Boxes[i].Max));
            }
        }
    }
}
