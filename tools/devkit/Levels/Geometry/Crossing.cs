namespace Skeinwork.Devkit;

/// <summary>A place where two lines cross. A place along a line is the index of a point, plus the share of the way to the next.</summary>
public sealed record Crossing(int A, float AlongA, int B, float AlongB, Vector2 At)
{
    public bool Involves(int line) => A == line || B == line;

    public int Other(int line) => A == line ? B : A;

    public float Along(int line) => A == line ? AlongA : AlongB;

    public bool JoinsSameLinesAs(Crossing other) => (A, B) == (other.A, other.B);

    /// <summary>Includes the places where a line crosses itself.</summary>
    public static List<Crossing> FindAll(IReadOnlyList<Vector2[]> lines)
    {
        List<Crossing> found = [];
        for (int b = 0; b < lines.Count; b++)
        {
            if (lines[b].Length == 0) continue;
            Vector2 low = lines[b].Aggregate(Vector2.Min), high = lines[b].Aggregate(Vector2.Max);
            for (int a = 0; a <= b; a++)
                for (int i = 1; i < lines[a].Length; i++)
                {
                    Vector2 from = lines[a][i - 1], to = lines[a][i];
                    if (Vector2.LessThanAny(Vector2.Max(from, to), low) || Vector2.GreaterThanAny(Vector2.Min(from, to), high)) continue;
                    for (int j = a == b ? i + 2 : 1; j < lines[b].Length; j++)
                        if (Flat.Meet(from, to, lines[b][j - 1], lines[b][j], out float s, out float t))
                            found.Add(new(a, i - 1 + s, b, j - 1 + t, Vector2.Lerp(from, to, s)));
                }
        }
        return found;
    }
}
