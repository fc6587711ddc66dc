/*
 * Builds tweens from a getter and a setter of one UI property, then files and ties them with For,
 * so they can be killed or completed by target and stop when it is destroyed. The getter runs when
 * a tween's turn comes, not when it is made. For a rectangle, look them up by its transform, not
 * by the rectangle.
 */
namespace Skeinwork.Engine;

/// <summary>
/// Tweens of UI parts. Those of a rectangle are targeted at its transform, and the others at the component that they change.
/// </summary>
public static class UiTweens
{
    public static Tween TweenAlpha(this CanvasGroup group, float to, float seconds) =>
        Tween.Of(() => group.Alpha, alpha => group.Alpha = alpha, to, seconds).For(group);

    public static Tween TweenAlpha(this Graphic graphic, float to, float seconds) =>
        Tween.Of(() => graphic.Alpha, alpha => graphic.Alpha = alpha, to, seconds).For(graphic);

    public static Tween TweenFill(this Image image, float to, float seconds) =>
        Tween.Of(() => image.FillAmount, fill => image.FillAmount = fill, to, seconds).For(image);

    /// <inheritdoc cref="Tween.OfDigits"/>
    public static Tween TweenDigits(this Label label, string to, float seconds) => Tween.OfDigits(label.SetText, to, seconds).For(label);

    extension(AnchoredRect rect)
    {
        // Writes both axes from the remembered start, so it overwrites an X or Y tween running on
        // the same rectangle.
        public Tween TweenAnchoredPositionBy(Vector2 offset, float seconds) => Tween
            .From(() => rect.AnchoredPosition, seconds, (from, progress) => rect.AnchoredPosition = from + offset * progress)
            .For(rect.Transform);

        // The other axis is read afresh at each write, which lets an X and a Y tween run together.
        public Tween TweenAnchoredX(float to, float seconds) => Tween
            .Of(() => rect.AnchoredPosition.X, x => rect.AnchoredPosition = rect.AnchoredPosition with { X = x }, to, seconds)
            .For(rect.Transform);

        public Tween TweenAnchoredY(float to, float seconds) => Tween
            .Of(() => rect.AnchoredPosition.Y, y => rect.AnchoredPosition = rect.AnchoredPosition with { Y = y }, to, seconds)
            .For(rect.Transform);
    }
}
