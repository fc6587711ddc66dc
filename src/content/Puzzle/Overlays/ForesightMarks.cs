using Velmora.Skeinwork;

namespace Skeinwork.Content;

/// <summary>
/// Shows what <see cref="Foresight"/> foresees: the line that a rope would come to lie in, dotted in its own colour over the board,
/// and a ring in the same colour round the pin that it would be caught on. The dots alone, with no ring, show a rope that would come
/// to lie bent round a pin while a rope of that pin holds it there, one held up across the cap of a pin that it is not tied to, on
/// the side where it will come down, and one that the move would drag along caught on a rope of the pin in hand, where it would come
/// to lie. A ring is broad and breathes while it is on show, so that a player notices it at a glance on any rope or pin.
/// </summary>
public sealed class ForesightMarks : Component
{
    const float DotSpacing = 0.22f, DotRadius = 0.07f, NearCatch = 0.9f, OverSlot = 0.8f, Edge = 0.035f, Halo = 0.03f, RimHeight = 0.47f;

    // The ring lies outside the cap and the full ring that a caught rope gives a pin, broad enough to read at the smallest board.
    const float RingRadius = 0.62f, RingWidth = 0.13f;
    const int Dashes = 8;
    const float DashShare = 0.7f;

    // It grows in when it comes, then swells and shrinks by this share, so many times a second.
    const float Swell = 0.12f, Breaths = 1.6f, GrowSeconds = 0.18f;

    readonly List<(SceneObject Mark, DiscShape[] Yarn)> dots = [], rings = [];
    (SceneObject Ring, Transform Model, Vector3 Foot)? following;
    int ringsShown;
    float shownSince = float.NegativeInfinity;

    /// <summary>After the pin's model has glided to where it is drawn.</summary>
    public override int ExecutionOrder => 10;

    /// <summary>How many dots and rings are on show.</summary>
    public (int Dots, int Rings) Showing { get; private set; }

    /// <param name="held">The pin in hand, which the move sets down: a ring for it goes round it, where the player sees it.</param>
    public void Show(MoveOutlook outlook, IReadOnlyList<RopeEntity> ropes, PinEntity held)
    {
        int dotCount = 0, ringCount = 0;
        following = null;
        HashSet<int> drawn = [];
        var marked = outlook.Catches.Select(at => (at.Rope, at.Pin, Caught: true))
            .Concat(outlook.Held.Concat(outlook.Slides).Select(at => (at.Rope, at.Pin, Caught: false)));
        foreach (var (rope, pin, caughtThere) in marked)
        {
            if (ropes.FirstOrDefault(each => each.Rope.IsLoaded && each.Rope.SolverId == rope) is not { } caught)
                continue;
            var color = caught.RopeColorizer.Color.WithAlpha(1);
            var near = outlook.Catches.Concat(outlook.Held).Concat(outlook.Slides).Where(at => at.Rope == rope).Select(at => outlook.Feet[at.Pin])
                .ToList();
            if (drawn.Add(rope))
                foreach (var point in Along(outlook.Lines[rope], DotSpacing).Where(point => Tells(point, caught.Rope, near)))
                    Put(dots, dotCount++, point, color, Dot);
            if (!caughtThere) continue;

            Put(rings, ringCount++, outlook.Feet[pin] + Vector3.UnitY * RimHeight, color, Ring);
            if (pin == outlook.Pin) following = (rings[ringCount - 1].Mark, held.PinColorizer.pinModelParent, outlook.Feet[pin]);
        }
        // A rope that the move drags along goes where nothing on the board says it will: its coming line is dotted, with no ring.
        foreach (int rope in outlook.Dragged)
        {
            if (!drawn.Add(rope) || ropes.FirstOrDefault(each => each.Rope.IsLoaded && each.Rope.SolverId == rope) is not { } dragged) continue;
            var color = dragged.RopeColorizer.Color.WithAlpha(1);
            foreach (var point in Along(outlook.Lines[rope], DotSpacing).Where(point => Tells(point, dragged.Rope, [])))
                Put(dots, dotCount++, point, color, Dot);
        }
        Hide(dots, dotCount);
        Hide(rings, ringCount);
        if (ringsShown == 0 && ringCount > 0) shownSince = World.Time.Now;
        (Showing, ringsShown) = ((dotCount, ringCount), ringCount);
    }

    // A pin dragged over its slot hides the slot, so the ring goes round the pin; one picked up by a click waits at home, and the
    // ring marks the slot where it would stand.
    protected override void LateInFrame()
    {
        if (ringsShown > 0)
        {
            float age = World.Time.Now - shownSince, grown = Ease.OutBack.ValueAt(Maths.Clamp01(age / GrowSeconds));
            float scale = grown * (1 + Swell * 0.5f * (1 - MathF.Cos(MathF.Tau * Breaths * Math.Max(0, age - GrowSeconds))));
            for (int i = 0; i < ringsShown; i++) rings[i].Mark.Transform.LocalScale = new Vector3(scale);
        }
        if (following is not var (ring, model, foot)) return;
        var over = Vector2.Distance(model.Position.XZ(), foot.XZ()) < OverSlot ? model.Position : foot;
        ring.Transform.Position = over + Vector3.UnitY * RimHeight;
    }

    // Where the rope will lie as it lies now, the rope itself shows it; near the pin that catches it, or that it will go off, the dots
    // show how it goes round or past.
    static bool Tells(Vector3 point, RopeActor now, List<Vector3> near)
    {
        if (near.Exists(foot => Vector2.Distance(foot.XZ(), point.XZ()) < NearCatch)) return true;
        float apart = float.MaxValue;
        for (int i = 0; i < now.ParticleCount; i++) apart = MathF.Min(apart, Vector2.Distance(now.GetPosition(i).XZ(), point.XZ()));
        return apart > 2 * now.Radius;
    }

    public void Hide()
    {
        following = null;
        Hide(dots, 0);
        Hide(rings, 0);
        (Showing, ringsShown) = ((0, 0), 0);
    }

    static void Hide(List<(SceneObject Mark, DiscShape[] Yarn)> marks, int from)
    {
        for (int i = from; i < marks.Count; i++) marks[i].Mark.Active = false;
    }

    void Put(List<(SceneObject Mark, DiscShape[] Yarn)> marks, int index, Vector3 at, Color color, Func<(SceneObject, DiscShape[])> make)
    {
        if (index == marks.Count) marks.Add(make());
        var (mark, yarn) = marks[index];
        mark.Transform.Position = at;
        foreach (var piece in yarn) piece.Color = color;
        mark.Active = true;
    }

    // A dark edge inside a pale one keeps a mark apart from whatever it lies on: a pale rope's marks on the felt or on a pale rope by
    // the dark edge, a dark rope's marks on a dark rope by the pale one.
    (SceneObject, DiscShape[]) Dot() => Mark("Foreseen line",
        [(new() { Radius = DotRadius + Edge + Halo }, new() { Radius = DotRadius + Edge }, new() { Radius = DotRadius })]);

    // Dashed, as the line is dotted: a ring that is still to come, outside the full one that a rope caught round the pin gives it.
    (SceneObject, DiscShape[]) Ring() => Mark("Foreseen catch", [.. Enumerable.Range(0, Dashes).Select(dash =>
    {
        float at = dash * MathF.Tau / Dashes, half = MathF.PI / Dashes * DashShare;
        DiscShape Arc(float outside) => new()
        {
            Radius = RingRadius + outside, Thickness = RingWidth + 2 * outside,
            StartAngle = at - half - outside / RingRadius, EndAngle = at + half + outside / RingRadius,
        };
        return (Arc(Edge + Halo), Arc(Edge), Arc(0));
    })]);

    (SceneObject, DiscShape[]) Mark(string name, (DiscShape Halo, DiscShape Edge, DiscShape Yarn)[] pieces)
    {
        var mark = new SceneObject(name);
        foreach (var (halo, edge, yarn) in pieces)
        {
            (halo.Color, edge.Color) = (Palette.Cream, Palette.Ink);
            (halo.DrawLayer, edge.DrawLayer, yarn.DrawLayer) = (DrawLayer.Top, DrawLayer.Top, DrawLayer.Top);
            (edge.DrawOrder, yarn.DrawOrder) = (1, 2);
            mark.Add(halo);
            mark.Add(edge);
            mark.Add(yarn);
        }
        SceneObject.Add(mark);
        return (mark, [.. pieces.Select(piece => piece.Yarn)]);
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
