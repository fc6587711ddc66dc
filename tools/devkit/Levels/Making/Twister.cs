namespace Skeinwork.Devkit;

/// <summary>
/// Turns plain crossings into twists. Two ropes that cross twice hook each other and turn back; three times, and they wind round each
/// other and go on. Either way the four arms still pull against each other, so the figure keeps its shape.
/// </summary>
static class Twister
{
    // A twist is drawn small enough to disturb no other crossing, and swells to its real size when the ropes settle. A hook keeps
    // more of the size it is drawn at, so it is drawn larger.
    const float ArmLength = 0.3f, HookArm = 0.7f, Pitch = 0.14f, Swing = 0.2f, Room = 0.9f;
    static readonly float WidestHook = float.DegreesToRadians(56);

    /// <summary>Twists crossings together with their images; false when the figure has no such number of them to spare.</summary>
    public static bool Twist(List<Vector2[]> lines, Symmetry symmetry, int count, int turns, Random random)
    {
        // A twist without its images spoils the symmetry, so that is left for a second pass.
        var all = Crossing.FindAll(lines).FindAll(crossing => Find(lines, crossing.At) is not null);
        var crossings = random.Shuffled(all);
        if (turns == 2) crossings = [.. crossings.OrderByDescending(crossing => IsSlanting(lines, crossing))];
        foreach (var (index, crossing) in crossings.Concat(crossings).Index())
        {
            if (count == 0) break;
            if (Find(lines, crossing.At) is not { } plain) continue;
            var axis = Axis(lines, plain);
            var images = symmetry.Maps.Select(map => (At: symmetry.Apply(map, plain.At), Axis: Vector2.TransformNormal(axis, map)))
                .DistinctBy(image => Vector2.Round(image.At * 7.3f)).ToList();
            if (images.Count > count) images = index >= crossings.Length ? images[..count] : [];
            foreach (var image in images)
                if (Find(lines, image.At) is { } found && TwistAt(lines, found, image.Axis, turns)) count--;
        }
        return count == 0;
    }

    // A hook made where two ropes cross square, or one that turns them back sharply, pulls tight into one spot and reads as a knot.
    // Made where they cross at a slant and bent the gentle way, it leaves each rope running on nearly as it came, and its two
    // crossings settle apart; so those crossings are tried first.
    static bool IsSlanting(List<Vector2[]> lines, Crossing crossing) =>
        crossing.A != crossing.B
        && MathF.Abs(Vector2.Dot(Heading(lines, crossing, crossing.A), Heading(lines, crossing, crossing.B))) > MathF.Cos(WidestHook);

    /// <summary>The crossing at a point, if it has room for a twist.</summary>
    static Crossing? Find(List<Vector2[]> lines, Vector2 at) =>
        Crossing.FindAll(lines).FindAll(crossing => Vector2.Distance(crossing.At, at) < Room) is [var only]
        && only.A != only.B && Vector2.Distance(only.At, at) < 0.1f
        && lines[only.A].Concat(lines[only.B]).All(point => Vector2.Distance(point, at) > 0.6f) ? only : null;

    // Of the two lines that halve the crossing, the ropes bend gently along the one that halves its narrower angle.
    static Vector2 Axis(List<Vector2[]> lines, Crossing crossing)
    {
        Vector2 a = Heading(lines, crossing, crossing.A), b = Heading(lines, crossing, crossing.B);
        return Vector2.Normalize(Vector2.Dot(a, b) > 0 ? a + b : a - b);
    }

    static bool TwistAt(List<Vector2[]> lines, Crossing crossing, Vector2 axis, int turns)
    {
        float arm = turns == 2 ? HookArm : ArmLength;
        var (a, b) = (Arms(lines, crossing, crossing.A, axis, arm), Arms(lines, crossing, crossing.B, axis, arm));
        var across = new Vector2(-axis.Y, axis.X);
        if (Vector2.Dot(a.Before[^1] - crossing.At, across) < 0) across = -across;
        if (Vector2.Dot(b.Before[^1] - crossing.At, across) >= 0) return false;

        var (afterA, afterB) = turns % 2 == 0 ? (b.After, a.After) : (a.After, b.After);
        lines[crossing.A] = [.. a.Before, .. Zigzag(across), .. afterA];
        lines[crossing.B] = [.. b.Before, .. Zigzag(-across), .. afterB];
        return true;

        IEnumerable<Vector2> Zigzag(Vector2 side) => Enumerable.Range(1, turns - 1)
            .Select(turn => crossing.At + axis * (Pitch * (turn - turns / 2f)) + side * (turn % 2 == 0 ? Swing : -Swing));
    }

    /// <summary>The parts of a line on either side of a crossing, running the way of the axis.</summary>
    static (Vector2[] Before, Vector2[] After) Arms(List<Vector2[]> lines, Crossing crossing, int line, Vector2 axis, float arm)
    {
        var (heading, cut) = (Heading(lines, crossing, line), (int)crossing.Along(line) + 1);
        Vector2[] before = [.. lines[line][..cut], crossing.At - heading * arm];
        Vector2[] after = [crossing.At + heading * arm, .. lines[line][cut..]];
        return Vector2.Dot(heading, axis) > 0 ? (before, after) : ([.. after.Reverse()], [.. before.Reverse()]);
    }

    static Vector2 Heading(List<Vector2[]> lines, Crossing crossing, int line) =>
        Vector2.Normalize(lines[line][(int)crossing.Along(line) + 1] - lines[line][(int)crossing.Along(line)]);
}
