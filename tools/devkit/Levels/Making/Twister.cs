namespace Skeinwork.Devkit;

/// <summary>
/// Turns plain crossings into winds: the two ropes cross three times, going right round each other, and each goes on the way it came.
/// The four arms still pull against each other, so the figure keeps its shape.
/// </summary>
static class Twister
{
    // A wind is drawn small enough to disturb no other crossing, and swells to its real size when the ropes settle.
    const float ArmLength = 0.3f, Pitch = 0.14f, Swing = 0.2f, Room = 0.9f;
    const int Turns = 3;

    /// <summary>Winds crossings together with their images; false when the figure has no such number of them to spare.</summary>
    public static bool Wind(List<Vector2[]> lines, Symmetry symmetry, int count, Random random)
    {
        // A wind without its images spoils the symmetry, so that is left for a second pass.
        var all = Crossing.FindAll(lines).FindAll(crossing => Find(lines, crossing.At) is not null);
        var crossings = random.Shuffled(all);
        foreach (var (index, crossing) in crossings.Concat(crossings).Index())
        {
            if (count == 0) break;
            if (Find(lines, crossing.At) is not { } plain) continue;
            var axis = Axis(lines, plain);
            var images = symmetry.Maps.Select(map => (At: symmetry.Apply(map, plain.At), Axis: Vector2.TransformNormal(axis, map)))
                .DistinctBy(image => Vector2.Round(image.At * 7.3f)).ToList();
            if (images.Count > count) images = index >= crossings.Length ? images[..count] : [];
            foreach (var image in images)
                if (Find(lines, image.At) is { } found && WindAt(lines, found, image.Axis)) count--;
        }
        return count == 0;
    }

    /// <summary>The crossing at a point, if it has room for a wind.</summary>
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

    static bool WindAt(List<Vector2[]> lines, Crossing crossing, Vector2 axis)
    {
        var (a, b) = (Arms(lines, crossing, crossing.A, axis), Arms(lines, crossing, crossing.B, axis));
        var across = new Vector2(-axis.Y, axis.X);
        if (Vector2.Dot(a.Before[^1] - crossing.At, across) < 0) across = -across;
        if (Vector2.Dot(b.Before[^1] - crossing.At, across) >= 0) return false;

        lines[crossing.A] = [.. a.Before, .. Zigzag(across), .. a.After];
        lines[crossing.B] = [.. b.Before, .. Zigzag(-across), .. b.After];
        return true;

        IEnumerable<Vector2> Zigzag(Vector2 side) => Enumerable.Range(1, Turns - 1)
            .Select(turn => crossing.At + axis * (Pitch * (turn - Turns / 2f)) + side * (turn % 2 == 0 ? Swing : -Swing));
    }

    /// <summary>The parts of a line on either side of a crossing, running the way of the axis.</summary>
    static (Vector2[] Before, Vector2[] After) Arms(List<Vector2[]> lines, Crossing crossing, int line, Vector2 axis)
    {
        var (heading, cut) = (Heading(lines, crossing, line), (int)crossing.Along(line) + 1);
        Vector2[] before = [.. lines[line][..cut], crossing.At - heading * ArmLength];
        Vector2[] after = [crossing.At + heading * ArmLength, .. lines[line][cut..]];
        return Vector2.Dot(heading, axis) > 0 ? (before, after) : ([.. after.Reverse()], [.. before.Reverse()]);
    }

    static Vector2 Heading(List<Vector2[]> lines, Crossing crossing, int line) =>
        Vector2.Normalize(lines[line][(int)crossing.Along(line) + 1] - lines[line][(int)crossing.Along(line)]);
}
