using Velmora.Skeinwork;

namespace Skeinwork.Content;

/// <summary>
/// A collar in a rope's colour round the rim of a pin's cap, on the side where a rope that is not tied to the pin rests against its
/// post.
/// The cap hides that side of the post, so without it a rope that touches and one that passes a hair away would look alike. Whether
/// it touches, and whether it is bent round the post, is for <see cref="Catches.Contact"/> to say.
/// A rope that only presses on the post gives it a short collar on that side, and so does one that a rope of this pin holds bent round
/// it (<see cref="Catches.Holds"/>): lying over it beside the pin, or brought along by it in the last move and still crossing it
/// there. It goes where that rope goes, and the rules count no catch. One snagged on the post, which the pin holds when the rope is
/// pulled, winds a broad twisted cord all round the rim, which shows even where the rope lies in front of the cap and hides the side
/// where it touches, and which looks like rope wound round the pin rather than like a coloured rim.
/// </summary>
public sealed class PinContactMarks : Component
{
    // A collar's yarn starts at the rim and reaches outward, with a dark edge a little wider on either side.
    const float PressedHalfAngle = 0.75f, RimHeight = 0.47f, Rim = 0.325f, PressedYarn = 0.085f, CaughtYarn = 0.13f, Edge = 0.02f;

    // The cord's twists: so many darker plies round the rim, each so wide, in radians.
    const int Plies = 12;
    const float PlyWidth = 0.22f;

    public required PinEntity pin;
    public required PostObstacle post;
    public required RopesChannel ropes;
    public required PinInputsChannel moves;

    readonly List<(SceneObject Collar, DiscShape Yarn, SceneObject Cord)> collars = [];
    readonly List<RopeEntity> touching = [];

    // The ropes that a rope of this pin brought up to it, for as long as they cross one of its ropes beside it.
    readonly HashSet<RopeEntity> brought = [];
    PinEntity? lastMoved;

    /// <summary>The ropes that rest against the post now, as the collars show them.</summary>
    public IReadOnlyList<RopeEntity> Touching => touching;

    readonly Vector3[] points = new Vector3[Ropes.Rope.ParticleCount], own = new Vector3[Ropes.Rope.ParticleCount];

    /// <summary>How the rope rests against the post, seen from above; none when it does not touch it.</summary>
    public PinContact? Contact(RopeEntity rope)
    {
        if (!rope.Rope.IsLoaded || rope.IsLeaving || pin.PinConnection.ConnectedRopes.Contains(rope)) return null;
        return Catches.Contact(Read(rope, points), rope.Rope.Radius, pin.Transform.Position, post.shape);
    }

    /// <summary>Whether the rim shows the rope snagged on the pin: bent round it, and not held there by a rope of the pin.</summary>
    public bool IsCaught(RopeEntity rope) => Contact(rope) is { IsCaught: true } && !brought.Contains(rope) && !Held(rope, _ => false);

    protected override void AtEnable() => WhileEnabled(moves.OnMoveStarted, moved => lastMoved = moved.PinEntity);

    protected override void LateInFrame()
    {
        touching.Clear();
        int shown = 0;
        foreach (var rope in ropes.Objects)
        {
            if (Contact(rope) is not { } contact) continue;
            touching.Add(rope);
            bool caught = contact.IsCaught && !brought.Contains(rope) && !Held(rope, _ => false);
            if (caught && lastMoved is { } moved && Held(rope, carrier => carrier.RopeConnection.ConnectedPins.Contains(moved)))
                brought.Add(rope);
            Show(shown++, rope.RopeColorizer.Color, contact.Towards, caught && !brought.Contains(rope));
        }
        for (int i = shown; i < collars.Count; i++) collars[i].Collar.Active = false;

        // Held by the crossing and not by the touch, which comes and goes by a hair as the ropes settle.
        brought.RemoveWhere(rope => !rope.IsAlive || rope.IsLeaving || !Held(rope, _ => true));
    }

    // Whether a rope of the pin holds the bent rope there, as the rules have it; those that the move carried need only cross it.
    bool Held(RopeEntity rope, Func<RopeEntity, bool> carried)
    {
        var line = Read(rope, points);
        foreach (var carrier in pin.PinConnection.ConnectedRopes)
        {
            if (carrier == rope || !carrier.Rope.IsLoaded) continue;
            var holder = Read(carrier, own);
            if (Catches.Holds(holder, carrier.Rope.Radius, line, rope.Rope.Radius, pin.Transform.Position, carried(carrier))) return true;
        }
        return false;
    }

    static ReadOnlySpan<Vector3> Read(RopeEntity rope, Vector3[] into)
    {
        int count = Math.Min(rope.Rope.ActiveParticleCount, into.Length);
        for (int i = 0; i < count; i++) into[i] = rope.Rope.GetParticlePositionAt(i);
        return into.AsSpan(0, count);
    }

    void Show(int index, Color color, Vector2 towards, bool caught)
    {
        if (index == collars.Count) collars.Add(NewCollar());
        var (collar, yarn, cord) = collars[index];
        var backing = collar.Get<DiscShape>();
        float angle = MathF.Atan2(towards.Y, towards.X);
        float half = caught ? MathF.PI : PressedHalfAngle;
        foreach (var arc in (DiscShape[])[backing, yarn]) (arc.StartAngle, arc.EndAngle) = (angle - half, angle + half);
        Wear(yarn, backing, caught ? CaughtYarn : PressedYarn);
        yarn.Color = color;
        foreach (var ply in cord.FindAllBelow<DiscShape>(includeInactive: true)) ply.Color = color.Dark();
        cord.Active = caught;
        collar.Active = true;
    }

    static void Wear(DiscShape yarn, DiscShape backing, float width)
    {
        (yarn.Radius, yarn.Thickness) = (Rim + width, width);
        (backing.Radius, backing.Thickness) = (Rim + width + Edge, width + 2 * Edge);
    }

    // Level with the cap's rim and just outside it, where the camera sees it on every side of the pin, and over the rope it names.
    (SceneObject, DiscShape, SceneObject) NewCollar()
    {
        var (yarn, backing) = (new DiscShape { DrawLayer = DrawLayer.Standing, DrawOrder = 1 }, new DiscShape { Color = Palette.Walnut, DrawLayer = DrawLayer.Standing });
        Wear(yarn, backing, PressedYarn);
        var cord = new SceneObject("Cord", active: false).With(Enumerable.Range(0, Plies).Select(ply => new DiscShape
        {
            Radius = Rim + CaughtYarn,
            Thickness = CaughtYarn,
            StartAngle = ply * MathF.Tau / Plies,
            EndAngle = ply * MathF.Tau / Plies + PlyWidth,
            DrawLayer = DrawLayer.Standing,
            DrawOrder = 2,
        }));
        var collar = new SceneObject("Contact collar", Vector3.UnitY * RimHeight) { backing, yarn };
        collar.With(cord);
        SceneObject.Add(collar);
        return (collar, yarn, cord);
    }
}
