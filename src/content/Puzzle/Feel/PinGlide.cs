using Velmora.Skeinwork;

namespace Skeinwork.Content;

/// <summary>
/// Shows a pin's model between the places where the last two physics steps left the pin, as the ropes are shown. Pins move in
/// the steps, so without it a pin would stand still in the frames between them and run ahead of its ropes.
/// </summary>
public sealed class PinGlide : Component
{
    // Further than this in one step, the pin was set down in a new place and is shown there at once. A pin that is leaving the
    // board is animated in the frames, and is shown where it is.
    const float Jump = 1.5f;

    // A pin that settles creeps by less than this in a step; gliding over it would show a new picture in every frame.
    const float Unseen = 1e-4f;

    Vector3 before, shift;
    bool stepped;

    PinEntity? pin;

    Transform Pin => Transform.Parent!;

    protected override void AtStart() => pin = SceneObject.FindAbove<PinEntity>();

    protected override void EachPhysicsStep() => (before, stepped) = (Pin.Position, true);

    protected override void LateInFrame()
    {
        var now = Pin.Position;
        bool glides = stepped && pin?.Draggable.CanDrag != false && Vector3.Distance(before, now) is > Unseen and < Jump;
        var wanted = glides ? Pin.ToLocalPoint(Vector3.Lerp(before, now, World.Time.PhysicsBlend)) : Vector3.Zero;

        // Only the shift is its own: a shake or a bounce of the model goes on around it, and a pin at rest is left alone.
        if (wanted == shift) return;
        Transform.LocalPosition += wanted - shift;
        shift = wanted;
    }
}
