using Velmora.Skeinwork;

namespace Skeinwork.Content;

/// <summary>
/// A collar in a rope's colour round the rim of a pin's cap, on the side where a rope that is not tied to the pin rests against its
/// post.
/// The cap hides that side of the post, so without it a rope that touches and one that passes a hair away would look alike. The
/// test is the solver's own: a rope touches when its centre line comes as near the post as the post's radius and its own.
/// </summary>
public sealed class PinContactMarks : Component
{
    // The solver keeps a resting rope at the contact distance to within this.
    const float Settled = 0.03f;

    const float CollarHalfAngle = 0.75f, RimHeight = 0.47f;

    public required PinEntity pin;
    public required PostObstacle post;
    public required RopesChannel ropes;

    readonly List<(SceneObject Collar, DiscShape Yarn)> collars = [];
    readonly List<RopeEntity> touching = [];

    /// <summary>The ropes that rest against the post now, as the collars show them.</summary>
    public IReadOnlyList<RopeEntity> Touching => touching;

    /// <summary>The direction, seen from above, in which the rope touches the post; none when it does not.</summary>
    public Vector2? Contact(RopeEntity rope)
    {
        var (shape, foot) = (post.shape, pin.Transform.Position);
        if (!rope.Rope.IsLoaded || rope.IsLeaving || pin.PinConnection.ConnectedRopes.Contains(rope)) return null;

        float radius = rope.Rope.Radius, reach = shape.Radius + radius + Settled, nearest = float.MaxValue;
        var towards = Vector2.Zero;
        for (int i = 0; i < rope.Rope.ActiveParticleCount; i++)
        {
            var point = rope.Rope.GetParticlePositionAt(i);
            if (point.Y < foot.Y - radius || point.Y > foot.Y + shape.Top + radius) continue; // Above or below the post.
            var offset = point.XZ() - foot.XZ();
            if (offset.Length() >= nearest) continue;
            (nearest, towards) = (offset.Length(), offset);
        }
        return nearest < reach && nearest > 1e-4f ? towards / nearest : null;
    }

    protected override void LateInFrame()
    {
        touching.Clear();
        int shown = 0;
        foreach (var rope in ropes.Objects)
        {
            if (Contact(rope) is not { } towards) continue;
            touching.Add(rope);
            Show(shown++, rope.RopeColorizer.Color, MathF.Atan2(towards.Y, towards.X));
        }
        for (int i = shown; i < collars.Count; i++) collars[i].Collar.Active = false;
    }

    void Show(int index, Color color, float angle)
    {
        if (index == collars.Count) collars.Add(NewCollar());
        var (collar, yarn) = collars[index];
        foreach (var arc in collar.FindAllBelow<DiscShape>(includeInactive: true))
            (arc.StartAngle, arc.EndAngle) = (angle - CollarHalfAngle, angle + CollarHalfAngle);
        yarn.Color = color;
        collar.Active = true;
    }

    // Level with the cap's rim and just outside it, where the camera sees it on every side of the pin, and over the rope it names.
    (SceneObject, DiscShape) NewCollar()
    {
        var yarn = new DiscShape { Radius = 0.41f, Thickness = 0.085f, DrawLayer = DrawLayer.Standing, DrawOrder = 1 };
        var collar = new SceneObject("Contact collar", Vector3.UnitY * RimHeight)
        {
            new DiscShape { Radius = 0.43f, Thickness = 0.125f, Color = Palette.Walnut, DrawLayer = DrawLayer.Standing },
            yarn,
        };
        SceneObject.Add(collar);
        return (collar, yarn);
    }
}
