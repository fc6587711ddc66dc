using Skeinwork.Ropes;

namespace Skeinwork.Content;

/// <summary>
/// Where ropes are caught round pins that they are not tied to, in a rope world at one moment. A rope counts as caught on a pin
/// when it presses against the pin's post and turns there by more than <see cref="CaughtTurn"/>. The game warns of catches before a
/// pin is set down, and the level tools count the ones that moves make: both ask here, so that they cannot disagree. Ropes and pins
/// go by the ids of their strands, which name the same ones in every copy of the solver.
/// </summary>
public sealed class Catches
{
    const float CaughtTurn = 30 * MathF.PI / 180;
    const float PinContact = 0.03f;

    // How many links before and after the stretch that presses on the pin give the way in and the way out.
    const int TurnReach = 3;

    readonly Dictionary<int, (Vector3[] Points, float Radius, int Start, int End)> ropes = [];
    readonly Dictionary<int, Vector3> pins = [];
    readonly Dictionary<(int, int), bool> crossed = [];

    Catches(RopeSolver solver)
    {
        foreach (var rope in solver.Strands.OfType<Rope>())
        {
            if (!rope.Solid || rope.PostAt(RopeEnd.Start) is not { } start || rope.PostAt(RopeEnd.End) is not { } end) continue;
            var points = new Vector3[rope.NodeCount];
            for (int i = 0; i < points.Length; i++) points[i] = rope.GetPosition(i);
            ropes[rope.Id] = (points, rope.Radius, start.Id, end.Id);
            pins[start.Id] = start.Foot;
            pins[end.Id] = end.Foot;
        }
    }

    /// <summary>The ropes that are tied at both ends, and where their points are now.</summary>
    public IEnumerable<int> Ropes => ropes.Keys;

    public static Catches Of(RopeSolver solver) => new(solver);

    public Vector3[] Points(int rope) => ropes[rope].Points;

    public float Radius(int rope) => ropes[rope].Radius;

    public bool IsOn(int rope, int pin) => ropes[rope] is var (_, _, start, end) && (start == pin || end == pin);

    /// <summary>Every rope with every pin that it is caught on.</summary>
    public HashSet<(int Rope, int Pin)> All() => [.. ropes.Keys.SelectMany(rope => PinsCaughtOn(rope).Select(pin => (rope, pin)))];

    /// <summary>The pins that hold the rope bent round them, of those that it is not tied to.</summary>
    public IEnumerable<int> PinsCaughtOn(int rope)
    {
        var (points, radius, start, end) = ropes[rope];
        foreach (var (pin, foot) in pins)
        {
            if (pin == start || pin == end) continue;
            float reach = PostShape.Pin.Radius + radius + PinContact;
            bool Presses(Vector3 point) => Vector2.Distance(point.XZ(), foot.XZ()) < reach && point.Y < foot.Y + PostShape.Pin.Top + radius;
            int first = Array.FindIndex(points, Presses);

            // Wound round a rope of the pin, it is pulled up to that pin as one would expect: only a snag is a surprise.
            if (first < 0 || ropes.Keys.Any(other => other != rope && IsOn(other, pin) && Crosses(rope, other))) continue;
            int last = Array.FindLastIndex(points, Presses);
            Vector2 into = points[first].XZ() - points[Math.Max(first - TurnReach, 0)].XZ();
            Vector2 outOf = points[Math.Min(last + TurnReach, points.Length - 1)].XZ() - points[last].XZ();
            if (into.Length() < 1e-4f || outOf.Length() < 1e-4f) continue;
            float turn = MathF.Acos(Math.Clamp(Vector2.Dot(Vector2.Normalize(into), Vector2.Normalize(outOf)), -1, 1));
            if (turn > CaughtTurn) yield return pin;
        }
    }

    /// <summary>Whether the two ropes cross anywhere, seen from above.</summary>
    bool Crosses(int a, int b)
    {
        var pair = (Math.Min(a, b), Math.Max(a, b));
        if (crossed.TryGetValue(pair, out bool known)) return known;
        var (first, second) = (ropes[a].Points, ropes[b].Points);
        bool found = false;
        for (int i = 1; i < first.Length && !found; i++)
            for (int j = 1; j < second.Length && !found; j++)
                found = Meet(first[i - 1].XZ(), first[i].XZ(), second[j - 1].XZ(), second[j].XZ());
        return crossed[pair] = found;
    }

    // A segment owns its start but not its end, so that a line through a point shared by two segments crosses once.
    static bool Meet(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        float slant = Cross(b - a, d - c);
        float alongFirst = Cross(c - a, d - c) / slant, alongSecond = Cross(c - a, b - a) / slant;
        return alongFirst is >= 0 and < 1 && alongSecond is >= 0 and < 1;

        static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;
    }
}
