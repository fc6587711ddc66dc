using Skeinwork.Content;
using Skeinwork.Harness;
using Skeinwork.Ropes;

namespace Skeinwork.Devkit;

/// <summary>A grid of slots with pins and ropes in a bare solver, for trying the ropes without the game.</summary>
public sealed class PracticeBoard(int columns, int rows, RopeSolver solver)
{
    public const float Spacing = BoardFrame.SlotSpacing, Reach = Tuning.PinReach;

    static readonly Vector3 Lift = Vector3.UnitY * Tuning.CarryHeight;

    readonly Dictionary<Post, int> slotOf = [];

    public RopeSolver Solver => solver;
    public List<Post> Pins { get; } = [];
    public List<Rope> Ropes { get; } = [];
    public IEnumerable<int> FreeSlots => Enumerable.Range(0, columns * rows).Except(slotOf.Values);

    public Vector3 SlotPosition(int slot) => new Vector3(slot % columns, 0, slot / columns) * Spacing;

    /// <summary>Ropes between neighbouring slots, touching nothing.</summary>
    public void Scatter(int ropes, Random random)
    {
        int[] places = [.. Enumerable.Range(0, columns * rows).Where(slot => slot % columns % 2 == 0 && slot % columns + 1 < columns)];
        random.Shuffle(places);
        foreach (int slot in places.Take(ropes)) AddRope(AddPin(slot), AddPin(slot + 1));
        Wait(0.5f);
    }

    public Post AddPin(int slot)
    {
        Pins.Add(AddPost(slot, PostShape.Pin));
        return Pins[^1];
    }

    public Post AddPost(int slot, PostShape shape)
    {
        var post = solver.AddPost(SlotPosition(slot), shape);
        slotOf[post] = slot;
        return post;
    }

    /// <summary>Ends that share a pin get the filters that the game gives them.</summary>
    public Rope AddRope(Post start, Post end)
    {
        Ropes.Add(solver.AddRope(start, end));
        solver.FilterSharedEnds();
        return Ropes[^1];
    }

    public IEnumerable<Rope> RopesOn(Post? pin) =>
        Ropes.Where(rope => rope.PostAt(RopeEnd.Start) == pin || rope.PostAt(RopeEnd.End) == pin);

    /// <summary>Any pin, and a free slot within reach of the other ends of its ropes.</summary>
    public (Post Pin, int Slot) RandomMove(Random random, float reach = Reach)
    {
        while (true)
        {
            var pin = Pins[random.Next(Pins.Count)];
            var partners = RopesOn(pin).Select(rope => rope.PostAt(rope.PostAt(RopeEnd.Start) == pin ? RopeEnd.End : RopeEnd.Start)!);
            int[] slots = [.. FreeSlots.Where(slot => partners.All(other => (SlotPosition(slot) - other.Target).Length() <= reach))];
            if (slots.Length > 0) return (pin, slots[random.Next(slots.Length)]);
        }
    }

    /// <summary>Lifts, carries and sets down a pin as a hand would.</summary>
    public void Carry(Post pin, int slot)
    {
        solver.Carry(pin, SlotPosition(slotOf[pin] = slot));
        Wait(0.4f);
    }

    /// <summary>Jumps a pin up, over and down with no easing, or straight through everything: far rougher than a player can be.</summary>
    public void Yank(Post pin, int slot, bool lifted)
    {
        Vector3 to = SlotPosition(slotOf[pin] = slot), lift = lifted ? Lift : Vector3.Zero;
        foreach (var (target, seconds) in new[] { (pin.Target + lift, 0.06f), (to + lift, 0.3f), (to, 0.2f) })
        {
            pin.Target = target;
            Wait(seconds);
        }
    }

    public void Wait(float seconds)
    {
        for (int i = 0; i < seconds / RopeSolver.Step; i++) solver.Advance();
    }

    /// <summary>The places where two ropes cross, seen from above.</summary>
    public int CountCrossings()
    {
        var lines = Ropes.Select(Points).ToList();
        return lines.SelectMany((line, index) => lines.Take(index).Select(other => Crossings(line, other))).Sum();
    }

    public static Vector3[] Points(Strand strand) => [.. Enumerable.Range(0, strand.NodeCount).Select(strand.GetPosition)];

    public static int Crossings(Vector3[] p, Vector3[] q)
    {
        int count = 0;
        for (int i = 1; i < p.Length; i++)
            for (int j = 1; j < q.Length; j++)
                if (Straddles(p[i - 1], p[i], q[j - 1], q[j]) && Straddles(q[j - 1], q[j], p[i - 1], p[i])) count++;
        return count;

        static bool Straddles(Vector3 from, Vector3 to, Vector3 a, Vector3 b) => IsLeft(from, to, a) != IsLeft(from, to, b);
        static bool IsLeft(Vector3 o, Vector3 p, Vector3 q) => (p.X - o.X) * (q.Z - o.Z) > (p.Z - o.Z) * (q.X - o.X);
    }
}
