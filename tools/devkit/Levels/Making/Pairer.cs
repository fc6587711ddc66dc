namespace Skeinwork.Devkit;

/// <summary>
/// Draws hooks and winds as a designer does. Two ropes that run side by side, about a slot apart, are bent over each other's lines
/// along a stretch where no other rope crosses them. For a hook each is bent over the other's line halfway along, so that they cross
/// twice, well apart; for a wind each changes sides twice and ends at the other's pin, so that they cross three times, as evenly
/// apart. As nothing crosses either of them between those crossings, the weave has to change the rope on top at each. A hook or wind
/// twisted out of a single crossing pulls together into what looks like a knot; a drawn pair keeps its crossings apart.
/// </summary>
static class Pairer
{
    /// <summary>How many times the ropes of a pair cross.</summary>
    public const int Hook = 2, Wind = 3;

    // Side by side: nearly parallel, and about a slot apart all along the part that both ropes run beside each other.
    static readonly float Parallel = MathF.Cos(float.DegreesToRadians(12));
    const float NearestGap = 0.9f, FarthestGap = 2.1f;

    // The stretch that a hook takes is kept this far from where other ropes cross either rope, and must be long enough for its
    // crossings, which are drawn a quarter of the way in from each end, to stay apart once the ropes settle.
    const float CrossingClear = 0.55f, ShortestStretch = 3.2f;

    // A rope that would have to kink this close to its pin is bent straight from the pin instead.
    const float Kink = 0.35f;

    // What the drawn pair keeps clear of.
    const float PinRoom = 0.6f, CrossingRoom = 0.8f, CrossingFromPin = 0.7f;

    // A bent rope stays this much shorter than one that would start out reddened.
    const float Longest = Looks.Longest - 0.3f;

    /// <summary>Draws up to so many hooks or winds, each together with its images, and answers how many it drew.</summary>
    /// <param name="turns">How many times the ropes of each pair are to cross.</param>
    public static int Draw(List<Vector2[]> lines, Symmetry symmetry, int count, int turns, Random random)
    {
        int drawn = 0;
        while (drawn < count)
        {
            var stretches = Stretches(lines).OrderByDescending(stretch => stretch.Length + random.NextSingle()).ToList();
            var orbit = stretches.Select(stretch => Orbit(lines, symmetry, stretch, turns))
                .FirstOrDefault(orbit => orbit is not null && orbit.Count / 2 <= count - drawn && Holds(lines, orbit, turns));
            if (orbit is null) break;
            foreach (var (line, points) in orbit) lines[line] = points;
            drawn += orbit.Count / 2;
        }
        return drawn;
    }

    /// <summary>
    /// The parts of the way along two straight ropes, lying side by side, where nothing in the list crosses either of them and a hook
    /// would have room; none if the ropes are not side by side.
    /// </summary>
    public static IEnumerable<(Vector2 Way, float From, float To)> FreeStretches(Vector2[] a, Vector2[] b, IEnumerable<Vector2> crossings)
    {
        Vector2 wayA = Way(a), wayB = Way(b);
        float dot = Vector2.Dot(wayA, wayB);
        if (Math.Abs(dot) < Parallel || IsEnd(a[0], b) || IsEnd(a[^1], b)) yield break;
        var way = Vector2.Normalize(wayA + (dot > 0 ? wayB : -wayB));

        float from = Math.Max(Low(a, way), Low(b, way)), to = Math.Min(High(a, way), High(b, way));
        if (to - from < ShortestStretch || !IsBeside(from) || !IsBeside(to)) yield break;

        // What crosses either rope cuts the part they share into pieces; each that is long enough will do.
        float[] cuts =
        [
            from - CrossingClear,
            .. crossings.Select(at => Vector2.Dot(at, way)).Where(along => along > from - CrossingClear && along < to + CrossingClear).Order(),
            to + CrossingClear,
        ];
        foreach (var (start, end) in cuts.Zip(cuts.Skip(1)))
        {
            var (first, last) = (start + CrossingClear, end - CrossingClear);
            if (last - first >= ShortestStretch && Length(Bent(a, b, way, first, last)) < Longest && Length(Bent(b, a, way, first, last)) < Longest)
                yield return (way, first, last);
        }

        bool IsBeside(float along) => Math.Abs(Flat.Cross(way, At(b, way, along) - At(a, way, along))) is >= NearestGap and <= FarthestGap;
    }

    /// <summary>Two straight ropes side by side, and a part of the way along both that nothing else crosses.</summary>
    readonly record struct Stretch(int A, int B, Vector2 Way, float From, float To)
    {
        public float Length => To - From;
    }

    static IEnumerable<Stretch> Stretches(List<Vector2[]> lines)
    {
        var crossings = Crossing.FindAll(lines);
        for (int b = 0; b < lines.Count; b++)
            for (int a = 0; a < b; a++)
                if (lines[a].Length == 2 && lines[b].Length == 2)
                    foreach (var (way, from, to) in FreeStretches(lines[a], lines[b],
                        crossings.Where(at => at.Involves(a) || at.Involves(b)).Select(at => at.At)))
                        yield return new(a, b, way, from, to);
    }

    /// <summary>The new lines of the pair and of its images, by rope, or null if the symmetry would not be kept.</summary>
    static Dictionary<int, Vector2[]>? Orbit(List<Vector2[]> lines, Symmetry symmetry, Stretch stretch, int turns)
    {
        var (a, b) = (lines[stretch.A], lines[stretch.B]);
        Vector2[][] drawn = turns == Hook
            ? [Bent(a, b, stretch.Way, stretch.From, stretch.To), Bent(b, a, stretch.Way, stretch.From, stretch.To)]
            : [Wound(a, b, stretch.Way, stretch.From, stretch.To), Wound(b, a, stretch.Way, stretch.From, stretch.To)];
        if (drawn.Any(line => Length(line) >= Longest)) return null;

        // The ropes that the symmetry maps the pair onto, and the images of the drawn pair, each drawn once.
        HashSet<int> ropes = [];
        List<Vector2[]> images = [];
        foreach (var map in symmetry.Maps)
        {
            foreach (var straight in (Vector2[][])[a, b])
            {
                var (start, end) = (symmetry.Apply(map, straight[0]), symmetry.Apply(map, straight[^1]));
                int line = lines.FindIndex(line => line.Length == 2 && IsEnd(start, line) && IsEnd(end, line));
                if (line < 0) return null;
                ropes.Add(line);
            }
            foreach (var image in drawn.Select(line => line.Select(point => symmetry.Apply(map, point)).ToArray()))
            {
                if (images.Exists(other => IsSame(other, image))) continue;

                // Where the symmetry maps the pair onto itself, the stretch must be its own image, or two ropes would end at one pin.
                if (images.Exists(other => IsEnd(image[0], other) || IsEnd(image[^1], other))) return null;
                images.Add(image);
            }
        }

        // A hook keeps its rope's pins; a wind joins a pin of each, and either rope may take it.
        Dictionary<int, Vector2[]> orbit = [];
        foreach (var image in images)
        {
            int line = ropes.Where(line => !orbit.ContainsKey(line))
                .FirstOrDefault(line => IsEnd(image[0], lines[line]) || IsEnd(image[^1], lines[line]), -1);
            if (line < 0) return null;
            orbit[line] = image;
        }
        return orbit.Count == ropes.Count && orbit.Count % 2 == 0 ? orbit : null;
    }

    static bool IsSame(Vector2[] line, Vector2[] other) => line.Length == other.Length
        && (line.Zip(other).All(pair => Vector2.Distance(pair.First, pair.Second) < 0.05f)
            || line.Zip(other.Reverse()).All(pair => Vector2.Distance(pair.First, pair.Second) < 0.05f));

    /// <summary>A rope bent over its neighbour's line halfway along the stretch, and straight elsewhere.</summary>
    static Vector2[] Bent(Vector2[] line, Vector2[] other, Vector2 way, float from, float to) =>
        Laid(line, other, way, [(from, line), ((from + to) / 2, other), (to, line)], ends: line);

    /// <summary>
    /// A rope that crosses over its neighbour's line, back, and over again along the stretch, and then runs on along the neighbour's
    /// line to the neighbour's far pin, while the neighbour runs on to this rope's.
    /// </summary>
    static Vector2[] Wound(Vector2[] line, Vector2[] other, Vector2 way, float from, float to)
    {
        float third = (to - from) / 3;
        return Laid(line, other, way, [(from, line), (from + third, other), (to - third, line), (to, other)], ends: other);
    }

    /// <summary>
    /// A rope from its own first pin, by way of the given points, each on one of the two lines, to the far pin of the line named.
    /// Points so close to a pin that the rope would kink there are left out.
    /// </summary>
    static Vector2[] Laid(Vector2[] line, Vector2[] other, Vector2 way, (float Along, Vector2[] On)[] via, Vector2[] ends)
    {
        bool forward = Vector2.Dot(line[1] - line[0], way) > 0;
        Vector2 start = forward ? line[0] : line[1], end = Vector2.Dot(ends[1] - ends[0], way) > 0 ? ends[1] : ends[0];

        List<Vector2> points = [start];
        foreach (var (along, on) in via)
            if (along - Vector2.Dot(start, way) > Kink && Vector2.Dot(end, way) - along > Kink) points.Add(At(on, way, along));
        points.Add(end);
        if (!forward) points.Reverse();
        return [.. points];
    }

    /// <summary>Whether the drawn pairs cross each other so many times, with nothing else crossing between, and keep clear of the rest.</summary>
    static bool Holds(List<Vector2[]> lines, Dictionary<int, Vector2[]> orbit, int turns)
    {
        List<Vector2[]> drawn = [.. lines];
        foreach (var (line, points) in orbit) drawn[line] = points;
        var (before, after) = (Crossing.FindAll(lines), Crossing.FindAll(drawn));
        if (2 * after.Count != 2 * before.Count + turns * orbit.Count) return false;

        Vector2[] pins = [.. lines.SelectMany(line => new[] { line[0], line[^1] })];
        foreach (int line in orbit.Keys)
        {
            var own = after.FindAll(at => at.Involves(line));
            var paired = own.FindAll(at => orbit.ContainsKey(at.Other(line)) && after.Count(other => other.JoinsSameLinesAs(at)) == turns);
            if (paired.Count != turns || paired.Exists(at => at.Other(line) != paired[0].Other(line))) return false;
            float first = paired.Min(at => at.Along(line)), last = paired.Max(at => at.Along(line));
            if (own.Exists(at => !paired.Contains(at) && at.Along(line) > first && at.Along(line) < last)) return false;
            if (paired.Exists(at => pins.Any(pin => Vector2.Distance(pin, at.At) < CrossingFromPin)
                || after.Exists(other => !other.JoinsSameLinesAs(at) && Vector2.Distance(other.At, at.At) < CrossingRoom)))
                return false;
            if (pins.Any(pin => !IsEnd(pin, drawn[line]) && Flat.Distance(pin, drawn[line]) < PinRoom)) return false;
        }
        return true;
    }

    static float Length(Vector2[] line) => line.Zip(line.Skip(1)).Sum(link => Vector2.Distance(link.First, link.Second));

    static Vector2 Way(Vector2[] line) => Vector2.Normalize(line[^1] - line[0]);

    static float Low(Vector2[] line, Vector2 way) => Math.Min(Vector2.Dot(line[0], way), Vector2.Dot(line[^1], way));

    static float High(Vector2[] line, Vector2 way) => Math.Max(Vector2.Dot(line[0], way), Vector2.Dot(line[^1], way));

    /// <summary>The point of a straight line at a given distance along the way.</summary>
    static Vector2 At(Vector2[] line, Vector2 way, float along)
    {
        float start = Vector2.Dot(line[0], way), end = Vector2.Dot(line[^1], way);
        return Vector2.Lerp(line[0], line[^1], (along - start) / (end - start));
    }

    static bool IsEnd(Vector2 point, Vector2[] line) => Vector2.Distance(point, line[0]) < 0.1f || Vector2.Distance(point, line[^1]) < 0.1f;
}
