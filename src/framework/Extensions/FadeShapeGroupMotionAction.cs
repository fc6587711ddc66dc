/*
 * Fades a ShapeGroup by animating the alpha of its colour. TweenFor finds the group, notes its
 * alpha and returns the tween from DOFade; Restore later puts the noted alpha back.
 */
namespace VelmoraCore.Extensions;

public static class MotionExtensions
{
    /// <summary>
    /// Each step starts from the group's present colour, so red, green and blue may change during
    /// the fade without being overwritten.
    /// </summary>
    public static Tween DOFade(this ShapeGroup group, float alpha, float duration) =>
        Tween.Of(() => group.Color.a, now => group.Color = group.Color.WithAlpha(now), alpha, duration).For(group);
}

/// <summary>A step of an animation sequence that fades its object's <see cref="ShapeGroup"/>.</summary>
public sealed class FadeShapeGroupMotionAction : MotionAction
{
    public float alpha;

    ShapeGroup? group;
    float previousFade;

    public override Tween? TweenFor(SceneObject target, float seconds)
    {
        group ??= target.Find<ShapeGroup>();
        if (group is null)
        {
            target.World.Log.Error($"{target} does not have {nameof(ShapeGroup)} component");
            return null;
        }

        // Noted anew on each call, so Restore returns to the alpha before the latest one.
        previousFade = group.Color.a;
        return group.DOFade(alpha, seconds);
    }

    /// <summary>
    /// Does nothing while no group has been found.
    /// </summary>
    public override void Restore() => group?.Color = group.Color.WithAlpha(previousFade);

    public override string ToString() => "Fade Shape Group";
}
