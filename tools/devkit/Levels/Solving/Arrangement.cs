using Skeinwork.Harness;
using Velmora.Skeinwork;

namespace Skeinwork.Devkit;

/// <summary>
/// What a player sees of a board at rest: which ropes are gone, and at each crossing which rope lies on top. Ropes are known by
/// their place in the board's first list, so that two plays of one board can be held side by side.
/// </summary>
public static class Arrangement
{
    // Two ropes tied to one pin meet there, wherever they go next; that is no crossing. Nor is a rope that crosses itself, for
    // no rope lies over another there.
    const float AtSharedPin = 0.5f;

    /// <summary>Numbers the board's ropes, before anything has moved.</summary>
    public static List<RopeEntity> Name(TestGame game) => [.. game.Ropes];

    /// <summary>Reads like "gone 2 5; 0 over 1, 1 over 0; 3 over 4": per pair of ropes, its crossings in order along the first.</summary>
    public static string Of(IReadOnlyList<RopeEntity> named)
    {
        var live = Enumerable.Range(0, named.Count).Where(rope => named[rope] is { IsAlive: true, IsLeaving: false }).ToList();
        var lines = named.Select((rope, index) => live.Contains(index) ? Points(rope) : []).ToList();
        var crossings = Crossing.FindAll([.. lines.Select(line => Array.ConvertAll(line, point => point.XZ()))])
            .Where(crossing => crossing.A != crossing.B && !IsAtSharedPin(named, crossing))
            .OrderBy(crossing => (crossing.A, crossing.B, crossing.AlongA));
        var pairs = crossings.GroupBy(crossing => (crossing.A, crossing.B)).Select(pair => string.Join(", ", pair.Select(crossing =>
            Height(lines[crossing.A], crossing.AlongA) > Height(lines[crossing.B], crossing.AlongB)
                ? $"{crossing.A} over {crossing.B}"
                : $"{crossing.B} over {crossing.A}")));
        var gone = Enumerable.Range(0, named.Count).Except(live);
        return string.Join("; ", [$"gone {string.Join(' ', gone)}".TrimEnd(), .. pairs]);
    }

    /// <summary>The first move after which two plays part ways, or null when they never do.</summary>
    public static string? Difference(IReadOnlyList<string> expected, IReadOnlyList<string> found)
    {
        for (int move = 0; move < Math.Max(expected.Count, found.Count); move++)
        {
            string? wanted = move < expected.Count ? expected[move] : null, seen = move < found.Count ? found[move] : null;
            if (wanted != seen) return $"after move {move + 1} the board was \"{seen ?? "not played"}\", not \"{wanted ?? "over"}\"";
        }
        return null;
    }

    static Vector3[] Points(RopeEntity rope) =>
        [.. Enumerable.Range(0, rope.Rope.ParticleCount).Select(rope.Rope.GetPosition)];

    static float Height(Vector3[] line, float along)
    {
        int link = Math.Min((int)along, line.Length - 2);
        return float.Lerp(line[link].Y, line[link + 1].Y, along - link);
    }

    static bool IsAtSharedPin(IReadOnlyList<RopeEntity> named, Crossing crossing)
    {
        var (a, b) = (named[crossing.A].RopeConnection, named[crossing.B].RopeConnection);
        PinEntity?[] ofB = [b.StartPin, b.EndPin];
        return new[] { a.StartPin, a.EndPin }.Any(pin =>
            pin is not null && ofB.Contains(pin) && Vector2.Distance(pin.Transform.Position.XZ(), crossing.At) < AtSharedPin);
    }
}
