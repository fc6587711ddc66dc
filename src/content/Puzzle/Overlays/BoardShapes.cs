using Velmora.Skeinwork;

namespace Skeinwork.Content;

/// <summary>What the ropes of a stored board make, read off their particles as seen from above.</summary>
public static class BoardShapes
{
    /// <summary>
    /// Two ropes that cross one after the other with a different one on top each time, so that one holds the other down: neither
    /// comes free by lifting it away, only by carrying an end back round.
    /// </summary>
    public static bool HasHook(LevelCreatorSaveData record)
    {
        var ropes = record.ropesData.ConvertAll(rope => rope.ParticlePositions).FindAll(rope => rope.Count > 1);
        var pins = record.pinsData.ConvertAll(pin => pin.Position.XZ());
        var ends = ropes.ConvertAll(rope => (Start: PinAt(rope[0]), End: PinAt(rope[^1])));
        for (int a = 0; a < ropes.Count; a++)
            for (int b = a + 1; b < ropes.Count; b++)
            {
                // Ropes on one pin meet there, which is no crossing.
                if (ends[a].Start == ends[b].Start || ends[a].Start == ends[b].End || ends[a].End == ends[b].Start || ends[a].End == ends[b].End)
                    continue;
                var tops = Crossings(ropes[a], ropes[b]).OrderBy(crossing => crossing.Along).Select(crossing => crossing.AOnTop).ToList();
                for (int i = 1; i < tops.Count; i++)
                    if (tops[i] != tops[i - 1]) return true;
            }
        return false;

        int PinAt(Vector3 end) => pins.Count == 0 ? -1 : pins.IndexOf(pins.MinBy(pin => Vector2.DistanceSquared(pin, end.XZ())));
    }

    /// <summary>Where the line of <paramref name="a"/> passes over or under that of <paramref name="b"/>, along a by its segments.</summary>
    static IEnumerable<(float Along, bool AOnTop)> Crossings(List<Vector3> a, List<Vector3> b)
    {
        for (int i = 0; i + 1 < a.Count; i++)
            for (int j = 0; j + 1 < b.Count; j++)
            {
                var (p, r, q, s) = (a[i].XZ(), a[i + 1].XZ() - a[i].XZ(), b[j].XZ(), b[j + 1].XZ() - b[j].XZ());
                float turn = Cross(r, s);
                if (MathF.Abs(turn) < 1e-9f) continue;
                float t = Cross(q - p, s) / turn, u = Cross(q - p, r) / turn;
                if (t < 0 || t >= 1 || u < 0 || u >= 1) continue;
                float high = float.Lerp(a[i].Y, a[i + 1].Y, t), low = float.Lerp(b[j].Y, b[j + 1].Y, u);
                yield return (i + t, high > low);
            }
    }

    static float Cross(Vector2 v, Vector2 w) => v.X * w.Y - v.Y * w.X;
}
