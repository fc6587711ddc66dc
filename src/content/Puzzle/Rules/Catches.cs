using Skeinwork.Ropes;

namespace Skeinwork.Content;

/// <summary>
/// Where ropes are caught round pins that they are not tied to, in a rope world at one moment. A rope counts as caught on a pin
/// when it presses against the pin's post and turns there by more than <see cref="CaughtTurn"/>, unless a rope of that pin holds
/// it there, which the player sees:
/// <list type="bullet">
/// <item>that rope lies over it right beside the pin, overlapping it within a rope's width of where it presses on the post
/// (<see cref="Beside"/>): it was taken round that rope's end, or that rope was laid across it, and it goes when that rope goes;</item>
/// <item>or the move carried that rope, and it crosses it right beside the pin: it lay on that rope and came along with it.</item>
/// </list>
/// Anything else is a snag on the post itself: a rope laid over the pin's rope and bent round the post, or one pushed against a pin
/// whose ropes it crosses only further off. The pin's rim shows it, the game warns of it before a pin is set down, and the level
/// tools count the ones that moves make: all ask here, so that they cannot disagree. Ropes and pins go by the ids of their strands,
/// which name the same ones in every copy of the solver.
/// </summary>
public sealed class Catches
{
    /// <summary>A rope that turns by more than this, from where it meets a post to where it leaves it, is caught round it.</summary>
    public const float CaughtTurn = 30 * MathF.PI / 180;

    /// <summary>
    /// How near a pin's foot a rope of the pin must overlap a rope bent round it to hold it there: no further than a rope's width
    /// beyond where the bent one, of this radius, presses on the post.
    /// </summary>
    public static float Beside(float radius) => PostShape.Pin.Radius + 3 * radius;

    // Below this, the sine of the angle between two crossing ropes, they lie along each other rather than across.
    const float ShallowestSlant = 0.25f;

    // The solver keeps a resting rope at the contact distance to within this.
    const float Settled = 0.03f;

    // The rope's heading into and out of the post is taken over so many points on either side of where it touches.
    const int TurnReach = 3;

    readonly Dictionary<int, (Vector3[] Points, float Radius, int Start, int End)> ropes = [];
    readonly Dictionary<int, Vector3> pins = [];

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
    /// <param name="moved">The pin that the move which led here carried, whose ropes may have brought others along, if known.</param>
    public HashSet<(int Rope, int Pin)> All(int? moved = null) =>
        [.. ropes.Keys.SelectMany(rope => PinsCaughtOn(rope, moved).Select(pin => (rope, pin)))];

    /// <summary>The pins that hold the rope bent round them, of those that it is not tied to and whose ropes do not hold it.</summary>
    /// <param name="moved">The pin that the move which led here carried, whose ropes may have brought others along, if known.</param>
    public IEnumerable<int> PinsCaughtOn(int rope, int? moved = null) => Unheld(rope, moved, contact => contact.IsCaught);

    /// <summary>
    /// The pins whose posts the rope rests against, under the cap, bent round them or not, of those that it is not tied to and whose
    /// ropes do not hold it. Whether such a rope is caught, the picture leaves in doubt.
    /// </summary>
    public IEnumerable<int> PinsPressedOn(int rope) => Unheld(rope, null, _ => true);

    /// <summary>Every rope with every pin that it lies bent round, of those that it is not tied to, held there by a rope of the pin.</summary>
    /// <param name="moved">The pin that the move which led here carried, whose ropes may have brought others along, if known.</param>
    /// <remarks>No catch, as that rope takes it along when it goes; but nothing on the board before the move says that it will bend.</remarks>
    public HashSet<(int Rope, int Pin)> AllHeld(int? moved = null) =>
        [.. ropes.Keys.SelectMany(rope => Bent(rope, moved, contact => contact.IsCaught, held: true).Select(pin => (rope, pin)))];

    IEnumerable<int> Unheld(int rope, int? moved, Func<PinContact, bool> counts) => Bent(rope, moved, counts, held: false);

    IEnumerable<int> Bent(int rope, int? moved, Func<PinContact, bool> counts, bool held)
    {
        var (points, radius, start, end) = ropes[rope];
        foreach (var (pin, foot) in pins)
        {
            if (pin == start || pin == end || Contact(points, radius, foot, PostShape.Pin) is not { } contact || !counts(contact)) continue;
            bool holds = ropes.Keys.Any(other => other != rope && IsOn(other, pin) && ropes[other] is var (own, ownRadius, _, _)
                && Holds(own, ownRadius, points, radius, foot, carried: moved is { } carrier && IsOn(other, carrier)));
            if (holds == held) yield return pin;
        }
    }

    /// <summary>
    /// The pins, of those that the rope is not tied to, whose caps it runs across seen from above while it is held up over them: where
    /// a pin in hand lifts it, say. It cannot stay there once it comes down, and the picture does not tell which side it will go.
    /// </summary>
    public IEnumerable<int> PinsPassedOver(int rope)
    {
        var (points, radius, start, end) = ropes[rope];
        return pins.Where(pin => pin.Key != start && pin.Key != end && PassesOver(points, radius, pin.Value, PostShape.Pin))
            .Select(pin => pin.Key);
    }

    /// <summary>Whether the rope runs over the top of a post that stands with its foot there, as drawn from above across its cap.</summary>
    public static bool PassesOver(ReadOnlySpan<Vector3> points, float radius, Vector3 foot, PostShape shape)
    {
        foreach (var point in points)
            if (point.Y > foot.Y + shape.Top + radius && Vector2.Distance(point.XZ(), foot.XZ()) < shape.Radius + radius + Settled)
                return true;
        return false;
    }

    /// <summary>
    /// Whether a rope of the pin that stands with its foot there holds the other rope against it: where they cross, the two as drawn
    /// overlap nearer the foot than <see cref="Beside"/> says, and the pin's rope lies on top there, or it was carried.
    /// </summary>
    public static bool Holds(ReadOnlySpan<Vector3> own, float ownRadius, ReadOnlySpan<Vector3> rope, float radius, Vector3 foot,
        bool carried)
    {
        for (int i = 1; i < own.Length; i++)
            for (int j = 1; j < rope.Length; j++)
            {
                Vector2 from = own[i - 1].XZ(), to = own[i].XZ(), otherFrom = rope[j - 1].XZ(), otherTo = rope[j].XZ();
                if (!Meet(from, to, otherFrom, otherTo, out float s, out float t)) continue;

                // Ropes that cross at a slant overlap along a longer stretch: a shallow crossing further off still shows beside the pin.
                float slant = MathF.Abs(Cross(Vector2.Normalize(to - from), Vector2.Normalize(otherTo - otherFrom)));
                float overlap = (ownRadius + radius) / MathF.Max(slant, ShallowestSlant);
                if (Vector2.Distance(Vector2.Lerp(from, to, s), foot.XZ()) - overlap >= Beside(radius)) continue;
                if (carried || float.Lerp(own[i - 1].Y, own[i].Y, s) > float.Lerp(rope[j - 1].Y, rope[j].Y, t)) return true;
            }
        return false;
    }

    /// <summary>Whether the two ropes cross or lie across each other, seen from above.</summary>
    public bool Crosses(int rope, int other)
    {
        var (points, radius, _, _) = ropes[rope];
        var (others, otherRadius, _, _) = ropes[other];
        float reach = radius + otherRadius;
        for (int i = 1; i < points.Length; i++)
            for (int j = 1; j < others.Length; j++)
                if (Meet(points[i - 1].XZ(), points[i].XZ(), others[j - 1].XZ(), others[j].XZ(), out _, out _)
                    || Vector2.Distance(points[i].XZ(), others[j].XZ()) < reach)
                    return true;
        return false;
    }

    /// <summary>How a rope rests against a post that stands with its foot there, seen from above; none when it does not touch it.</summary>
    /// <remarks>The test is the solver's own: a rope touches when its centre line comes as near the post as the two radii.</remarks>
    public static PinContact? Contact(ReadOnlySpan<Vector3> points, float radius, Vector3 foot, PostShape shape)
    {
        float reach = shape.Radius + radius + Settled, nearest = float.MaxValue;
        var towards = Vector2.Zero;
        int first = -1, last = -1;
        for (int i = 0; i < points.Length; i++)
        {
            var point = points[i];
            if (point.Y < foot.Y - radius || point.Y > foot.Y + shape.Top + radius) continue; // Above or below the post.
            var offset = point.XZ() - foot.XZ();
            if (offset.Length() < reach) (first, last) = (first < 0 ? i : first, i);
            if (offset.Length() >= nearest) continue;
            (nearest, towards) = (offset.Length(), offset);
        }
        if (nearest >= reach || nearest <= 1e-4f) return null;

        Vector2 into = points[first].XZ() - points[Math.Max(first - TurnReach, 0)].XZ();
        Vector2 outOf = points[Math.Min(last + TurnReach, points.Length - 1)].XZ() - points[last].XZ();
        float turn = into.Length() < 1e-4f || outOf.Length() < 1e-4f ? 0
            : MathF.Acos(Math.Clamp(Vector2.Dot(Vector2.Normalize(into), Vector2.Normalize(outOf)), -1, 1));
        return new(towards / nearest, turn);
    }

    // A segment owns its start but not its end, so that a line through a point shared by two segments crosses once.
    static bool Meet(Vector2 a, Vector2 b, Vector2 c, Vector2 d, out float alongFirst, out float alongSecond)
    {
        float slant = Cross(b - a, d - c);
        (alongFirst, alongSecond) = (Cross(c - a, d - c) / slant, Cross(c - a, b - a) / slant);
        return alongFirst is >= 0 and < 1 && alongSecond is >= 0 and < 1;
    }

    static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;
}

/// <param name="Towards">The direction from the post to where the rope presses on it, seen from above.</param>
/// <param name="Turn">How far the rope turns, in radians, between meeting the post and leaving it.</param>
public readonly record struct PinContact(Vector2 Towards, float Turn)
{
    /// <summary>Bent round the post, which holds it when the rope is pulled.</summary>
    public bool IsCaught => Turn > Catches.CaughtTurn;
}
