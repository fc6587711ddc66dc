/*
 * Moves a target under its destination and tweens it home in local space: a lift to carryHeight, a
 * level glide, then a drop to the slot's origin with its rotation brought to zero. Tweens already
 * running on the target are killed first, so that they do not pull against the new ones.
 */
using Velmora.Draggables;

namespace Velmora.Skeinwork;

/// <summary>Brings a pin to a slot over the ropes and sets it down. A straight line would plough through them.</summary>
public sealed class PinCarryTransferer : ObjectTransferer
{
    public float carryHeight = 1, liftDuration = 0.08f, dropDuration = 0.16f;

    /// <summary>Units a second.</summary>
    public float speed = 16;

    public Ease dropEase = Ease.InQuad;

    public override Tween Transfer(Transform target, Transform destination, Action? transferredCallback = null)
    {
        target.KillTweens();
        target.MoveUnder(destination);
        // Read after the change of parent, so it is measured from the slot.
        var from = target.LocalPosition;
        float distance = from.XZ().Length();

        var way = new TweenSequence();
        if (distance > 0.01f)
        {
            // The lift takes less time the higher the target already is: at half of carryHeight it
            // lasts 0.04 of the default 0.08 seconds, at or above it none.
            way.Then(target.TweenLocalY(carryHeight, liftDuration * Maths.Clamp01(1 - from.Y / carryHeight)));
            way.Then(target.TweenLocalPosition(Vector3.UnitY * carryHeight, distance / speed).Eased(Ease.InOutSine));
        }
        way.Then(target.TweenLocalPosition(Vector3.Zero, dropDuration).Eased(dropEase));
        way.Alongside(target.TweenLocalRotation(Quaternion.Identity, dropDuration));
        way.For(target).On(TweenClock.Physics).WhenCompleted(() => transferredCallback?.Invoke());
        return way;
    }
}
