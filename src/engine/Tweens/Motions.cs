/*
 * Builds actions for sequence steps, each from three functions: read a property, write it back,
 * and start the tween that changes it. Motion calls the first just before the third and keeps the
 * value for Restore. The object arrives as an argument, so an action is bound to none until it
 * plays.
 */
namespace Skeinwork.Engine;

/// <summary>The stock motions for animation steps.</summary>
public static class Motions
{
    public static MotionAction ScaleTo(float scale) => ScaleTo(new Vector3(scale));

    public static MotionAction ScaleTo(Vector3 scale) => OfScale((target, seconds) => target.Transform.TweenScale(scale, seconds));

    /// <summary>
    /// The offset counts from the position when the tween begins, which earlier steps may have
    /// changed; Restore writes the one read in TweenFor.
    /// </summary>
    public static MotionAction MoveBy(Vector3 offset) => new Motion<Vector3>(
        target => target.Transform.LocalPosition,
        (target, position) => target.Transform.LocalPosition = position,
        (target, seconds) => target.Transform.TweenLocalPositionBy(offset, seconds));

    public static MotionAction Spin(Vector3 axis, float degrees) => new Motion<Quaternion>(
        target => target.Transform.LocalRotation,
        (target, rotation) => target.Transform.LocalRotation = rotation,
        (target, seconds) => target.Transform.TweenSpin(axis, degrees, seconds));

    /// <summary>For an object with a canvas group.</summary>
    public static MotionAction FadeTo(float alpha) => new Motion<float>(
        target => target.Get<CanvasGroup>().Alpha,
        (target, before) => target.Get<CanvasGroup>().Alpha = before,
        (target, seconds) => target.Get<CanvasGroup>().TweenAlpha(alpha, seconds));

    static Motion<Vector3> OfScale(Func<SceneObject, float, Tween> start) =>
        new(target => target.Transform.LocalScale, (target, scale) => target.Transform.LocalScale = scale, start);
}
