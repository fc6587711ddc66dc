using Velmora.Skeinwork;

namespace Skeinwork.Content;

/// <summary>
/// A collar in a rope's colour round the rim of a pin's cap, on the side where a rope that is not tied to the pin rests against its
/// post.
/// The cap hides that side of the post, so without it a rope that touches and one that passes a hair away would look alike. The
/// test is the solver's own: a rope touches when its centre line comes as near the post as the post's radius and its own.
/// A rope that only presses on the post gives it a short collar on that side; one bent round it, which the pin holds when the rope
/// is pulled, gives it a broad ring all round the rim, which shows even where the rope lies in front of the cap and hides the side
/// where it touches.
/// </summary>
public sealed class PinContactMarks : Component
{
    // The solver keeps a resting rope at the contact distance to within this.
    const float Settled = 0.03f;

    // A collar's yarn starts at the rim and reaches outward, with a dark edge a little wider on either side.
    const float PressedHalfAngle = 0.5f, RimHeight = 0.47f, Rim = 0.325f, PressedYarn = 0.085f, CaughtYarn = 0.13f, Edge = 0.02f;

    /// <summary>A rope that turns by more than this, from where it meets the post to where it leaves it, is caught round it.</summary>
    public const float CaughtTurn = 30 * MathF.PI / 180;

    // The rope's heading into and out of the post is taken over so many particles on either side of where it touches.
    const int TurnReach = 3;

    public required PinEntity pin;
    public required PostObstacle post;
    public required RopesChannel ropes;

    readonly List<(SceneObject Collar, DiscShape Yarn)> collars = [];
    readonly List<RopeEntity> touching = [];

    /// <summary>The ropes that rest against the post now, as the collars show them.</summary>
    public IReadOnlyList<RopeEntity> Touching => touching;

    /// <summary>How the rope rests against the post, seen from above; none when it does not touch it.</summary>
    public PinContact? Contact(RopeEntity rope)
    {
        var (shape, foot) = (post.shape, pin.Transform.Position);
        if (!rope.Rope.IsLoaded || rope.IsLeaving || pin.PinConnection.ConnectedRopes.Contains(rope)) return null;

        float radius = rope.Rope.Radius, reach = shape.Radius + radius + Settled, nearest = float.MaxValue;
        var towards = Vector2.Zero;
        int count = rope.Rope.ActiveParticleCount, first = -1, last = -1;
        for (int i = 0; i < count; i++)
        {
            var point = rope.Rope.GetParticlePositionAt(i);
            if (point.Y < foot.Y - radius || point.Y > foot.Y + shape.Top + radius) continue; // Above or below the post.
            var offset = point.XZ() - foot.XZ();
            if (offset.Length() < reach) (first, last) = (first < 0 ? i : first, i);
            if (offset.Length() >= nearest) continue;
            (nearest, towards) = (offset.Length(), offset);
        }
        if (nearest >= reach || nearest <= 1e-4f) return null;

        Vector2 At(int i) => rope.Rope.GetParticlePositionAt(Math.Clamp(i, 0, count - 1)).XZ();
        Vector2 into = At(first) - At(first - TurnReach), outOf = At(last + TurnReach) - At(last);
        float turn = into.Length() < 1e-4f || outOf.Length() < 1e-4f ? 0
            : MathF.Acos(Math.Clamp(Vector2.Dot(Vector2.Normalize(into), Vector2.Normalize(outOf)), -1, 1));
        return new(towards / nearest, turn);
    }

    protected override void LateInFrame()
    {
        touching.Clear();
        int shown = 0;
        foreach (var rope in ropes.Objects)
        {
            if (Contact(rope) is not { } contact) continue;
            touching.Add(rope);
            Show(shown++, rope.RopeColorizer.Color, contact);
        }
        for (int i = shown; i < collars.Count; i++) collars[i].Collar.Active = false;
    }

    void Show(int index, Color color, PinContact contact)
    {
        if (index == collars.Count) collars.Add(NewCollar());
        var (collar, yarn) = collars[index];
        float angle = MathF.Atan2(contact.Towards.Y, contact.Towards.X);
        float half = contact.IsCaught ? MathF.PI : PressedHalfAngle;
        foreach (var arc in collar.FindAllBelow<DiscShape>(includeInactive: true)) (arc.StartAngle, arc.EndAngle) = (angle - half, angle + half);
        Wear(yarn, collar.Get<DiscShape>(), contact.IsCaught ? CaughtYarn : PressedYarn);
        yarn.Color = color;
        collar.Active = true;
    }

    static void Wear(DiscShape yarn, DiscShape backing, float width)
    {
        (yarn.Radius, yarn.Thickness) = (Rim + width, width);
        (backing.Radius, backing.Thickness) = (Rim + width + Edge, width + 2 * Edge);
    }

    // Level with the cap's rim and just outside it, where the camera sees it on every side of the pin, and over the rope it names.
    (SceneObject, DiscShape) NewCollar()
    {
        var (yarn, backing) = (new DiscShape { DrawLayer = DrawLayer.Standing, DrawOrder = 1 }, new DiscShape { Color = Palette.Walnut, DrawLayer = DrawLayer.Standing });
        Wear(yarn, backing, PressedYarn);
        var collar = new SceneObject("Contact collar", Vector3.UnitY * RimHeight) { backing, yarn };
        SceneObject.Add(collar);
        return (collar, yarn);
    }
}

/// <param name="Towards">The direction from the post to where the rope presses on it, seen from above.</param>
/// <param name="Turn">How far the rope turns, in radians, between meeting the post and leaving it.</param>
public readonly record struct PinContact(Vector2 Towards, float Turn)
{
    public bool IsCaught => Turn > PinContactMarks.CaughtTurn;
}
