using Skeinwork.Ropes;

namespace Skeinwork.Devkit;

/// <summary>
/// Decides which rope is on top at each crossing. A pin can only be carried back over the ropes that its own lies on, so the weaver
/// takes the figure apart as a player would, one end at a time, and puts whichever rope it draws back on top. Any weave made in that
/// way can be undone, and the more often its ropes change between over and under, the more the order of moves matters.
/// </summary>
sealed class Weaver(List<Vector2[]> lines, List<Crossing> crossings)
{
    const int Tries = 40;
    const float Over = 0.42f, Under = Rope.StandardRadius;

    readonly List<Crossing>[] along =
        [.. lines.Select((_, line) => crossings.Where(at => at.Involves(line)).OrderBy(at => at.Along(line)).ToList())];

    /// <summary>Each rope lies on all that come before it.</summary>
    public Dictionary<Crossing, int> Stack() => crossings.ToDictionary(crossing => crossing, crossing => crossing.B);

    /// <summary>The rope on top at each crossing, or null when the pins that can move are not enough to undo every twist.</summary>
    public Dictionary<Crossing, int>? Weave(Func<Vector2, bool> canMove, Random random)
    {
        List<(int Line, List<Crossing> Ahead)> ends = [];
        for (int line = 0; line < lines.Count; line++)
        {
            if (canMove(lines[line][0])) ends.Add((line, along[line]));
            if (canMove(lines[line][^1])) ends.Add((line, [.. Enumerable.Reverse(along[line])]));
        }
        return Enumerable.Range(0, Tries).Select(_ => TakeApart(ends, random)).OfType<Dictionary<Crossing, int>>().MaxBy(Changes);
    }

    /// <summary>A rope's particles, or null when it has too many bends. Each bend and crossing gets one, so the tangle is exact.</summary>
    public List<Vector3>? Lay(int line, Dictionary<Crossing, int> tops)
    {
        List<Vector3> points =
        [
            .. lines[line].Select((bend, index) => (Along: (float)index, Point: bend.AtHeight(PostShape.Pin.TieHeight)))
                .Concat(along[line].Select(at => (Along: at.Along(line), Point: at.At.AtHeight(tops[at] == line ? Over : Under))))
                .OrderBy(place => place.Along).Select(place => place.Point),
        ];
        while (points.Count < Rope.ParticleCount)
        {
            int longest = Enumerable.Range(1, points.Count - 1).MaxBy(i => Vector3.Distance(points[i - 1], points[i]));
            points.Insert(longest, (points[longest - 1] + points[longest]) / 2);
        }
        return points.Count == Rope.ParticleCount ? points : null;
    }

    Dictionary<Crossing, int>? TakeApart(List<(int Line, List<Crossing> Ahead)> ends, Random random)
    {
        Dictionary<Crossing, int> tops = [];
        while (tops.Count < crossings.Count)
        {
            var steps = ends.Select(end => (end.Line, At: end.Ahead.Find(at => !tops.ContainsKey(at))!))
                .Where(step => step.At is not null && !Neighbours(step.At, step.Line).Any(next => UndoesTwist(step.At, next, step.Line)))
                .ToList();
            if (steps.Count == 0) return null;
            var (line, at) = steps.MaxBy(step => Gain(step.At, step.Line) + 2.5f * random.NextSingle());
            tops[at] = line;
        }
        return tops;

        // Two ropes that cross twice running, with the same one on top, simply slide apart.
        bool UndoesTwist(Crossing at, Crossing next, int top) =>
            tops.GetValueOrDefault(next, -1) == top && Neighbours(at, at.Other(top)).Contains(next);

        int Gain(Crossing at, int top) => Lean(at, at.Other(top)) - Lean(at, top);
        int Lean(Crossing at, int line) =>
            Neighbours(at, line).Sum(next => !tops.TryGetValue(next, out int top) ? 0 : top == line ? 1 : -1);
    }

    IEnumerable<Crossing> Neighbours(Crossing at, int line)
    {
        int index = along[line].IndexOf(at);
        if (index > 0) yield return along[line][index - 1];
        if (index + 1 < along[line].Count) yield return along[line][index + 1];
    }

    int Changes(Dictionary<Crossing, int> tops) => along
        .Select((row, line) => row.Zip(row.Skip(1)).Count(pair => tops[pair.First] == line != (tops[pair.Second] == line))).Sum();
}
