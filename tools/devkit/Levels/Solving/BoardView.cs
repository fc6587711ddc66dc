using Skeinwork.Content;

namespace Skeinwork.Devkit;

/// <summary>A model board at one moment, seen from above.</summary>
public sealed class BoardView
{
    // Ropes count as clear of each other only with room to spare, well beyond where the game's contact boxes reach, so that the game
    // is sure to agree.
    const float Margin = 0.07f, ClampGrip = 0.55f, TouchWidth = 1.25f;

    readonly ModelBoard board;
    readonly Vector3[][] points;
    readonly Groups chains;

    public BoardView(ModelBoard board)
    {
        (this.board, chains) = (board, new(board.Record.pinsData.Count));
        points = [.. board.Record.ropesData.Select((_, rope) => board.Ropes.Contains(rope) ? board.Points(rope) : [])];
        Lines = [.. points.Select(rope => Array.ConvertAll(rope, point => point.XZ()))];
        foreach (var (start, end) in board.Ropes.Select(board.PinsOf)) chains.Join(start, end);
    }

    /// <summary>By rope; empty for one that is gone.</summary>
    public Vector2[][] Lines { get; }

    /// <summary>Those that keep a rope from being freed: ropes that hang together by their pins do not mind each other.</summary>
    public List<Crossing> Crossings => field ??= Crossing.FindAll(Lines).FindAll(crossing => !AreChained(crossing.A, crossing.B));

    public bool AreChained(int a, int b) => chains.Of(board.PinsOf(a).Start) == chains.Of(board.PinsOf(b).Start);

    public bool IsOnTop(int rope, Crossing crossing) => Height(rope, crossing) > Height(crossing.Other(rope), crossing);

    /// <summary>
    /// How far apart the two crossings of each hook lie: two ropes that cross twice running with a different one on top each time.
    /// A hook whose crossings have pulled together shows as a knot, and which end undoes it can no longer be seen.
    /// </summary>
    public List<float> HookSpans() =>
    [
        .. Crossings.GroupBy(crossing => (crossing.A, crossing.B))
            .SelectMany(pair => pair.OrderBy(crossing => crossing.AlongA).Zip(pair.OrderBy(crossing => crossing.AlongA).Skip(1)))
            .Where(next => IsOnTop(next.First.A, next.First) != IsOnTop(next.Second.A, next.Second))
            .Select(next => Vector2.Distance(next.First.At, next.Second.At)),
    ];

    public bool IsHeld(Vector2 point) => board.Clamps.Any(clamp => Vector2.Distance(clamp, point) < ClampGrip);

    public List<int> FreeRopes()
    {
        var caught = board.Ropes.FindAll(rope => Crossings.Exists(crossing => crossing.Involves(rope)) || Lines[rope].Any(IsHeld)
            || board.Ropes.Exists(other => !AreChained(rope, other) && Touch(rope, other)));
        return board.Ropes.FindAll(rope => !caught.Exists(other => AreChained(rope, other)));
    }

    bool Touch(int a, int b)
    {
        var reach = new Vector2(HalfWidth(a) + HalfWidth(b) + Margin);
        foreach (var p in Lines[a])
            foreach (var q in Lines[b])
                if (Vector2.LessThanAll(Vector2.Abs(p - q), reach)) return true;
        return false;
    }

    float HalfWidth(int rope) => board.Radius(rope) * TouchWidth;

    float Height(int rope, Crossing crossing)
    {
        int link = Math.Min((int)crossing.Along(rope), points[rope].Length - 2);
        return float.Lerp(points[rope][link].Y, points[rope][link + 1].Y, crossing.Along(rope) - link);
    }
}
