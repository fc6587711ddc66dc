using Velmora.Skeinwork;

namespace Skeinwork.Content;

/// <summary>
/// Hangs a pin's padlock on a side of the pin where none of its ropes run, as they lie when the board is laid out, so that the
/// padlock never hides which rope ends there. It stays below the cap as the camera sees it, where the cap cannot hide it in turn.
/// </summary>
public sealed class PadlockSide : Component
{
    // Anticlockwise from the right, seen from above; straight down the screen comes first, then its neighbours.
    static readonly float[] Sides = [-90, -55, -125, -20, -160];

    // A rope further than this from every side leaves the padlock room. Its heading is read this far from the pin.
    const float Room = 55, Heading = 0.7f, Reach = 0.56f, Height = 0.7f;

    public required PinEntity pin;
    public required Transform padlock;

    bool placed;

    protected override void LateInFrame()
    {
        if (placed || pin.PinConnection.ConnectedRopes is not { Count: > 0 } ropes || ropes.Any(rope => !rope.Rope.IsLoaded)) return;
        placed = true;
        var foot = pin.Transform.Position.XZ();
        List<float> headings = [.. ropes.Select(rope => HeadingOf(rope.Rope, foot))];
        float Clearance(float side) => headings.Count == 0 ? 180 : headings.Min(heading => Apart(side, heading));
        float chosen = Sides.FirstOrDefault(side => Clearance(side) >= Room, Sides.MaxBy(Clearance));
        float radians = chosen * MathF.PI / 180;
        padlock.LocalPosition = new(Reach * MathF.Cos(radians), Height, Reach * MathF.Sin(radians));
    }

    /// <summary>In degrees, which way the rope leaves the pin.</summary>
    static float HeadingOf(RopeActor rope, Vector2 foot)
    {
        int count = rope.ActiveParticleCount;
        bool fromStart = Vector2.Distance(rope.GetParticlePositionAt(0).XZ(), foot) <= Vector2.Distance(rope.GetParticlePositionAt(count - 1).XZ(), foot);
        for (int step = 0; step < count; step++)
        {
            var offset = rope.GetParticlePositionAt(fromStart ? step : count - 1 - step).XZ() - foot;
            if (offset.Length() >= Heading) return MathF.Atan2(offset.Y, offset.X) * 180 / MathF.PI;
        }
        return 90;
    }

    static float Apart(float a, float b) => Math.Abs((a - b + 540) % 360 - 180);
}
