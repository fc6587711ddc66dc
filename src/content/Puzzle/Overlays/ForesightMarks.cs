using Velmora.Skeinwork;

namespace Skeinwork.Content;

/// <summary>
/// Shows what <see cref="Foresight"/> foresees: the line that a rope would come to lie in, dotted in its own colour over the board,
/// and a ring in the same colour round the pin that it would be caught on.
/// </summary>
public sealed class ForesightMarks : Component
{
    const float DotSpacing = 0.2f, DotRadius = 0.05f, Edge = 0.022f, RingRadius = 0.5f, RingWidth = 0.07f, RimHeight = 0.47f;
    const float Faint = 0.85f;

    readonly List<(SceneObject Mark, DiscShape Yarn)> dots = [], rings = [];

    /// <summary>How many dots and rings are on show.</summary>
    public (int Dots, int Rings) Showing { get; private set; }

    public void Show(MoveOutlook outlook, IReadOnlyList<RopeEntity> ropes, IReadOnlyList<PinEntity> pins)
    {
        int dotCount = 0, ringCount = 0;
        foreach (var (rope, pin) in outlook.Catches)
        {
            if (ropes.FirstOrDefault(each => each.Rope.IsLoaded && each.Rope.SolverIndex(0) / each.Rope.ParticleCount == rope) is not { } caught
                || pins.FirstOrDefault(each => each.SceneObject.Get<PostObstacle>().SolverId == pin) is not { } standing) continue;
            var color = caught.RopeColorizer.Color.WithAlpha(Faint);
            if (ringCount == 0 || !outlook.Catches.Take(ringCount).Any(earlier => earlier.Rope == rope))
                foreach (var point in Along(outlook.Lines[rope], DotSpacing)) Put(dots, dotCount++, point, color, Dot);
            Put(rings, ringCount++, standing.Transform.Position + Vector3.UnitY * RimHeight, color, Ring);
        }
        Hide(dots, dotCount);
        Hide(rings, ringCount);
        Showing = (dotCount, ringCount);
    }

    public void Hide()
    {
        Hide(dots, 0);
        Hide(rings, 0);
        Showing = (0, 0);
    }

    static void Hide(List<(SceneObject Mark, DiscShape Yarn)> marks, int from)
    {
        for (int i = from; i < marks.Count; i++) marks[i].Mark.Active = false;
    }

    void Put(List<(SceneObject Mark, DiscShape Yarn)> marks, int index, Vector3 at, Color color, Func<(SceneObject, DiscShape)> make)
    {
        if (index == marks.Count) marks.Add(make());
        var (mark, yarn) = marks[index];
        mark.Transform.Position = at;
        yarn.Color = color;
        mark.Active = true;
    }

    // A walnut edge keeps a mark apart from the felt and from ropes of its own colour.
    (SceneObject, DiscShape) Dot() => Mark("Foreseen line", new() { Radius = DotRadius + Edge }, new() { Radius = DotRadius });

    (SceneObject, DiscShape) Ring() => Mark("Foreseen catch",
        new() { Radius = RingRadius + Edge, Thickness = RingWidth + 2 * Edge }, new() { Radius = RingRadius - Edge, Thickness = RingWidth });

    (SceneObject, DiscShape) Mark(string name, DiscShape edge, DiscShape yarn)
    {
        edge.Color = Palette.Walnut.WithAlpha(Faint);
        (edge.DrawLayer, yarn.DrawLayer, yarn.DrawOrder) = (DrawLayer.Top, DrawLayer.Top, 1);
        var mark = new SceneObject(name) { edge, yarn };
        SceneObject.Add(mark);
        return (mark, yarn);
    }

    /// <summary>Points along the line at even spacing, from its start.</summary>
    static IEnumerable<Vector3> Along(Vector3[] line, float spacing)
    {
        float left = spacing / 2;
        for (int i = 1; i < line.Length; i++)
        {
            var (from, to) = (line[i - 1], line[i]);
            float length = Vector3.Distance(from, to);
            for (; left <= length; left += spacing) yield return Vector3.Lerp(from, to, left / length);
            left -= length;
        }
    }
}
