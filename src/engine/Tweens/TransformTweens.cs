namespace Skeinwork.Engine;

/// <summary>Tweens that move, turn and scale. Each is targeted at its transform and tied to the transform's object.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public Tween TweenPosition(Vector3 to, float seconds) =>
            Tween.Of(() => transform.Position, value => transform.Position = value, to, seconds).For(transform);

        public Tween TweenY(float to, float seconds) =>
            Tween.Of(() => transform.Position.Y, y => transform.Position = transform.Position with { Y = y }, to, seconds).For(transform);

        public Tween TweenLocalPosition(Vector3 to, float seconds) =>
            Tween.Of(() => transform.LocalPosition, value => transform.LocalPosition = value, to, seconds).For(transform);

        public Tween TweenLocalPositionBy(Vector3 offset, float seconds) => Tween
            .From(() => transform.LocalPosition, seconds, (from, progress) => transform.LocalPosition = from + offset * progress)
            .For(transform);

        public Tween TweenLocalX(float to, float seconds) => transform.TweenLocalAxis(0, to, seconds);

        public Tween TweenLocalY(float to, float seconds) => transform.TweenLocalAxis(1, to, seconds);

        public Tween TweenRotation(Quaternion to, float seconds) =>
            Tween.Of(() => transform.Rotation, value => transform.Rotation = value, to, seconds).For(transform);

        public Tween TweenLocalRotation(Quaternion to, float seconds) =>
            Tween.Of(() => transform.LocalRotation, value => transform.LocalRotation = value, to, seconds).For(transform);

        /// <summary>Turns about one of its own axes by any angle, whole turns included.</summary>
        public Tween TweenSpin(Vector3 axis, float degrees, float seconds) => Tween
            .From(() => transform.LocalRotation, seconds, (from, progress) =>
                transform.LocalRotation = from * Rotations.About(axis, degrees * progress))
            .For(transform);

        public Tween TweenScale(Vector3 to, float seconds) =>
            Tween.Of(() => transform.LocalScale, value => transform.LocalScale = value, to, seconds).For(transform);

        public Tween TweenScale(float to, float seconds) => transform.TweenScale(new Vector3(to), seconds);

        /// <summary>Swells by the punch and wobbles back to the scale it had.</summary>
        /// <param name="vibrato">Swings per second; there is always at least one.</param>
        /// <param name="elasticity">How far it swings below its own scale, from 0 (never) to 1.</param>
        public Tween TweenPunch(Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1)
        {
            int swings = Math.Max(1, (int)MathF.Round(vibrato * seconds));
            return Tween.From(() => transform.LocalScale, seconds, (from, progress) =>
            {
                float phase = Math.Clamp(progress, 0, 1) * swings;
                float swing = float.SinPi(phase) * (1 - MathF.Floor(phase) / swings);
                transform.LocalScale = from + punch * (swing < 0 ? swing * elasticity : swing);
            }).For(transform);
        }

        /// <summary>Swings to and fro along the offset, ever less, and comes to rest where it started.</summary>
        public Tween TweenShake(Vector3 offset, float seconds, int swings = 4) => Tween
            .From(() => transform.LocalPosition, seconds, (from, progress) =>
            {
                float share = Math.Clamp(progress, 0, 1);
                transform.LocalPosition = from + offset * (float.SinPi(2 * swings * share) * (1 - share));
            })
            .For(transform);

        /// <summary>One arc to a world position, peaking <paramref name="power"/> above the straight line.</summary>
        public Tween TweenJump(Vector3 to, float power, float seconds) => Tween
            .From(() => transform.Position, seconds, (from, progress) =>
                transform.Position = Vector3.Lerp(from, to, progress) + Vector3.UnitY * power * Math.Max(0, 4 * progress * (1 - progress)))
            .For(transform);

        /// <summary>A smooth curve from where it is through the world points.</summary>
        public Tween TweenPath(Vector3[] points, float seconds) => Tween
            .From(() => new SmoothPath([transform.Position, .. points]), seconds, (path, share) => transform.Position = path.PointAt(share))
            .For(transform);

        public Tween TweenLocalPath(Vector3[] points, float seconds) => Tween
            .From(() => new SmoothPath([transform.LocalPosition, .. points]), seconds, (path, share) =>
                transform.LocalPosition = path.PointAt(share))
            .For(transform);

        Tween TweenLocalAxis(int axis, float to, float seconds) => Tween
            .From(() => transform.LocalPosition[axis], seconds, (from, progress) =>
                transform.LocalPosition = transform.LocalPosition.WithElement(axis, float.Lerp(from, to, progress)))
            .For(transform);
    }
}
